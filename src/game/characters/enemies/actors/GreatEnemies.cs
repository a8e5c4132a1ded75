/*
 * Gives elites and bosses their announcement, their identity and immunity effects, and a health
 * bar. The bar is requested in OnInited and kept in HeadWidget, which stays null if the hero lacks
 * the chip. OnDied and Deinitialize both hide it; hiding clears the field, so whichever comes
 * second finds nothing to release. The boss also arms its melee sphere on init and ends its hit on
 * death.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>A large enemy that is announced, cannot be killed outright and may show its health.</summary>
public class BP_EnemyBaseElite : BP_EnemyASM
{
    public WBP_HeadWidgetBoss? HeadWidget;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Data.Event.ShowTips.Value = "Elite";
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        EnemyHealthBar.Hide(ref HeadWidget);
    }

    public override void OnInited()
    {
        base.OnInited();
        Become("Identity/GEIdentity_Elite");
        Become("State/GEState_ImmediateDeathImmune");
        HeadWidget = EnemyHealthBar.Show("WBP_HeadWidgetElite", this);
    }

    public override void OnDied(string KillerID)
    {
        base.OnDied(KillerID);
        EnemyHealthBar.Hide(ref HeadWidget);
    }
}

/// <summary>An area's boss: as an elite, with skills, a melee sphere and its own music.</summary>
public class BP_EnemyBossBase : BP_EnemyASMHasSkill
{
    public WBP_HeadWidgetBoss? HeadWidget;

    private SC_HitBall HitBall => field ??= SceneObject.GetInChildren<SC_HitBall>(includeInactive: true)!;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Data.Event.ShowTips.Value = "Boss";
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        EnemyHealthBar.Hide(ref HeadWidget);
        // Raised on release and not in OnDied, so a boss that is released alive raises it too.
        Data.Event.Music.BossDie.Value = true;
    }

    public override void OnInited()
    {
        base.OnInited();
        Become("Identity/GEIdentity_Boss");
        Become("State/GEState_ImmediateDeathImmune");
        // AttackPower answers 0 without a table row, so this has to wait until Init has supplied
        // one.
        HitBall.Damage = AttackPower();
        HeadWidget = EnemyHealthBar.Show("WBP_HeadWidgetBoss", this);
    }

    public override void OnDied(string KillerID)
    {
        base.OnDied(KillerID);
        GameplayCueManager.ExecuteGameplayCueOnActor(this, "GameplayCue.BossDeath");
        EnemyHealthBar.Hide(ref HeadWidget);
        HitBall.HitEnd();
    }
}

/// <summary>The bar above an elite or a boss, which only a hero with the right chip sees.</summary>
internal static class EnemyHealthBar
{
    public static WBP_HeadWidgetBoss? Show(string template, BP_EnemyASM enemy)
    {
        // The chip is tested first, so no bar leaves the pool for a hero who may not see it.
        if (!UBPFL_GAS.HasTag(BPFL_Player.GetPlayer1(), "Chips.Tag.BossData") || HUDBindPool.Spawn(template) is not WBP_HeadWidgetBoss bar)
            return null;

        // Inactive while it is filled, so that anything run on activation already finds its enemy.
        bar.SceneObject.SetActive(false);
        bar.SetEnemy(enemy);
        bar.target = enemy;
        bar.SceneObject.SetActive(true);
        return bar;
    }

    public static void Hide(ref WBP_HeadWidgetBoss? bar)
    {
        bar.OrNone()?.Release();
        // A kept reference could later release a bar that the pool has lent to another enemy.
        bar = null;
    }
}
