using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Walks up to the hero and bursts.</summary>
public class BP_EnemyBaseBomb : BP_EnemyASM
{
    public TagSO? GameplayCueTag;

    /// <summary>In hundredths of a unit.</summary>
    public float BoomRadius = 200;

    private readonly DeathBlast blast = new();

    public override void OnDied(string KillerID)
    {
        base.OnDied(KillerID);
        if (UVHEnemyComponent.IsViolent(KillerID))
            blast.Detonate(this, GameplayCueTag, BoomRadius);
    }
}

/// <summary>Takes aim, flies straight ahead and bursts.</summary>
public class BP_EnemyDens : BP_EnemyASMHasSkill
{
    private const string EffectFolder = "Effects/Enemies";
    private const float ChargeSpeed = 20;

    public TagSO? GameplayCueTag;
    public SC_ColliderBall hitBall = null!;

    /// <summary>In hundredths of a unit.</summary>
    public float BoomRadius = 200;

    /// <summary>Set while it flies at the place where the hero was.</summary>
    public bool bTracePlayer;

    private readonly DeathBlast blast = new();
    private Vfx? vfx_charge;

    public override void Initialize()
    {
        base.Initialize();
        hitBall = SceneObject.GetInChildren<SC_ColliderBall>(includeInactive: true)!;
        hitBall.SceneObject.SetActive(false);
        bTracePlayer = false;
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        if (bTracePlayer)
            SceneObject.Position += SceneObject.Forward * (ChargeSpeed * delta);
    }

    public override void OnDied(string KillerID)
    {
        base.OnDied(KillerID);
        EndSkillEffect();
        if (UVHEnemyComponent.IsViolent(KillerID))
            blast.Detonate(this, GameplayCueTag, BoomRadius);
    }

    public void SkillEffect()
    {
        RVOAgent.Pause(withAni: true);
        VfxPool.SpawnAsync(EffectFolder, "NS_Boss_ChargeStart", effect => effect.SetActorLocation(GetActorLocation()));
        vfx_charge = VfxPool.SpawnAsync(EffectFolder, "NS_FlyBomb_Charge", effect =>
        {
            effect.SceneObject.SetParent(SceneObject, keepWorld: false);
            effect.SceneObject.At(Vector3.Zero).Turned();
        });
    }

    /// <summary>The glow of the charge has no lifetime of its own, and would come back from the pool with the enemy.</summary>
    public void EndSkillEffect()
    {
        vfx_charge.OrNone()?.Release();
        vfx_charge = null;
    }
}

/// <summary>Hurts the hero and kills the lesser enemies around a dying one.</summary>
internal sealed class DeathBlast
{
    private const string DefaultCue = "GameplayCue.Explosion.MiniMissile";

    private readonly Collider[] results = new Collider[30];

    public void Detonate(BP_EnemyASM enemy, TagSO? cue, float hundredths)
    {
        var center = enemy.GetActorLocation();
        float radius = hundredths / 100;
        GameplayCueManager.ExecuteGameplayCueOnActor(
            enemy, cue ?? VHGameplayTags.GetTag(DefaultCue), FGameplayCueParameters.UnitScale with { Location = center });
        UBPFL_GAS.AreaDamage(null, center, radius, DamageToHero: enemy.AttackPower(), DamageToEnemy: 0, results);
        UBPFL_GAS.AreaGEByType(null, center, radius, GASTool.GetGameplayEffect("GE_ImmediateDeath"), 0, results, UBPFL_GAS.layerAttack);
    }
}
