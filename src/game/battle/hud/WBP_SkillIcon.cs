/*
 * Drives one skill button through its bound values. SetID fills in name and icon and binds the
 * click and the cooldown channels; either channel starts a sweep through StartSweep, OnFrame runs
 * it down and ShowSweep writes it out. Both channels share cooldown and maxCD, so the latest event
 * replaces the running sweep.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The button of the dash or of the armour's skill, which sweeps through the active time and the cooldown.</summary>
public sealed class WBP_SkillIcon : UINode
{
    public const string DashID = "Dash";

    public int PlayerIndex;

    private TWBP_EquipmentInfo.TSkill sk = null!;
    private float cooldown, maxCD = 1;
    private int shownSeconds;

    public string ID { get; private set; } = "";

    public TEvent.TSkillCooldown? DurationChannel { get; private set; }

    public TEvent.TSkillCooldown? CDChannel { get; private set; }

    public void SetID(TWBP_EquipmentInfo.TSkill sk, string ID, TEvent.TSkillCooldown? durationChannel, TEvent.TSkillCooldown cdChannel)
    {
        (this.sk, this.ID, DurationChannel, CDChannel) = (sk, ID, durationChannel, cdChannel);
        sk.NameTxt.Value = ConfigManager.Instance.SkillDataTable[ID].Name;
        sk.Icon.Value = $"Icon/Skills/T_Icon_{ID}.PNG";
        sk.CD.Value = 1f;
        sk.InCD.Value = false;
        sk.CDTxt.Value = "";
        // No sweep gives -1, so the next one writes its text even when it starts at 0.
        shownSeconds = -1;

        BindEvent(sk.Click, null, () => (ID == DashID ? UInputAction.IA_Dash : UInputAction.IA_Skill).Invoke(true));
        BindEvent(cdChannel, null, () => StartSweep(cdChannel));
        if (durationChannel is not null)
            BindEvent(durationChannel, null, () => StartSweep(durationChannel));
    }

    protected override void OnFrame()
    {
        if (cooldown <= 0)
            return;
        // Stopping at exactly 0 lets ShowSweep write the finished state once, after which the
        // check above ends the work.
        cooldown = MathF.Max(0, cooldown - Time.Delta);
        ShowSweep();
    }

    private void StartSweep(TEvent.TSkillCooldown channel)
    {
        if (channel.PlayerIndex.ValueInt != PlayerIndex)
            return;
        cooldown = maxCD = MathF.Max(0, channel.Float.ValueFloat);
        ShowSweep();
    }

    private void ShowSweep()
    {
        // The share already elapsed: 2 s into a cooldown of 8 gives 0.25. A length of 0 takes the
        // other branch, which avoids 0 / 0.
        sk.CD.Value = cooldown > 0 ? (maxCD - cooldown) / maxCD : 1f;
        // Rounded up, so 0.2 s left still reads 1 and InCD drops only at the very end.
        int seconds = (int)MathF.Ceiling(cooldown);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        sk.CDTxt.Value = seconds;
        sk.InCD.Value = seconds > 0;
    }
}
