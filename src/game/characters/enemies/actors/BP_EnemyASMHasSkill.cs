using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>An enemy that fights with skills and marks on the ground where they will strike.</summary>
public class BP_EnemyASMHasSkill : BP_EnemyASM
{
    public List<GA_EnemySkillBaseSO> Skills = [];

    /// <summary>The warning shown last, of either shape.</summary>
    public Vfx? WarningBox;

    public List<AbilitySpec> skillSpecs { get; } = [];

    public override void OnInited()
    {
        base.OnInited();
        skillSpecs.Clear();
        foreach (var skill in Skills)
            skillSpecs.Add(abilitySystemComponent.AbilitySystem.GiveAbility(skill));
    }

    public virtual bool UseSkill(int idx) => idx < skillSpecs.Count && abilitySystemComponent.AbilitySystem.TryActiveAbility(skillSpecs[idx]);

    public void ShowWarningBox(float Distance, float Width, float Duration) => WarningBox = VfxPool.Spawn("BP_WarningBox", effect =>
    {
        var box = (BP_WarningBox)effect;
        (box.owner, box.Width, box.Distance, box.Duration) = (this, Width, Distance, Duration);
        box.TeleportTo(GetActorLocation().Flat(), Rotations.FromYaw(SceneObject.Yaw));
    });

    public void ShowWarningCircle(Vector3 Location, float Radius, float Duration) => WarningBox = VfxPool.Spawn("BP_WarningCircle", effect =>
    {
        var circle = (BP_WarningCircle)effect;
        (circle.owner, circle.Radius, circle.Duration) = (this, Radius, Duration);
        circle.TeleportTo(Location, Quaternion.Identity);
    });

    public void HideSkillRange()
    {
        // A warning that ran out by itself may be serving another enemy by now.
        if (WarningBox.Exists() && WarningBox.owner == this)
            WarningBox.Release();
        WarningBox = null;
    }

    /// <summary>The moment of the animation at which a skill strikes.</summary>
    public void AN_GA_Notify()
    {
        foreach (var spec in skillSpecs)
        {
            if (spec is GA_EnemySkillBase { IsActive: true } skill)
                skill.EventNotify();
        }
    }

    protected override void OnMessage(string message, object? argument)
    {
        if (message == nameof(AN_GA_Notify))
            AN_GA_Notify();
    }
}

/// <summary>Shoots its first skill's projectile when that skill's animation says so.</summary>
public class BP_EnemyBaseSpawner : BP_EnemyASMHasSkill
{
    public SC_Spawn? SC_Spawn;

    public override void OnInited()
    {
        base.OnInited();
        if (SC_Spawn is not null)
            (SC_Spawn.Damage, SC_Spawn.Actor) = (AttackPower(), Skills[0].SpawnActor);
    }
}
