/*
 * Registers the magnitude computations as assets and loads them back by name. Add and Load build
 * the path from the same folder and name, so Load has to be given a name exactly as it was
 * registered. Rate makes the two computations that follow an attribute.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Content.Abilities;

/// <summary>The shared magnitude computations, by name.</summary>
public sealed class Computations : IContentPack
{
    /// <summary>
    /// The constants take their text from the class names, so Fixed is "ScalableFloat", and
    /// renaming a class also changes its asset path.
    /// </summary>
    public const string Fixed = nameof(ScalableFloat);
    public const string Caller = nameof(EvaluatedModify);
    public const string Damage = nameof(DamageExecCalculation);
    public const string Experience = nameof(ExpExecCalculation);
    public const string Gold = nameof(GoldExecCalculation);
    public const string MechaEnergy = nameof(MechaEnergyCalculation);

    public void Register()
    {
        Add(Fixed, () => new ScalableFloat());
        Add(Caller, () => new EvaluatedModify());
        Add(Damage, () => new DamageExecCalculation());
        Add(Experience, () => new ExpExecCalculation());
        Add(Gold, () => new GoldExecCalculation());
        Add(MechaEnergy, () => new MechaEnergyCalculation());

        // Cooling ticks ten times a second, and not while the weapon fires.
        Add("HeatRecoveryBased", () => Rate(Attr.Overheat.Recovery, -0.1f, unless: Tags.State.Weapon.InLaunchCD));
        Add("HealthRegenRateBased", () => Rate(Attr.Health.HealthRegenRate, 1, unless: Tags.State.Dead));
    }

    public static ModifierComputationSO Load(string name) =>
        Assets.Require<ModifierComputationSO>(UBPFL_Asset.ModifierFolder + name);

    /// <summary>
    /// The nested initializer assigns IgnoreTags on the OngoingTags that the new AttributeBased
    /// already holds and creates none, so that object must exist after construction.
    /// </summary>
    private static AttributeBased Rate(AttributeSO attribute, float k, TagSO unless) =>
        new() { BaseSO = attribute, k = k, OngoingTags = { IgnoreTags = [unless] } };

    private static void Add(string name, Func<ModifierComputationSO> create) =>
        Assets.Register(UBPFL_Asset.ModifierFolder + name, create);
}
