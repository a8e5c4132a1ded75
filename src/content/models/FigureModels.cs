/*
 * Registers the armours, weapons, enemies and mecha models under "Models/", each with a factory
 * that builds it. An enemy's path comes from its method's name, a weapon's from its id, and an
 * armour's from its position in Suits.All. ModelObjects looks up heroes and weapons by the same
 * paths, so renaming or reordering a source changes what those lookups find.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Models;

/// <summary>Registers the armours, main weapons, enemies and mechas.</summary>
public sealed class FigureModels : IContentPack
{
    /// <summary>
    /// A method's name ends its path, as in "Models/Enemies/Ento", so renaming a method here moves
    /// its asset.
    /// </summary>
    private static readonly Func<Model>[] Enemies = [
        HordeEnemies.Ento, HordeEnemies.Arack, HordeEnemies.Spider, HordeEnemies.Cras,
        HordeEnemies.Mant, HordeEnemies.Scarab, HordeEnemies.Isop, HordeEnemies.Pyro,
        SpecialEnemies.Tumo, SpecialEnemies.Dens, SpecialEnemies.Vesp, SpecialEnemies.Igni, SpecialEnemies.Karc, SpecialEnemies.Serp,
        GreatEnemies.Luca, GreatEnemies.Thera, GreatEnemies.Falx, GreatEnemies.Goli,
        GreatEnemies.Skor, GreatEnemies.Carc, GreatEnemies.Fulg, GreatEnemies.OnysBoss,
    ];

    public void Register()
    {
        foreach (var enemy in Enemies)
            Add($"Enemies/{enemy.Method.Name}", enemy);
        // Numbers start at one, so the first suit is "Heroes/Armor1". A suit inserted in the
        // middle renumbers those after it.
        foreach (var (index, suit) in Suits.All.Index())
            Add($"Heroes/Armor{index + 1}", () => HeroFrame.Build(suit()));
        foreach (var (id, length, draw) in Guns.All)
            Add($"Weapons/{id}", () => Guns.Build(length, draw));
        Add("Mechas/Mecha1", Mecha1.Walker);
        Add("Mechas/BurstLauncher", Mecha1.BurstLauncher);
        Add("Mechas/RocketPod", Mecha1.RocketPod);
    }

    private static void Add(string path, Func<Model> build) => Assets.Register("Models/" + path, build, keep: true);
}
