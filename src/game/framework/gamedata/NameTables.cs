/*
 * Translates an identifier into its name by looking it up in the configuration table of its kind.
 * When the kind is not known, the caller passes an order of kinds, and the first table that yields
 * a name decides.
 */
namespace Vorhaven.Game.Framework;

/// <summary>The tables that give identifiers a name. The member names are also the types of full identifiers.</summary>
public enum ENameKind { Attribute, Display, PowerArmor, Weapon, Bit, Chip, Airdrop, Mecha, Area, MapTime, SceneItem, TacticalSupply }

/// <summary>Finds the name, a translation key, of an identifier.</summary>
public static class NameTables
{
    public static string? FindName(ENameKind kind, string? id)
    {
        var config = ConfigManager.Instance;
        // An unknown identifier, a row without a name and an unlisted kind all give null, which
        // FindKind takes as a miss. A new kind needs its own arm here.
        return kind switch
        {
            ENameKind.Attribute => config.AttributeInfoTable.Find(id)?.Name,
            ENameKind.Display => config.DisplayNameTable.Find(id)?.Name,
            ENameKind.PowerArmor => config.PowerArmorInfoTable.Find(id)?.Name,
            ENameKind.Weapon => config.WeaponInfoTable.Find(id)?.Name,
            ENameKind.Bit => config.BitInfoTable.Find(id)?.Name,
            ENameKind.Chip => config.ChipTable.Find(id)?.Name,
            ENameKind.Airdrop => config.AirdropInfoTable.Find(id)?.Name,
            ENameKind.Mecha => config.MechaInfoTable.Find(id)?.Name,
            ENameKind.Area => config.MapAreaData.Find(id)?.Name,
            ENameKind.MapTime => config.MapTimeInfoTable.Find(id)?.Name,
            ENameKind.SceneItem => config.SceneItemTable.Find(id)?.Name,
            ENameKind.TacticalSupply => config.BattleShopTable.Find(id)?.Name,
            _ => null,
        };
    }

    public static string? FindName(ReadOnlySpan<ENameKind> order, string? id) =>
        FindKind(order, id) is { } kind ? FindName(kind, id) : null;

    /// <summary>
    /// Order matters if tables share an identifier: for one named in both, Weapon before Chip gives
    /// Weapon.
    /// </summary>
    public static ENameKind? FindKind(ReadOnlySpan<ENameKind> order, string? id)
    {
        foreach (var kind in order)
        {
            if (FindName(kind, id) is not null)
                return kind;
        }
        return null;
    }
}
