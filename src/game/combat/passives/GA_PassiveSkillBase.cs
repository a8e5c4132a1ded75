using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public sealed class GA_PassiveSkillBaseSO : VHGameplayAbilitySO<GA_PassiveSkillBase>;

/// <summary>An armour's passive skill. It is activated once, as the battle begins, and what it sets going outlasts it.</summary>
public class GA_PassiveSkillBase : HeroAbility
{
    /// <summary>Its row in the table of passive skills.</summary>
    public string ID = "";

    protected UUpgradeSystem UpgradeSystem => Hero.UpgradeSystem;

    /// <summary>Null, after a log line, when the table has no such row.</summary>
    public FPassiveSkillData? GetData()
    {
        var row = ConfigManager.Instance.PassiveSkillDataTable.Find(ID);
        if (row is null)
            Log.Warning($"The passive skill \"{ID}\" has no row.");
        return row;
    }

    /// <summary>For the equipment of a category: what the hero carries now, and what he gains later.</summary>
    public void AddStatupGE(FGEData entry) => Hero.AddStartupGE(entry, bApply: true);

    protected void AddStatupGE(string effect, float magnitude, string category) =>
        AddStatupGE(new FGEData { GEClass = UBPFL_Asset.LoadGEClass(effect), Magnitude = magnitude, Tag = category });

    protected void Apply(string effect, float magnitude) => UBPFL_GAS.ApplyGEToSelf(Hero, UBPFL_Asset.LoadGEClass(effect), magnitude);

    protected virtual void Start() { }

    protected sealed override void OnAbilityActive()
    {
        base.OnAbilityActive();
        Start();
        EndAbility();
    }
}

/// <summary>The asset of a passive skill that has a row.</summary>
public abstract class PassiveSkillSO<TSkill>(string id) : VHGameplayAbilitySO where TSkill : GA_PassiveSkillBase, new()
{
    protected override VHGameplayAbility CreateAbility() => new TSkill { ID = id };
}
