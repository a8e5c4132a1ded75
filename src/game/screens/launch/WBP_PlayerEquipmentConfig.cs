/*
 * Drives the loadout page: tabs, chip configuration, bit limit, and the equipment buttons drawn by
 * ShowEquipment. OnEnabled opens the main page, binds the controls and then builds the tabs and
 * the chip selector. From there the bound values in Context lead: a new ConfigIndex selects a
 * loadout in UEquipmentSystem and redraws the page, while the chip and bit limit selectors save
 * into the selected loadout. Because the page is redrawn from the system, a change has to be saved
 * or selected there before anything is shown.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>Edits a player's four loadouts just before a battle. It keeps no copy: every change is stored at once.</summary>
public partial class WBP_PlayerEquipmentConfig : UINode
{
    private const string SelectKey = "Select";
    /// <summary>
    /// Positions 0 to 6 of the bit limit selector stand for limits 2 to 8, and position 7 for no
    /// limit.
    /// </summary>
    private const int LowestBitLimit = 2, NoBitLimitIndex = 7;
    private const float ReadyDelay = 0.1f;

    public int PlayerIndex;
    /// <summary>
    /// Zero-based, and used by UpdateCurrentConfigEquipments. The tabs go by SelectedIndex instead.
    /// </summary>
    public int CurrentShowConfig;
    public Button SelectPowerArmor = null!, SelectWeapon = null!, SelectChip = null!, PlayerStart = null!;

    /// <summary>Where the mecha list returns the focus to, as the other lists return it to their own buttons.</summary>
    public Button SelectMecha = null!;
    public SelecterBinding SelectChipBind = null!;

    /// <summary>
    /// The numbers are cast to and from Context.Switcher, so the order here must match the order of
    /// its pages.
    /// </summary>
    private enum View { Main, PowerArmors, Weapons, Mechas, ChipTip }

    private static TWBP_MultiplayerJoin.TEquipmentConfig Context => Data.WBP_MultiplayerJoin.EquipmentConfig;

    private static UEquipmentSystem Equipment => UEquipmentSystem.Instance;

    /// <summary>
    /// Lives in the static Data and not in this object, so OnEnabled has to set it back to Main.
    /// </summary>
    private static View Shown
    {
        get => (View)Context.Switcher.ValueInt;
        set => Context.Switcher.Value = (int)value;
    }

    private int SelectedIndex => Equipment.GetSelectedConfigIndex(PlayerIndex);

    /// <summary>
    /// Asked for anew at each use, so code that runs after a save sees the saved loadout.
    /// </summary>
    private FEquipmentConfig Selected => Equipment.GetSelectedConfig(PlayerIndex);

    public static void CheckBitAmountLimitUnlock() => Context.ShowBitLimit.Value = BPFL_Widget.CheckItemUnlock("BitAmountLimit", "");

    // The game has one local player, who needs no name, no way to join and no turn at the buttons.
    public static void UpdatePlayName() => Log.Info(nameof(UpdatePlayName));

    public static void TryJoinInGame() { }

    public static void EnableButtonByPlayerIndex() { }

    public static void BitLimitSelector_SelectIndex(int index) { }

    /// <summary>
    /// Translated texts are written out as finished strings, so the buttons and the tabs have to be
    /// filled again.
    /// </summary>
    public override void OnLanguageChanged(LanguageCode newLang)
    {
        Equipment_SetPlayerIndex(PlayerIndex);
        ConfigTabList_Init();
    }

    public void BindBtn()
    {
        BindEvent(Context.ReadyBtn, () => Ready().Forget());
        BindInput(EIconStyle.LB, _ => StepConfig(-1));
        BindInput(EIconStyle.RB, _ => StepConfig(1));
    }

    /// <summary>
    /// Stops at both ends instead of wrapping: with four tabs, a step of 1 from index 3 is clamped
    /// back to 3. The handler bound in SelectChip_InitChipConfig does the actual selecting.
    /// </summary>
    public void StepConfig(int step)
    {
        // An open list belongs to the loadout that it was opened for, and its pick would overwrite that one with the next.
        if (Shown == View.Main)
            Context.ConfigIndex.Value = Math.Clamp(Context.ConfigIndex.ValueInt + step, 0, Context.ConfigList.Count - 1);
    }

    /// <summary>Goes back to the main page. False when that is shown already.</summary>
    public bool LeaveSubView()
    {
        // Uses the same methods as the pages' own back buttons, so the focus returns to the same
        // place.
        Action? back = Shown switch
        {
            View.PowerArmors => PowerArmorList_PressBack,
            View.Weapons => WeaponList_PressBack,
            View.Mechas => MechaList_PressBack,
            View.ChipTip => () => ToggleHoveredTipVisibility(false),
            _ => null,
        };
        back?.Invoke();
        return back != null;
    }

    /// <summary>
    /// Draws the loadout at CurrentShowConfig. OnEnabled and OnLanguageChanged call
    /// ConfigTabList_Init afterwards, which draws the selected loadout over it, so that order
    /// matters.
    /// </summary>
    public void Equipment_SetPlayerIndex(int idx)
    {
        PlayerIndex = idx;
        BitLimitSelector_Init();
        UpdateCurrentConfigEquipments();
        UpdatePlayName();
        CheckBitAmountLimitUnlock();
    }

    public void UpdateCurrentConfigEquipments()
    {
        var config = Equipment.GetConfig(CurrentShowConfig, PlayerIndex);
        ShowEquipment(config);
        Log.Info($"Loadout {CurrentShowConfig + 1}, chip configuration {config.ChipConfigIndex + 1}");
    }

    public void ConfigTabList_Init()
    {
        Log.Info(nameof(ConfigTabList_Init));
        SelectChip_InitChipConfig();
    }

    public void SelectChip_InitChipConfig()
    {
        Context.ConfigList.Count = UEquipmentSystem.LoadoutCount;
        foreach (var (index, tab) in Context.ConfigList.Index())
        {
            tab.Index.Value = index;
            tab.IndexStr.Value = Util.Translate($"配置{index + 1}");
        }

        // On the first run the handler below is not bound yet, so showing the stored selection
        // does not select it again. That is also why the page is drawn by a direct call further
        // down.
        Context.ConfigIndex.Value = SelectedIndex;
        BindEvent(Context.ConfigIndex, SelectKey, () =>
        {
            // Selected first, because the redraw reads the selected loadout from the system.
            Equipment.SelectConfig(Context.ConfigIndex.ValueInt, PlayerIndex);
            SelectChip_ConfigIndex(SelectedIndex);
        });
        SelectChip_ConfigIndex(SelectedIndex);
        BindChipSelector();
    }

    /// <summary>Shows the selected loadout, whatever the argument.</summary>
    public void SelectChip_ConfigIndex(int ConfigIndex)
    {
        Data.UIEvent.Map.ShowEquipIndex.Value = PlayerIndex;
        ShowEquipment(Selected);
        BitLimitSelector_UpdateBitAmount();
        // Once BindChipSelector has run, a change of this index also updates the caption and
        // activates that configuration in the chip system.
        Context.SelectChip.Index.Value = Selected.ChipConfigIndex;
    }

    /// <summary>
    /// Picking a chip configuration also puts the bit limit back to its default. The selector is
    /// refreshed after the save, since it reads the stored limit.
    /// </summary>
    public void SelectChip_SelectIndex(int index)
    {
        Equipment.SaveConfig(SelectedIndex,
            Selected with { ChipConfigIndex = index, MaxBitLimit = FEquipmentConfig.DefaultBitLimit }, PlayerIndex);
        BitLimitSelector_UpdateBitAmount();
    }

    public void SelectChip_UpdateCurrentActiveChipConfig()
    {
        var (chips, names) = (UChipSystem.Instance, Context.ChipNameList);
        names.Count = 0;
        // Chips of the configuration that are not owned are left out of the tip.
        foreach (string id in chips.GetConfig(Selected.ChipConfigIndex).List.Where(chips.IsOwned))
            names.Add(names.Gen(), UBPFL_Text.GetDisplayName(UBPFL_Text.MakeFullID("Chip", id)));
    }

    public void ToggleHoveredTipVisibility(bool show)
    {
        Shown = show ? View.ChipTip : View.Main;
        if (!show)
            SelectChip.Select();
    }

    /// <summary>
    /// Binds the handler only; the position comes from BitLimitSelector_UpdateBitAmount.
    /// </summary>
    public void BitLimitSelector_Init() => BindEvent(Context.BitLimit, BitLimitSelector_ChangeBitAmount);

    /// <summary>
    /// Must stay the exact inverse of BitLimitSelector_ChangeBitAmount, which is bound to this
    /// value and saves the limit again when it changes. A limit of 5 gives position 3, which is
    /// read back as 5.
    /// </summary>
    public void BitLimitSelector_UpdateBitAmount() =>
        Context.BitLimit.Value = Selected.MaxBitLimit == FEquipmentConfig.NoBitLimit ? NoBitLimitIndex : Selected.MaxBitLimit - LowestBitLimit;

    public void BitLimitSelector_ChangeBitAmount() => BitLimitSelector_SetPlayerMaxBitAmount(
        Context.BitLimit.ValueInt < NoBitLimitIndex ? Context.BitLimit.ValueInt + LowestBitLimit : FEquipmentConfig.NoBitLimit);

    public void BitLimitSelector_SetPlayerMaxBitAmount(int ConfigMaxBitLimit) =>
        Equipment.SaveConfig(SelectedIndex, Selected with { MaxBitLimit = ConfigMaxBitLimit }, PlayerIndex);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Shown = View.Main;
        BindBtn();
        Equipment_SetPlayerIndex(PlayerIndex);
        if (PlayerIndex == 0)
            UVHTempSaveSystem.Instance.PlayerAmount = 1;
        ConfigTabList_Init();
    }

    /// <summary>
    /// Gives the focus to the start button whenever nothing holds it, as long as that button can
    /// take it.
    /// </summary>
    protected override void OnFrame()
    {
        if (UiEvents.Selected == null && PlayerStart is { IsRunning: true, IsInteractable: true })
            PlayerStart.Select();
    }

    private void BindChipSelector()
    {
        var chip = Context.SelectChip;
        // At least 1, because Math.Clamp below throws when its upper bound, count - 1, is under 0.
        // The handlers keep this count until the selector is bound again.
        int count = Math.Max(1, UChipSystem.Instance.GetConfigAmount());
        chip.Count.Value = count;
        ShowCaption();
        BindEvent(chip.Index, SelectKey, () =>
        {
            ShowCaption();
            UChipSystem.Instance.ActiveConfig(chip.Index.ValueInt);
        });
        BindEvent(chip.PDown, SelectKey, () =>
        {
            SelectChip_UpdateCurrentActiveChipConfig();
            ToggleHoveredTipVisibility(true);
        });
        BindEvent(chip.PUp, SelectKey, () => ToggleHoveredTipVisibility(false));
        BindEvent(Context.ChipBack, SelectKey, () => ToggleHoveredTipVisibility(false));
        BindEvent(chip.Select, SelectKey, () =>
        {
            // Select holds a step and not a position: -1 at index 0 stays at 0. Setting the index
            // updates the caption and activates the configuration, but only the call after it
            // stores the choice in the loadout.
            chip.Index.Value = Math.Clamp(chip.Index.ValueInt + chip.Select.ValueInt, 0, count - 1);
            SelectChip_SelectIndex(chip.Index.ValueInt);
        });
        SelectChipBind.options = [.. Enumerable.Repeat("", count)];
        SelectChipBind.OnChange();

        void ShowCaption() => chip.IndexStr.Value = $"{Util.Translate("芯片")}{Util.Translate("配置")}{chip.Index.ValueInt + 1}";
    }

    private async Job Ready()
    {
        // Once the start has been signalled, further presses do nothing.
        if (Data.WBP_MultiplayerJoin.StartLevel.ValueBool)
            return;
        Log.Info($"Player {PlayerIndex} is ready");
        await Delay(ReadyDelay);
        // The screen may have been closed during the delay, and then no start is sent.
        if (this.Exists())
            Data.UIEvent.Map.StartLevel.Value = PlayerIndex;
    }
}
