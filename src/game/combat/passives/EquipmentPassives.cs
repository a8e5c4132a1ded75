/*
 * Passive skills that register effects for equipment or hand out upgrade cards. Each asset class
 * passes its ID to the ability it creates, and the base calls Start once per activation and ends
 * the ability straight after.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Combat;

public sealed class GA_MightSO() : PassiveSkillSO<GA_Might>("Might");

/// <summary>More damage for the equipment of its row's category.</summary>
public class GA_Might : GA_PassiveSkillBase
{
    protected override void Start()
    {
        // With no row, GetData logs the ID and no bonus is registered.
        if (GetData() is { } row)
            AddStatupGE("Common/GE_Might", row.Magnitude, row.Tag);
    }
}

public sealed class GA_MightBitsSO() : PassiveSkillSO<GA_MightBits>("MightBits");

/// <summary>
/// Runs the same code as GA_Might; only the ID from its asset differs, and with it the row that is
/// read.
/// </summary>
public sealed class GA_MightBits : GA_Might;

public sealed class GA_MightWeaponSO() : PassiveSkillSO<GA_MightWeapon>("MightWeapon");

public sealed class GA_MightWeapon : GA_Might;

public sealed class GA_CriticalMasterSO() : PassiveSkillSO<GA_CriticalMaster>("CriticalMaster");

public sealed class GA_CriticalMaster : GA_PassiveSkillBase
{
    protected override void Start()
    {
        AddStatupGE("Common/GE_CriticalRate", 0.1f, "Equipment");
        AddStatupGE("Common/GE_CriticalDamage", 0.5f, "Equipment");
    }
}

public sealed class GA_DoublePeakOutputSO() : PassiveSkillSO<GA_DoublePeakOutput>("DoublePeakOutput");

public sealed class GA_DoublePeakOutput : GA_PassiveSkillBase
{
    protected override void Start()
    {
        // Checked only at activation, so equipping the chip later does not bring the bonus.
        if (UChipSystem.Instance.IsEquipped("PeakOutput"))
            AddStatupGE("Chips/Offensive/GE_PeakOutput", 1.5f, "Weapon");
    }
}

public sealed class GA_StartBeeSO() : PassiveSkillSO<GA_StartBee>("StartBee");

/// <summary>The hero leaves the pod with a swarm of bees.</summary>
public sealed class GA_StartBee : GA_PassiveSkillBase
{
    private const float GiveAt = 3.2f, ReinforceAt = 3.7f;

    protected override void Start()
    {
        // The ability has already ended when these fire. The second card follows the first by half
        // a second.
        TimerManager.Delay(GiveAt, () => TakeOnce("GiveBee"));
        TimerManager.Delay(ReinforceAt, () => TakeOnce("BeeAmount"));
    }

    private void TakeOnce(string card)
    {
        // A card that the player already took before the delay ran out is not applied again.
        if (!UpgradeSystem.UpgradedList.Contains(card))
            UpgradeSystem.ApplyUpgrade(card);
    }
}
