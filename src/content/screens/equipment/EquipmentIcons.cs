/*
 * Registers the stat signs for the equipment screens, then six airdrop pictures, each a symbol on
 * a coloured badge. The stats join a local table with the attributes from the battle icons, so a
 * sign added there appears here too.
 */
using Vorhaven.Content.Battle;
using Vorhaven.Content.Pictures;

namespace Vorhaven.Content.Screens;

/// <summary>The signs beside the stats of the equipment screens, and the pictures of the airdrops.</summary>
public sealed class EquipmentIcons : IContentPack
{
    private static readonly (string Key, Symbol Sign)[] HomeOnly =
    [
        ("BaseDamage", Symbols.Sword), ("Distance", Symbols.Range), ("Health", Symbols.Heart),
        ("EnergyEfficiency", Symbols.Battery), ("PheromoneBonus", Symbols.Flask),
    ];

    public void Register()
    {
        // DistinctBy keeps the first entry of a key, so HomeOnly must come first to win: its
        // Health stays a heart even if the battle table has another sign.
        foreach (var (key, sign) in HomeOnly.Concat(UpgradeIcons.Attributes).DistinctBy(stat => stat.Key))
            Icons.Add("Home/Icon/T_" + key, sign);

        Icons.Add("Icon/Airdrop/T_Healing", Symbols.Medkit.Badge(Theme.Experience));
        Icons.Add("Icon/Airdrop/T_Vacuum", Symbols.Magnet.Badge(Theme.Accent));
        Icons.Add("Icon/Airdrop/T_LevelUp", Symbols.Upgrade.Badge(Theme.Shock));
        Icons.Add("Icon/Airdrop/T_ClusterBomb", Symbols.Bomb.Badge(Theme.Warning));
        Icons.Add("Icon/Airdrop/T_IncendiaryBomb", Symbols.Flame.Badge(Theme.Fire));
        Icons.Add("Icon/Airdrop/T_SmallNuclear", Symbols.Nuclear.Badge(Theme.Danger));
    }
}
