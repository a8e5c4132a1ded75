/*
 * Fills the armour, weapon and mecha buttons of the main page and the lists behind them. Each item
 * becomes a Choice, which holds its texts, whether it may be picked, and a function that writes it
 * into a loadout; buttons and rows are both drawn from it. A click on a button passes an unlock
 * check, fills the list and then switches the page. A click on an activated row stores the changed
 * loadout and goes back, which redraws the main page from what was stored.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

// The buttons of the armour, the weapon and the mecha, and the lists that they open.
public partial class WBP_PlayerEquipmentConfig
{
    private const string ItemKey = "Item", NoMechaKey = "不驾驶机甲";
    private const int FocusFrames = 5;

    /// <summary>
    /// Stands for going without a mecha. Its empty ID equals what MechaOf gives for a loadout with
    /// IsDriverMecha off, so this row is then the one marked as selected. Applying it leaves
    /// MechaID as it was. As a property it is translated anew at each use.
    /// </summary>
    private static Choice NoMecha =>
        new(Util.Translate(NoMechaKey), "Home/Loadout/T_NoMecha.PNG", "", Activated: true,
            config => config with { IsDriverMecha = false });

    /// <summary>
    /// An ID that is missing from the table leaves the button as it was.
    /// </summary>
    public void SelectPowerArmor_UpdateSuitInfo(string PowerArmorID, int playerIndex)
    {
        if (ConfigManager.Instance.PowerArmorInfoTable.Contains(PowerArmorID))
            ShowChoice(Context.SelectPowerArmor, ArmorChoice(PowerArmorID), TryOpenSuitList);
    }

    public void SelectWeapon_UpdateWeaponInfo(string WeaponID, int playerIndex) =>
        ShowChoice(Context.SelectWeapon, WeaponChoice(WeaponID), TryOpenWeaponList);

    /// <summary>
    /// An empty MechaID means no mecha. Without the mecha system the button shows a locked entry,
    /// and the null click means that no handler is bound by this call.
    /// </summary>
    public void SelectMecha_UpdateMechaInfo(string MechaID, int playerIndex)
    {
        if (UMechaSystem.Instance.HasMechaSystem())
            ShowChoice(Context.SelectMecha, MechaID == "" ? NoMecha : MechaChoice(MechaID), TryOpenMechaList);
        else
            ShowChoice(Context.SelectMecha, NoMecha with { Name = Util.Translate("未激活"), Icon = "Home/Loadout/T_Locked.PNG" }, null);
    }

    public void TryOpenSuitList() => IfUnlocked("PowerArmorSystem", OpenSuitList);

    public void TryOpenWeaponList() => IfUnlocked("WeaponSystem", OpenWeaponList);

    public void TryOpenMechaList() => IfUnlocked("MechaSystem", OpenMechaList);

    public void OpenSuitList()
    {
        PowerArmorList_Init();
        Shown = View.PowerArmors;
    }

    public void OpenWeaponList()
    {
        WeaponList_Init();
        Shown = View.Weapons;
    }

    public void OpenMechaList()
    {
        MechaList_Init();
        Shown = View.Mechas;
    }

    public void PowerArmorList_Init()
    {
        Context.PowerArmorList.Equipment.Value = CaptionOf("PowerArmor");
        PowerArmorList_UpdateFirst(SelectedIndex, Selected.PowerArmorID);
    }

    public void WeaponList_Init()
    {
        Context.WeaponList.Equipment.Value = CaptionOf("MainWeapon");
        WeaponList_UpdateFirst(SelectedIndex, Selected.MainWeaponID);
    }

    public void MechaList_Init()
    {
        Context.MechaList.Equipment.Value = CaptionOf("Mecha");
        MechaList_UpdateFirst(SelectedIndex, MechaOf(Selected));
    }

    public void PowerArmorList_UpdateFirst(int ShowConfigIndex, string CurrentPowerArmorID) =>
        FillList(Context.PowerArmorList, "PowerArmorList/PowerArmorList", ShowConfigIndex, CurrentPowerArmorID,
            PowerArmorList_PressBack,
            [.. UPowerArmorSystem.Instance.PowerArmors.Keys.Select(ArmorChoice)]);

    public void WeaponList_UpdateFirst(int ShowConfigIndex, string CurrentWeaponID) =>
        FillList(Context.WeaponList, "WeaponList/WeaponList", ShowConfigIndex, CurrentWeaponID, WeaponList_PressBack,
            [.. UWeaponSystem.Instance.Weapons.Keys.Select(WeaponChoice)]);

    /// <summary>
    /// NoMecha comes first, so it is row 0, where the focus also lands when no row matches. Rows
    /// marked bHidden are left out.
    /// </summary>
    public void MechaList_UpdateFirst(int ShowConfigIndex, string CurrentMechaID) =>
        FillList(Context.MechaList, "MechaList/MechaList", ShowConfigIndex, CurrentMechaID, MechaList_PressBack,
            [NoMecha, .. ConfigManager.Instance.MechaInfoTable.list.Where(row => !row.bHidden).Select(row => MechaChoice(row.ID))]);

    public void PowerArmorList_PressBack() => BackTo(SelectPowerArmor);

    public void WeaponList_PressBack() => BackTo(SelectWeapon);

    public void MechaList_PressBack() => BackTo(SelectMecha);

    /// <summary>
    /// Lists and buttons know a loadout without a mecha by an empty ID, whatever its MechaID still
    /// holds.
    /// </summary>
    private static string MechaOf(FEquipmentConfig config) => config.IsDriverMecha ? config.MechaID : "";

    private static string CaptionOf(string kind) => $"{Util.Translate("更换")}{Util.Translate(UBPFL_Tools.GetDisplayNameByID(kind))} >";

    private static Choice ArmorChoice(string id) =>
        Choice.Of(UPowerArmorSystem.Instance.GetPowerArmor(id), $"Home/PowerArmor/Icon/T_{id}.PNG",
            config => config with { PowerArmorID = id });

    private static Choice WeaponChoice(string id) =>
        Choice.Of(UWeaponSystem.Instance.GetWeapon(id), $"Icon/Weapons/T_{id}.PNG", config => config with { MainWeaponID = id });

    /// <summary>
    /// Both fields are set, because MechaOf ignores MechaID while IsDriverMecha is off.
    /// </summary>
    private static Choice MechaChoice(string id) =>
        Choice.Of(UMechaSystem.Instance.GetEquipment(id), "Home/Loadout/T_Mecha.PNG",
            config => config with { MechaID = id, IsDriverMecha = true });

    /// <summary>
    /// When the check fails, open is not run, so neither the list nor the shown page changes.
    /// </summary>
    private static void IfUnlocked(string system, Action open)
    {
        if (BPFL_Widget.CheckItemUnlock(system, "", PopTips: true))
            open();
    }

    private void ShowEquipment(FEquipmentConfig config)
    {
        SelectPowerArmor_UpdateSuitInfo(config.PowerArmorID, PlayerIndex);
        SelectWeapon_UpdateWeaponInfo(config.MainWeaponID, PlayerIndex);
        SelectMecha_UpdateMechaInfo(MechaOf(config), PlayerIndex);
    }

    private void ShowChoice(TWBP_MultiplayerJoin.TEquipmentConfig.TChoice button, Choice choice, Action? click)
    {
        button.Name.Value = choice.Name;
        button.Icon.Value = choice.Icon;
        if (click != null)
            BindEvent(button.Click, click);
    }

    private void FillList(
        TWBP_MultiplayerJoin.TEquipmentConfig.TChoiceList page, string listPath, int configIndex, string current, Action back,
            List<Choice> choices)
    {
        // Emptied first, or a second opening would add its rows to the old ones.
        page.List.Count = 0;
        foreach (var choice in choices)
        {
            var row = page.List.Gen();
            row.Name.Value = choice.Name;
            row.Icon.Value = choice.Icon;
            row.Selected.Value = choice.ID == current;
            row.Activation.Value = choice.Activated;
            // The row keeps the configIndex it was filled with but reads Selected at the click.
            // Both must mean the same loadout, or one would be copied over the other; StepConfig
            // therefore does nothing while a list is shown.
            row.Click.BindEvent(ItemKey, () =>
            {
                // An item that is not activated stays visible in the list, but a click on it
                // neither saves nor closes.
                if (!choice.Activated)
                    return;
                // Saved before going back, because back redraws the main page from the stored
                // loadout.
                Equipment.SaveConfig(configIndex, choice.Apply(Selected), PlayerIndex);
                back();
            });
            page.List.Add(row);
        }

        BindEvent(page.Back, ItemKey, back);
        // The callers switch the page only after this method returns, and FocusRow wants a running
        // list, so the focus waits some frames. FindIndex gives -1 when current is not listed,
        // which Max turns into the first row; a match in third place gives row 2.
        TimerManager.DelayFrame(FocusFrames, () => FocusRow(listPath, Math.Max(0, choices.FindIndex(choice => choice.ID == current))));
    }

    private void FocusRow(string listPath, int row)
    {
        // The screen may be gone or the list no longer running when the delay ends; the focus then
        // stays where it is.
        if (!this.Exists() || SceneObject.Find(listPath)?.Get<RecyclingList>() is not { IsRunning: true } list)
            return;
        // Scrolled first, so that the row is among the shown ones when its object is asked for.
        list.ScrollTo(row);
        UiEvents.Selected = list.GetShown(row);
    }

    private void BackTo(Button focus)
    {
        // The main page is shown again before one of its buttons takes the focus.
        Shown = View.Main;
        SelectChip_ConfigIndex(Context.ConfigIndex.ValueInt);
        focus.Select();
    }

    /// <summary>
    /// ID is what a list compares with the loadout's current item. Apply returns a changed copy and
    /// stores nothing; that is left to SaveConfig.
    /// </summary>
    private sealed record Choice(string Name, string Icon, string ID, bool Activated, Func<FEquipmentConfig, FEquipmentConfig> Apply)
    {
        public static Choice Of(UCollectionItem item, string icon, Func<FEquipmentConfig, FEquipmentConfig> apply) =>
            new(item.GetName(), icon, item.GetID(), item.IsActivation(), apply);
    }
}
