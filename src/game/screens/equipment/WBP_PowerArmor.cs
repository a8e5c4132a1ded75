/*
 * Presents the armours and dresses the hub's hero in the picked one. UpdateSelectItem loads the
 * skin and then writes the stats, skill icons and locks through UpdatePowerArmorInfo. OnEnabled
 * turns the hero to StartRotation, and OnDisabled puts the equipped skin back on. StatsOf supplies
 * the values by name, both for the panel's nodes and for the power-up preview, which reads them
 * through GetAttributeCurrentValue.
 */
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The armours. The hero wears the picked one for as long as the screen shows.</summary>
public class WBP_PowerArmor()
    : EquippableScreen<UPowerArmorSystem, UPowerArmor, TWBP_PowerArmor.TListItem>(Context, Context.Info, Context.Btn)
{
    public Vector3 StartRotation = new(0, 90, 0);

    private static TWBP_PowerArmor Context => Data.WBP_PowerArmor;

    protected override IEnumerable<(string ID, bool Hidden)> Catalogue =>
        Config.PowerArmorInfoTable.list.Select(row => (row.ID, row.bHidden));

    protected override string EquippedID => Collection.GetCurrentID();

    public override void InitBind()
    {
        base.InitBind();
        BindAction(Context.Info.SkillIntroButton, ShowSkills);
        BindDrag(Context.Drag);
    }

    public void PlayPowerArmorUIAnimation() => NoteShown();

    public override void UpdateSelectItem(UPowerArmor item, TWBP_PowerArmor.TListItem ui)
    {
        base.UpdateSelectItem(item, ui);
        // Without the home's set there is no model, and only the panel is filled.
        HomeHero.Model?.LoadSkin(item.GetInfo().SkinID);
        UpdatePowerArmorInfo(item);
    }

    public void UpdatePowerArmorInfo(UPowerArmor item)
    {
        var (info, row) = (Context.Info, item.GetInfo());
        // The nodes are found by the keys of StatsOf, so a key added there needs a node of the
        // same name here.
        foreach (var (name, value) in StatsOf(item))
            info.Get(name)!.Value = value;
        info.Icon.Value = $"Home/PowerArmor/Icon/T_{item.GetID()}.PNG";
        info.MainSkill.Value = SkillPop.IconOf(row.SkillID);
        info.Skill1.Value = SkillPop.IconOf(row.PassiveSkill1);
        info.Skill2.Value = SkillPop.IconOf(row.PassiveSkill2);
        // The item tells whether a passive is unlocked and the node whether it is locked, hence
        // the negation.
        info.Lock1.Value = !item.PassiveSkill1Unlocked();
        info.Lock2.Value = !item.PassiveSkill2Unlocked();
        info.Gender.Value = (int)row.EGender;
    }

    /// <summary>
    /// Takes the hovered item and not an argument. The result is 0 when nothing is hovered or when
    /// the effect names no stat.
    /// </summary>
    public float GetAttributeCurrentValue(string effect) => HoveredItem is { } item ? StatsOf(item).GetValueOrDefault(effect) : 0;

    public void RotateModel() => HomeHero.TurnTo(StartRotation, TurnSeconds);

    public void UpdateArmorToCurrentEquiped() => HomeHero.Model?.LoadSkin(Collection.GetCurrentSkinID());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RotateModel();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Picking an armour changes the hero's skin without equipping it, so leaving must load the
        // equipped one again.
        UpdateArmorToCurrentEquiped();
    }

    protected override bool PreviewPowerUp(UPowerArmor item)
    {
        // The gain is an amount to add and not a share of the base value as for mechas: Health 100
        // with a gain of 10 previews 110. For a passive skill it goes unused.
        string effect = item.GetPowerUpEffect(out int gain);
        var row = item.GetInfo();
        // A name with a "1" in it picks the first passive, and any other name, those of stats
        // included, picks the second. A missing row ends the preview for both kinds of effect.
        if (Config.PassiveSkillDataTable.Find(effect.Contains('1') ? row.PassiveSkill1 : row.PassiveSkill2) is not { } skill)
            return false;

        float current = GetAttributeCurrentValue(effect);
        // nameof gives the bare names "PassiveSkill1" and "PassiveSkill2", so the effect is
        // compared with the names of the row's members and not with the skill IDs they hold.
        if (effect is nameof(row.PassiveSkill1) or nameof(row.PassiveSkill2))
            PowerUpPreview.Skill(skill);
        else
            PowerUpPreview.Stat(effect, current, current + gain);
        return true;
    }

    protected override void Unlock(UPowerArmor item)
    {
        // Both checks come before Activation, so an armour that is already activated, or that the
        // rank does not allow, never reaches it.
        if (RankAllows("PowerArmor", item) && !item.IsActivation())
            Conclude(Collection.Activation(item.GetID()));
    }

    protected override void Equip(string id) => Collection.SelectPowerArmor(id);

    /// <summary>By the names that both the screen's nodes and the power-up effects use.</summary>
    private static Dictionary<string, float> StatsOf(UPowerArmor item)
    {
        // MaxHealth goes under the name "Health", while the others keep their own. The dictionary
        // is built anew on each call, so a raised rank shows at the next read.
        var stats = item.GetCurrentData();
        return new()
        {
            ["Health"] = stats.MaxHealth,
            ["Armor"] = stats.Armor,
            ["MoveSpeed"] = stats.MoveSpeed,
            ["ShootingMoveSpeed"] = stats.ShootingMoveSpeed,
            ["Vision"] = stats.Vision,
            ["Growth"] = stats.Growth,
            ["Kesh"] = stats.Kesh,
            ["PickupRange"] = stats.PickupRange,
        };
    }

    private static void ShowSkills(UPowerArmor item)
    {
        var row = item.GetInfo();
        // The unlock flags are read when the button is clicked, so the window agrees with the
        // item's state at that moment.
        UIManager.OpenUI<WBP_Skill_Pop>(WBP_Skill_Pop.Path, UIManager.MainLayer, pop => pop.UpdateSkillInfo(
            row.SkillID, row.PassiveSkill1, row.PassiveSkill2, item.PassiveSkill1Unlocked(), item.PassiveSkill2Unlocked()));
    }
}
