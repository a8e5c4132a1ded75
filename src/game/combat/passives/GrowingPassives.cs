/*
 * Start binds OnEvent to the channels given to the constructor, and the bindings go on working
 * after the ability ends, until it is removed. Each subclass turns its events into a level, and
 * SetBonus applies that level's bonus and reports it.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Combat;

/// <summary>A damage bonus on all equipment that follows events of the battle, a hundredth for each level.</summary>
public abstract class GrowingPassive(params TDataEvent.TEventMessage[] channels) : GA_PassiveSkillBase
{
    private const float BonusPerLevel = 0.01f;

    // The channels outlive the battle.
    public override void OnAbilityRemoved(AbilitySpec spec)
    {
        base.OnAbilityRemoved(spec);
        // The name must match the one used in Start, or the handler would stay bound after the
        // skill is gone.
        foreach (var channel in channels)
            channel.UnbindEvent(GetType().Name);
    }

    protected override void Start()
    {
        foreach (var channel in channels)
            channel.BindEvent(GetType().Name, OnEvent);
    }

    protected abstract void OnEvent();

    protected void SetBonus(int level, string effect, TagSO[] replaced, TDataEvent.TEventMessage report)
    {
        // The bonus is the total for the level, not the step since the last one: level 7 gives
        // 0.07. Both subclasses write the same hero field.
        float bonus = Hero.AeolanCoreMagnitude = level * BonusPerLevel;
        UBPFL_GAS.ApplyGEToHero(Hero, replaced, GASTool.GetGameplayEffect(effect), bonus, "Equipment");
        UBPFL_DataEvent.SendDataEventOneTag(report, bonus);
    }
}

public sealed class GA_AeolianCoreSO() : PassiveSkillSO<GA_AeolianCore>("AeolianCore");

/// <summary>Damage for the distance walked.</summary>
public sealed class GA_AeolianCore() : GrowingPassive(Data.DataEvent.Battle.Move)
{
    /// <summary>The distance for each level.</summary>
    public float Ddd = 50;

    public float MoveDistance;
    public int Level;

    protected override void OnEvent()
    {
        // The event's value is added up, so it has to be the distance of one step, not a running
        // total.
        MoveDistance += Data.DataEvent.Battle.Move.TargetValue.ValueFloat;
        // A distance of 120 gives 120 / 50 = 2.4, cut to level 2. Most steps reach no new level
        // and leave before the effect is applied again.
        int reached = (int)(MoveDistance / Ddd);
        if (reached <= Level)
            return;

        Level = reached;
        SetBonus(Level, "Buff/GE_AeolianCore", [VHGameplayTags.GetTag("Buff.AeolianCore")!], Data.DataEvent.Battle.PowerArmor.AeolianCore);
    }
}

public sealed class GA_CriticalEnergySO() : PassiveSkillSO<GA_CriticalEnergy>("CriticalEnergy")
{
    /// <summary>The crystals for each level.</summary>
    public float Ddd = 50;

    public TagSO[] removeTags = [];
}

/// <summary>Damage for the crystals that have been collected and not spent.</summary>
public sealed class GA_CriticalEnergy()
    : GrowingPassive(Data.DataEvent.Battle.Collect.CrystalG, Data.DataEvent.BattleShop.Buy, Data.DataEvent.BattleShop.Refresh)
{
    public int level;

    protected override void OnEvent()
    {
        // Needs an asset of exactly this kind, since the cast throws on any other.
        var asset = (GA_CriticalEnergySO)Asset;
        // Worked out afresh from the gold in hand, so the level can fall: 260 gives 5, and 160
        // after a purchase gives 3.
        level = (int)(BPFL_Player.PlayerAllGold() / asset.Ddd);
        SetBonus(level, "Buff/GE_CriticalEnergy", asset.removeTags, Data.DataEvent.Battle.PowerArmor.CrystalEnergy);
    }
}
