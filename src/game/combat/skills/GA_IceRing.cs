using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public sealed class GA_Skill_IceRingSO : GA_SkillBaseSO<GA_Skill_IceRing>;

/// <summary>The gesture that goes with the ice ring.</summary>
public sealed class GA_Skill_IceRing : GA_SkillBase
{
    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        Gesture("SkillIceRing");
    }
}

public sealed class GA_IceRingSO : VHGameplayAbilitySO<GA_IceRing>
{
    /// <summary>A supply item takes its numbers from its level, and its owner need not be the hero.</summary>
    public bool IsSupplyItem;
    public GameplayEffectSO? GE_Freeze;
    public AudioClip? clip;
}

/// <summary>Freezes the enemies around its owner.</summary>
public sealed class GA_IceRing : SkillAbility
{
    private const float WindUpSeconds = 0.2f, RangePerLevel = 200, RangePerDecalSize = 200, RangePerShockScale = 700;

    private readonly Collider[] results = new Collider[3000];

    private GA_IceRingSO Ring => (GA_IceRingSO)Asset;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        EndAbility();
        if (Ring.IsSupplyItem)
            Fire(Magnitude, Magnitude * RangePerLevel);
        else
            TimerManager.Delay(WindUpSeconds, () => Fire(Strength, Range));
    }

    // The range is not scaled down for the freeze, which so takes the whole field.
    private void Fire(float seconds, float range)
    {
        UBPFL_GAS.AreaGEByType(GetActor(), Location, range, Ring.GE_Freeze?.SetDuration(seconds), 0, results, UBPFL_GAS.layerAttack);
        var floor = Location.Flat();
        SoundManager.PlaySound(Ring.clip, floor, 1, 1);
        VfxPool.Spawn("BP_Ice_Decal", effect =>
        {
            var decal = (BP_Ice_Decal)effect;
            decal.SetActorLocation(floor);
            decal.Size = range / RangePerDecalSize;
            decal.Duraction = seconds;
        });
        PlayShock(range / RangePerShockScale);
    }
}
