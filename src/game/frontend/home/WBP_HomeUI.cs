/*
 * Runs the hub screen, which hides itself on opening and appears about a second later. Appear does
 * the delayed part: it activates the screen, picks the tab, wakes the pages, binds the events and
 * slides the tab bar in. Tabs, wallet and bar are driven through values in Data.HomeUI, which the
 * handlers here write or react to. OnEnabled and OnDisabled pair the inventory subscription with
 * the time the hub is active.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The hub between battles: four tabs, the wallet, and the ways to the store, the statistics and the menu.</summary>
public class WBP_HomeUI : UIBase
{
    public const string Path = "Home/WBP_HomeUI";

    private const int LastTab = 3;
    private const float HalfOfWait = 0.5f, SlideSeconds = 0.5f;
    private const float BarShown = -40, BarAway = 60;

    public int WhichTabButtonSelectedFirst;
    public bool CustomShowTabUI;
    public WBP_Chip? WBP_Chip;
    public SceneObject TabList = null!;

    /// <summary>Inactive until the hub shows, because the pages need the home's sets when they become active.</summary>
    public SceneObject Pages = null!;

    public SceneObject Store = null!;

    /// <summary>All that the store covers.</summary>
    public CanvasGroup BeneathStore = null!;

    public int lastTab;

    private Tween? slide;

    static WBP_HomeUI() => ProcessState.OnReset(() => backKeyEnabled = true);

    public static bool backKeyEnabled { get; set; } = true;

    private static THomeUI Context => Data.HomeUI;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        backKeyEnabled = true;
        SceneObject.SetActive(false);
        Appear().Forget();
    }

    public void ShowSelectedTabUI(int TabNameID) => Context.TabIndex.Value = lastTab = TabNameID;

    /// <summary>
    /// Stops at the ends instead of wrapping: at tab 0 this does nothing, as OnInputRB does at
    /// LastTab.
    /// </summary>
    public void OnInputLB()
    {
        if (Context.TabIndex.ValueInt > 0)
            Context.TabIndex.Value = Context.TabIndex.ValueInt - 1;
    }

    public void OnInputRB()
    {
        if (Context.TabIndex.ValueInt < LastTab)
            Context.TabIndex.Value = Context.TabIndex.ValueInt + 1;
    }

    /// <summary>
    /// backKeyEnabled holds back only this input; the on-screen menu event opens the menu without
    /// asking it.
    /// </summary>
    public void OnInputMenu()
    {
        if (backKeyEnabled)
            WBP_HomeMenu.OpenUnlessShown();
    }

    public void Instance_OnChange()
    {
        Context.InvetoryData.Money.Value = UVHInventory.Instance.GetAmount(UVHInventory.Money);
        Context.InvetoryData.CrystalG.Value = UVHInventory.Instance.GetAmount(UVHInventory.CrystalG);
    }

    public void AnimationReturn() => Context.ShowAnim.Value = true;

    /// <summary>There is nothing behind the hub to return to.</summary>
    public void HomeUIReturnEvent() { }

    /// <summary>
    /// What lies beneath stays visible but takes no input while the store is open.
    /// </summary>
    public void ShowStore(bool shown)
    {
        BeneathStore.Interactable = !shown;
        Store.SetActive(shown);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UVHInventory.Instance.OnChange += Instance_OnChange;
        // Changes made while the hub was disabled were not heard, so the wallet is read afresh.
        Instance_OnChange();
    }

    protected override void OnDisabled()
    {
        UVHInventory.Instance.OnChange -= Instance_OnChange;
        base.OnDisabled();
    }

    private async Job Appear()
    {
        await Delay(HalfOfWait);
        await Delay(HalfOfWait);
        // The screen may have been closed or destroyed during the wait, and must then be neither
        // shown nor bound.
        if (!this.Exists() || IsClosed)
            return;

        SceneObject.SetActive(true);
        // The tab is chosen before the pages become active, so they wake with the index already
        // set.
        if (CustomShowTabUI)
            ShowSelectedTabUI(WhichTabButtonSelectedFirst);
        Pages.SetActive(true);

        BindEvent(Data.UIEvent.Action.Return, HomeUIReturnEvent);
        BindEvent(Context.Setting, () => UIManager.OpenUI(WBP_GameSetting_NeedConfirm.Path));
        BindEvent(Context.Menu, () => UIManager.OpenUI(WBP_HomeMenu.Path));
        BindEvent(Context.LB, OnInputLB);
        BindEvent(Context.RB, OnInputRB);
        BindInput(EIconStyle.Start, _ => OnInputMenu());
        BindEvent(Context.BtnStat, () => UIManager.OpenUI(WBP_PlayerStat.Path, UIManager.TopLayer));
        BindEvent(Context.ShowAnim, SlideTabBar);
        BindEvent(Data.Store.Close, () => ShowStore(false));
        // Must follow the binding of ShowAnim, or SlideTabBar would not be there to hear the
        // change.
        AnimationReturn();
    }

    private void SlideTabBar()
    {
        var bar = TabList.Rect();
        // Each slide runs from one fixed end to the other, so a slide cut short makes the bar jump
        // to the new start.
        var (from, to) = Context.ShowAnim.ValueBool ? (BarAway, BarShown) : (BarShown, BarAway);
        slide?.Kill();
        slide = Tween.To(from, to, SlideSeconds, y => bar.AnchoredPosition = bar.AnchoredPosition with { Y = y }).OwnedBy(SceneObject);
    }
}
