/*
 * Looks up the skill's row by the ID from its asset and applies one effect with the row's
 * magnitude, plus an offset where the subclass asks for one. GA_DoubleAirdrop follows the same
 * steps itself because its effect comes from its asset instead of a path.
 */
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Combat;

/// <summary>Applies one effect to the hero, with the magnitude of its row.</summary>
/// <param name="offset">1 where the row gives a share and the effect takes a factor.</param>
public abstract class RowPassive(string effect, float offset = 0) : GA_PassiveSkillBase
{
    protected override void Start()
    {
        // A missing row means that no effect is applied at all, not one with the bare offset.
        if (GetData() is { } row)
            Apply(effect, row.Magnitude + offset);
    }
}

public sealed class GA_AirdropCooldownSO() : PassiveSkillSO<GA_AirdropCooldown>("AirdropCooldown");

/// <summary>
/// With the offset, a row value of 0.2 reaches the effect as 1.2.
/// </summary>
public sealed class GA_AirdropCooldown() : RowPassive("Chips/Auxiliary/GE_AirdropCooldown", offset: 1);

public sealed class GA_ChooseSO() : PassiveSkillSO<GA_Choose>("Choose");

public sealed class GA_Choose() : RowPassive("Chips/Auxiliary/GE_Choose");

public sealed class GA_NanoRepairSO() : PassiveSkillSO<GA_NanoRepair>("NanoRepair");

public sealed class GA_NanoRepair() : RowPassive("Chips/Survival/GE_NanoRepair");

public sealed class GA_RerollSO() : PassiveSkillSO<GA_Reroll>("Reroll");

public sealed class GA_Reroll() : RowPassive("Chips/Auxiliary/GE_Reroll");

public sealed class GA_RevivalAmountSO() : PassiveSkillSO<GA_RevivalAmount>("RevivalAmount");

public sealed class GA_RevivalAmount() : RowPassive("Chips/Survival/GE_RevivalAmount");

public sealed class GA_SkillDurationSO() : PassiveSkillSO<GA_SkillDuration>("SkillDuration");

public sealed class GA_SkillDuration() : RowPassive("Skill/GE_SkillDuration");

public sealed class GA_DoubleAirdropSO() : PassiveSkillSO<GA_DoubleAirdrop>("DoubleAirdrop")
{
    /// <summary>
    /// Has to be set on the asset, as the ability loads no effect by path.
    /// </summary>
    public GameplayEffectSO? GE_DoubleAirdrop;
}

public sealed class GA_DoubleAirdrop : GA_PassiveSkillBase
{
    protected override void Start()
    {
        // The cast requires the ability to be created by its own asset class. The added 1 plays
        // the part of the offset: a row value of 1 gives 2.
        if (GetData() is { } row)
            UBPFL_GAS.ApplyGEToSelf(Hero, ((GA_DoubleAirdropSO)Asset).GE_DoubleAirdrop, row.Magnitude + 1);
    }
}
