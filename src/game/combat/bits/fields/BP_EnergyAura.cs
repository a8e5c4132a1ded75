/*
 * Puts three effects around the hero from a loop that runs twice a second: a buff on him, a damage
 * scale of 0.5 on what the area query finds and, after evolution, percentage damage. BeginPlay
 * hands the base a callback that starts the loop and ties the effect's size to the area, and
 * Deinitialize stops the loop. Tick only holds the effect's rotation still.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Strengthens the hero's equipment and weakens the enemies around him. Evolved, it also burns them.</summary>
public class BP_EnergyAura : ABitBase
{
    /// <summary>The area at which the effect has a scale of 1.</summary>
    public const float UnitArea = 144;

    private const float Interval = 0.5f;
    private const float Weakening = 0.5f, BurnedShare = 0.01f;
    private const int EvolvedStyle = 1;

    public SceneObject Niagara = null!;

    /// <summary>The tags of the last loop's buff, which the next one replaces.</summary>
    public TagSO[] removeTags = [];

    /// <summary>
    /// Shared by the two queries of a loop, which run one after the other, so nothing in it should
    /// be relied on once the next query has begun.
    /// </summary>
    private readonly Collider[] results = new Collider[30];
    private GameplayEffectSO? GE_EnergyAura, GE_DamageScale;
    private FTimerHandle? timer;

    public override void Initialize()
    {
        base.Initialize();
        CategoryTag.Tags.Add("EnergyAura");
        GE_EnergyAura = UBPFL_Asset.LoadGEClass("Buff/GE_EnergyAura");
        GE_DamageScale = UBPFL_Asset.LoadGEClass("Buff/GE_DamageScale");
    }

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        timer = TimerManager.SetTimer(Loop, Interval, InbLoop: true);
        NewFunction();
        Watch(AttributeSet.Area, _ => NewFunction());
        callback?.Invoke();
    });

    public override void Deinitialize()
    {
        base.Deinitialize();
        TimerManager.ClearTimer(ref timer);
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        // Set in world space each frame after the base has ticked, so a turning parent does not
        // turn the effect.
        SceneObject.Rotation = Quaternion.Identity;
    }

    public override void OnEvolution() => Niagara.Send(nameof(ChangeStyle.OnChangeStyle), EvolvedStyle);

    /// <summary>Sizes the effect to the area.</summary>
    public void NewFunction() => Niagara.Scaled(Stat(AttributeSet.Area) / UnitArea);

    public void Loop()
    {
        if (instigator.Exists())
            UBPFL_GAS.ApplyGEToHero(instigator, removeTags, GE_EnergyAura, Stat(AttributeSet.BaseDamage), "Equipment");
        // The stat is in hundredths of a world unit: an area of 144 gives a radius of 1.44, at
        // which NewFunction scales the effect to 1.
        float radius = Stat(AttributeSet.Area) / 100;
        UBPFL_GAS.AreaGEByType(this, GetActorLocation(), radius, GE_DamageScale, Weakening, results, UBPFL_GAS.layerAttack);
        if (bEvolved)
            UBPFL_GAS.AreaCollect(GetActorLocation(), radius, results, UBPFL_GAS.layerAttack, Burn);
    }

    private bool Burn(AActor target)
    {
        UBPFL_GAS.ApplyPercentDamage(this, target, BurnedShare, SceneObject);
        return true;
    }
}
