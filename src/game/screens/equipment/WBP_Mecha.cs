/*
 * Presents the mechas, with the stats, texts and four skill slots of the picked one, and lets the
 * player unlock, equip and power them up. UpdateSelectItem fills the panel through
 * UpdateMechaInfo, and StatsOf gives both the rows and the power-up preview their values by name.
 * The screen also drives shared hub nodes: enabling it puts the tab bar away, and disabling it
 * brings the bar back and closes the door. Unlock goes through PowerUp, so both pay in the same
 * way.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The mechas. While it shows, the bay's door is open and the hub's tab bar is away.</summary>
public class WBP_Mecha() : EquippableScreen<UMechaSystem, UEquipmentItemBase, TWBP_Mecha.TListItem>(Context, Context.Info, Context.Btn)
{
    private static TWBP_Mecha Context => Data.WBP_Mecha;

    protected override IEnumerable<(string ID, bool Hidden)> Catalogue => Config.MechaInfoTable.list.Select(row => (row.ID, row.bHidden));

    protected override string EquippedID => Collection.GetSelectedID();

    public static Dictionary<string, float> GetDisplayData(UEquipmentItemBase item) => StatsOf(Collection.GetCurrentData(item.GetID()));

    public override void InitBind()
    {
        base.InitBind();
        BindAction(Context.Info.SkillIntroButton, item =>
            UIManager.OpenUI<WBP_MechaSkill_Pop>(WBP_MechaSkill_Pop.Path, UIManager.MainLayer, pop => pop.UpdateSkillInfo(item.GetID())));
        BindDrag(Context.Drag);
    }

    public void PlayPowerArmorUIAnimation() => NoteShown();

    public override void UpdateSelectItem(UEquipmentItemBase item, TWBP_Mecha.TListItem ui)
    {
        base.UpdateSelectItem(item, ui);
        UpdateMechaInfo(item);
    }

    public void UpdateMechaInfo(UEquipmentItemBase item)
    {
        var info = Context.Info;
        StatRows.OfMecha(info.list, GetDisplayData(item));
        info.NameTxt.Value = item.GetName(ShowRank: false);
        info.Desc.Value = I18N.instance.getValue(item.BaseInfo.Desc);

        (TString Icon, TString Name, TBool? Lock)[] slots =
        [
            (info.MainSkill, info.MainSkillName, null), (info.Skill1, info.SkillName1, info.Lock1),
            (info.Skill2, info.SkillName2, info.Lock2), (info.Skill3, info.SkillName3, info.Lock3),
        ];
        foreach (var (index, slot) in slots.Index())
        {
            // Slot 0 holds the first entry of the mecha's list, and an entry that does not exist
            // comes back as a null skill.
            var (skill, unlocked) = WBP_MechaSkill_Pop.SkillOf(item.GetID(), index);
            slot.Icon.Value = skill == null ? "" : SkillPop.IconOf(skill.ID);
            slot.Name.Value = skill == null ? "" : I18N.instance.getValue(skill.Name);
            // The main skill has no lock node, so its assignment is skipped. An empty slot is not
            // marked as locked.
            slot.Lock?.Value = skill != null && !unlocked;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Data.HomeUI.ShowAnim.Value = false;
    }

    // Here and not on the way back, because the hub's other tabs also take the player away.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Data.Event.Scene.OpenDoor.Value = false;
        Data.HomeUI.ShowAnim.Value = true;
    }

    protected override bool PreviewPowerUp(UEquipmentItemBase item)
    {
        string id = item.GetID();
        // Steps are keyed by the rank they lead to: a mecha of rank 3 looks up "4". Without such a
        // row there is nothing to preview.
        if (Config.MechaPowerUpTable.Find((item.GetRank() + 1).ToString()) is not { } step)
            return false;

        var current = Collection.GetCurrentData(id);
        if (step.EType != EMechaPowerUpValueType.PassiveSkill)
        {
            string stat = step.EType.ToString();
            // The name of the enum member serves as the key, so a kind of step that StatsOf does
            // not list would throw here.
            float value = StatsOf(current)[stat];
            // The step is a share of the base value, not of the current one: a step of 0.1 on base
            // 20 at current 22 previews 22 + 0.1 * 20 = 24.
            PowerUpPreview.Stat(stat, value, value + step.Value * StatsOf(Collection.GetBaseData(id))[stat]);
        }
        else if (WBP_MechaSkill_Pop.SkillOf(id, current.UnlockedPassiveSkillList.Count).Skill is { } skill)
        {
            // The number of unlocked skills is taken as the place of the next one, which holds
            // while skills unlock in list order: with two unlocked, place 2 is shown.
            PowerUpPreview.Skill(skill);
        }
        else
        {
            // The list has no skill at that place, so the rank itself is previewed, for example 8
            // to 9.
            PowerUpPreview.Stat("Mecha", item.GetRank(), item.GetRank() + 1);
        }
        return true;
    }

    // This collection takes no payment itself, so nothing may be charged that it would then refuse.
    protected override void PowerUp(UEquipmentItemBase item)
    {
        // The order matters, as && stops at the first refusal: ownership and rank are checked
        // before the price is taken, and the rank rises only after payment. The screen is
        // refreshed only when all of it succeeded.
        if (IsOwned(item) && !item.IsMaxRank() && Util.Consume(item.GetPrice()) && Collection.PowerUp(item.GetID()))
            UpdateFirst().Forget();
    }

    protected override void Unlock(UEquipmentItemBase item)
    {
        // Unlocking is a paid power-up, so PowerUp's own checks apply as well. A mecha that is
        // already activated is not charged here.
        if (RankAllows("Mecha", item) && !item.IsActivation())
            PowerUp(item);
    }

    protected override void Equip(string id) => Collection.Select(id);

    /// <summary>
    /// These keys also pick the scale, icon, display name and percentage format in StatRows, so a
    /// renamed key has to change there too.
    /// </summary>
    private static Dictionary<string, float> StatsOf(FMechaData stats) => new()
    {
        ["EnergyEfficiency"] = stats.EnergyEfficiency,
        ["BaseDamage"] = stats.BaseDamage,
        ["FireRate"] = stats.FireRate,
        ["MoveSpeed"] = stats.MoveSpeed,
        ["PheromoneBonus"] = stats.PheromoneBonus,
    };
}
