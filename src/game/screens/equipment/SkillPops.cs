/*
 * Fills the two pop-up windows that describe skills, through the nodes of Data.WBP_Skill_Pop that
 * both share. UpdateSkillInfo looks up the rows and writes each block through Fill. The armour
 * window is given its IDs and unlock flags by the caller, while the mecha window resolves them
 * from the mecha's ID with SkillOf. The mecha screen uses SkillOf too, for its own slots and its
 * power-up preview.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>A window that lists the skills of a piece of equipment.</summary>
public abstract class SkillPop : UIBase
{
    protected static TWBP_Skill_Pop Context => Data.WBP_Skill_Pop;

    public static string IconOf(string skillID) => $"Icon/Skills/T_Icon_{skillID}.PNG";

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        InitBind();
    }

    public void InitBind()
    {
        BindEvent(Context.Close, Close);
        BindInput(EIconStyle.B, _ => Close());
    }

    /// <param name="id">Null leaves the block blank.</param>
    /// <param name="lockedUntil">The rank that will unlock the skill, or null when it is unlocked.</param>
    protected static void Fill(TWBP_Skill_Pop.TSkillInfo block, string? id, string nameKey = "", string desc = "", int? lockedUntil = null)
    {
        block.Icon.Value = id == null ? "" : IconOf(id);
        block.Name.Value = nameKey;
        block.Desc.Value = desc;
        block.Locked.Value = lockedUntil != null;
        // A lockedUntil of 5 reads "(LV.5 ...)" with the translated word. Null empties the text,
        // so a block that was locked for an earlier item does not keep its rank.
        block.LockText.Value = lockedUntil == null ? "" : $"(LV.{lockedUntil} {I18N.instance.getValue("解锁")})";
    }
}

/// <summary>An armour's skill and its two passives.</summary>
public class WBP_Skill_Pop : SkillPop
{
    public const string Path = "Home/Equipment/WBP_Skill_Pop";

    public void UpdateSkillInfo(
        string MainSkillID, string PassiveSkill1, string PassiveSkill2, bool EnablePassiveSkill1, bool EnablePassiveSkill2)
    {
        UpdateMainSkillInfo(Context.Skill0, MainSkillID);
        UpdatePassiveSkillInfo(Context.Skill1, PassiveSkill1, EnablePassiveSkill1, UPowerArmor.FirstPassiveRank);
        UpdatePassiveSkillInfo(Context.Skill2, PassiveSkill2, EnablePassiveSkill2, UPowerArmor.SecondPassiveRank);
    }

    private static void UpdateMainSkillInfo(TWBP_Skill_Pop.TSkillInfo block, string id)
    {
        // Read by index and not through Find, so the ID has to be in the skill table.
        var row = ConfigManager.Instance.SkillDataTable[id];
        Fill(block, id, row.Name, UBPFL_Text.FormatDesc(I18N.instance.getValue(row.Desc), true));
    }

    private static void UpdatePassiveSkillInfo(TWBP_Skill_Pop.TSkillInfo block, string id, bool enabled, int rank)
    {
        // An ID without a row blanks the block, and the other blocks are still filled.
        if (ConfigManager.Instance.PassiveSkillDataTable.Find(id) is { } row)
            Fill(block, id, row.Name, UBPFL_Text.GetPassiveSkillDesc(id), enabled ? null : rank);
        else
            Fill(block, null);
    }
}

/// <summary>A mecha's main skill and its three passives.</summary>
public class WBP_MechaSkill_Pop : SkillPop
{
    public const string Path = "Home/Equipment/WBP_MechaSkill_Pop";

    /// <summary>
    /// Indexed by place in the mecha's passive list. Place 0 has no rank, so Fill shows it as
    /// unlocked whatever its flag says.
    /// </summary>
    private static readonly int?[] UnlockRanks = [null, 2, 5, 8];

    /// <summary>No skill for a place that the mecha's list does not fill.</summary>
    public static (FPassiveSkillData? Skill, bool Unlocked) SkillOf(string mechaID, int index)
    {
        var mechas = UMechaSystem.Instance;
        // A place beyond the list gives (null, false). An ID without a row also gives a null
        // skill, but its flag may still be true, so test Skill before relying on Unlocked.
        return mechas.GetRawInfo(mechaID).PassiveSkillList.ElementAtOrDefault(index) is { } id
            ? (ConfigManager.Instance.MechaPassiveSkillDataTable.Find(id),
                mechas.GetCurrentData(mechaID).UnlockedPassiveSkillList.Contains(id))
            : default;
    }

    public void UpdateSkillInfo(string MechaID)
    {
        // The four blocks are visited even when the mecha has fewer skills, so that those of the
        // mecha shown before are blanked.
        foreach (var (index, block) in new[] { Context.Skill0, Context.Skill1, Context.Skill2, Context.Skill3 }.Index())
        {
            if (SkillOf(MechaID, index) is ({ } skill, var unlocked))
                Fill(block, skill.ID, skill.Name, I18N.instance.getValue(skill.Desc), unlocked ? null : UnlockRanks[index]);
            else
                Fill(block, null);
        }
    }
}
