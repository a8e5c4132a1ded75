/*
 * Drives the chip screen by copying the state of UChipSystem into the shared Context nodes.
 * Choosing a category leads through LeftTabBar_Selected to FilterChip, which refills the list,
 * selects its first chip and leaves the focus to DelaySelectItem a few frames later. While the
 * screen is enabled, Refresh answers each change the chip system reports by rewriting capacity,
 * details and rows in place. Control is either with the categories or with the list, and FocusList
 * switches between them.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The hub's chip page: browsing, activating, powering up and fitting chips.</summary>
public partial class WBP_Chip : UINode
{
    public const string Path = "Home/Chip/WBP_Chip";

    private const string Key = "Chip";
    private const int AllChips = 0, FittedChips = 1, FirstTypeTab = 2;
    private const int TopCapacity = 120;
    private const int FramesUntilRowsExist = 2;

    /// <summary>The categories that follow "all" and "fitted", in their order.</summary>
    public static readonly IReadOnlyList<EChipType> TypeTabs =
        [EChipType.Offensive, EChipType.Survival, EChipType.Auxiliary, EChipType.System, EChipType.Appearance];

    public InputFocus input_left = null!, input_center = null!;
    public CanvasGroup right_group = null!;
    public ToggleGroup config_group = null!;
    public SceneObject ButtonArea = null!;
    public RecyclingList chipRows = null!;

    private static TWBP_Chip Context => Data.WBP_Chip;

    private static UChipSystem Chips => UChipSystem.Instance;

    /// <summary>
    /// The type tabs start at 2, so filter 3 becomes index 1 and keeps the Survival chips; a number
    /// beyond the last tab matches no chip.
    /// </summary>
    public static bool ChipFilter(string ID, int Filter) => Filter switch
    {
        AllChips => true,
        FittedChips => Chips.IsEquipped(ID),
        _ => TypeTabs.Index().Contains((Filter - FirstTypeTab, Chips.GetChipData(ID).EType)),
    };

    /// <summary>
    /// Copies everything a row shows from the chip system, so it serves both for filling a new row
    /// and for refreshing an old one.
    /// </summary>
    public static void UpdateChip(TWBP_Chip.TChip row, string ID)
    {
        var data = Chips.GetChipData(ID);
        int rank = Chips.GetChipRank(ID);
        row.ID.Value = ID;
        row.Name.Value = data.Name;
        row.CapTxt.Value = data.UseCapacity;
        row.Equiped.Value = Chips.IsEquipped(ID);
        row.IsActivation.Value = Chips.IsActivation(ID);
        row.IsLocked.Value = !Chips.IsOwned(ID);
        row.Rank.Value = rank;
        row.Type.Value = (int)data.EType;
        row.IsNew.Value = Chips.IsNew(ID);
        row.LvList.Count = data.MaxRank;
        // One mark per possible rank, filled up to the current one: rank 2 of 4 gives 1, 1, 0, 0.
        for (int level = 0; level < data.MaxRank; level++)
            row.LvList[level].Value = level < rank ? 1 : 0;
    }

    public void SetChipFocus(bool FocusOnChipType) => Log.Info(nameof(SetChipFocus));

    /// <summary>Choosing the current category again counts too: that is the way back into its list.</summary>
    public void ChooseCategory(int index)
    {
        if (Context.LeftTabBarIdx.ValueInt == index)
            Context.LeftTabBarIdx.DoEvent();
        else
            Context.LeftTabBarIdx.Value = index;
    }

    public void LeftTabBar_Init()
    {
        // Bound before the first choice, because it is this handler that fills the list.
        BindEvent(Context.LeftTabBarIdx, Key, () => LeftTabBar_Selected(Context.LeftTabBarIdx.ValueInt));
        ChooseCategory(AllChips);
    }

    public void LeftTabBar_Selected(int idx)
    {
        FilterChip(idx);
        input_left.saveIdx = idx;
        FocusList(true);
    }

    /// <summary>
    /// Returns control to the categories; the list and its selection stay as they are.
    /// </summary>
    public void OnBack() => FocusList(false);

    /// <summary>
    /// Rebuilds the list for a category from the chip table, keeping table order. When no chip
    /// matches, the details are made transparent but selected_chip keeps its former row, which is
    /// why DelaySelectItem also switches the buttons off.
    /// </summary>
    public void FilterChip(int Filter)
    {
        var kept = ConfigManager.Instance.ChipTable.list.FindAll(chip => ChipFilter(chip.ID, Filter));
        Context.ChipList.Count = kept.Count;
        foreach (var (row, chip) in Context.ChipList.Zip(kept))
        {
            UpdateChip(row, chip.ID);
            row.Click.BindEvent("Click", () =>
            {
                Select(row);
                Chips.Preview(chip.ID);
            });
        }

        right_group.Alpha = kept.Count > 0 ? 1 : 0;
        if (kept.Count > 0)
            Select(Context.ChipList[0]);
        chipRows.ScrollTo(0);
        // The list recycles its row objects, so the first entry's object need not be the first
        // child; the focus needs its actual sibling index.
        input_center.saveIdx = chipRows.GetShown(0)?.SiblingIndex ?? 0;
        // Rows get their objects only after some frames, so the selection of the first one has to
        // wait.
        TimerManager.DelayFrame(FramesUntilRowsExist, DelaySelectItem);
    }

    /// <summary>
    /// Rows are updated by the ID they already carry and the filter is not run again, so a chip
    /// removed from the fitted ones stays listed under that tab until the category is filtered
    /// anew.
    /// </summary>
    public void Refresh()
    {
        UpdateCapacity();
        UpdateInfo();
        foreach (var row in Context.ChipList)
            UpdateChip(row, row.ID.ValueString);
    }

    public void UpdateCapacity()
    {
        int used = Chips.GetUseCapacity(), max = Chips.MaxCapacity;
        Context.Bar.StorgeTxt.Value = $"{used}/{max}";
        // The cast keeps the fraction: 30 of 40 gives 0.75, where integer division would give 0.
        Context.Bar.ProgressBar.Value = (float)used / max;
        // Buying ends at the top capacity; the keyboard command in OnFrame reads this same value.
        Context.Bar.BuyChipEnable.Value = max < TopCapacity;
    }

    public void UpdateInfo()
    {
        // Nothing is selected before the first filter or right after a language change, and then
        // the details stay untouched.
        if (Context.selected_chip.Target?.ID.ValueString is not { } id)
            return;

        var (info, price) = (Context.Info, Chips.GetChipPrice(id));
        info.Desc.Value = UBPFL_Tools.FormatText(I18N.instance.getValue(Chips.GetChipData(id).Desc), true);
        info.Attribute.Value = Chips.GetChipAttributeDesc(id);
        info.price.Money.Value = price.Money;
        info.price.CrystalG.Value = price.CrystalG;
        info.IsMaxRank.Value = Chips.IsMaxRank(id);
        // A price appears only for an owned chip that can still rise; at the top rank or unowned
        // it is hidden.
        info.ShowPrice.Value = Chips.IsOwned(id) && !Chips.IsMaxRank(id);
        // Chips without a picture of their own share number 3.
        int icon = id switch { "Might" => 1, "MightWeapon" => 2, "MightBits" => 4, "GlassCannon" => 5, _ => 3 };
        info.ChipIcon.Value = $"Home/T_Icon_Chip{icon}.PNG";
    }

    public override void OnLanguageChanged(LanguageCode newLang)
    {
        if (!IsRunning)
            return;
        ConfigList_Init().Forget();
        // Emptying the list and dropping the selection first makes the refill start from nothing,
        // so no text in the old language is carried over; the current category is kept.
        Context.ChipList.Count = 0;
        Context.selected_chip.SetValue(null);
        Context.selected_ID.Value = "";
        LeftTabBar_Selected(Context.LeftTabBarIdx.ValueInt);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Paired with the removal in OnDisabled; without that, a closed screen would go on
        // refreshing and each reopening would add another call.
        Chips.OnChanged += Refresh;
        UpdateCapacity();
        BindEvent(Data.UIEvent.Stack.Push.Pause, () => Log.Info($"PauseWidgetExist {Data.UIEvent.Stack.Push.Pause.ValueBool}"));
        LeftTabBar_Init();
        BindEvent(Context.config_page, Key, OnPageChanged);
        ConfigList_Init().Forget();
        BindCommands();
        BindInput(EIconStyle.LT, _ => OnInputLT());
        BindInput(EIconStyle.RT, _ => OnInputRT());
        BindInput(EIconStyle.Y, _ => OnInputY());
        // Stays off until DelaySelectItem knows whether the list has any chip.
        ButtonArea.SetActive(false);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Context.ConfigList.Count = 0;
        Chips.OnChanged -= Refresh;
    }

    /// <summary>
    /// The details are read from selected_chip, so it has to be set before UpdateInfo runs.
    /// </summary>
    private void Select(TWBP_Chip.TChip row)
    {
        Context.selected_chip.Value = row;
        Context.selected_ID.Value = row.ID;
        UpdateInfo();
    }

    /// <summary>
    /// Exactly one of the two inputs is enabled at a time, and the details accept input only
    /// together with the list.
    /// </summary>
    private void FocusList(bool onList)
    {
        right_group.Interactable = onList;
        input_left.Enabled = !onList;
        input_center.Enabled = onList;
        // From the categories, back is the hub's, as on its other pages.
        if (onList)
            BindInput(EIconStyle.B, OnBackPressed);
        else
            UnBindInput(EIconStyle.B, OnBackPressed);
    }

    /// <summary>
    /// A named method rather than a lambda, so that unbinding passes the same handler that was
    /// bound.
    /// </summary>
    private void OnBackPressed(InputAction action) => OnBack();

    private void DelaySelectItem()
    {
        // The screen may have been closed in the frames since FilterChip scheduled this.
        if (!IsRunning)
            return;
        // The details of an empty category are invisible, and their buttons must not act on the chip shown before.
        ButtonArea.SetActive(Context.ChipList.Count > 0);
        if (chipRows.GetShown(0) is { } first && CanvasGroup.Allows(first))
            UiEvents.Selected = first;
    }
}
