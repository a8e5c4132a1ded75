using Vorhaven.Content.Battle;
using Vorhaven.Content.Pictures;

namespace Vorhaven.Content.Screens;

/// <summary>The signs beside the stats of the equipment screens.</summary>
public sealed class EquipmentIcons : IContentPack
{
    private static readonly (string Key, Symbol Sign)[] HomeOnly =
    [
        ("BaseDamage", Symbols.Sword), ("Distance", Symbols.Range), ("Health", Symbols.Heart),
        ("EnergyEfficiency", Symbols.Battery), ("PheromoneBonus", Symbols.Flask),
    ];

    public void Register()
    {
        foreach (var (key, sign) in HomeOnly.Concat(UpgradeIcons.Attributes).DistinctBy(stat => stat.Key))
            Icons.Add("Home/Icon/T_" + key, sign);
    }
}
