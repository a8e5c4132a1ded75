/*
 * Runs the hub's equipment page. A click on one of the five tabs slides the button column out,
 * activates the tab's screen and moves the camera to its shot. OnEnabled binds the tabs, hides the
 * child screens and puts camera, hero and column in their resting places;
 * ReturnToEquipmentDefaultCamera goes back to these with a blend. The column moves through Slide,
 * which keeps the running tween in a field so that the next one can replace it. Two debug buttons
 * raise the rank and the money.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The hub's equipment page: a column of five tabs, each of which gives way to its screen and its camera shot.</summary>
public class WBP_Equipment : UINode
{
    public const string Path = "Home/Equipment/WBP_Equipment";

    private const float RestingYaw = 115;
    private const float SlideSeconds = 0.25f, SlideDistance = 400;
    /// <summary>
    /// The gold button is hidden from this amount of money on.
    /// </summary>
    private const int RichEnough = 100_000;

    public EquipTabBtn AirdropBtn = null!, BitBtn = null!, MainWeaponBtn = null!, MechaBtn = null!, SuitBtn = null!;
    public SceneObject VB_Buttons = null!;
    public WBP_Bit WBP_Bit = null!;
    public WBP_PowerArmor WBP_PowerArmor = null!;
    public WBP_Airdrop WBP_Airdrop = null!;
    public WBP_Mecha WBP_Mecha = null!;
    public WBP_Weapon WBP_Weapon = null!;
    public BP_HomeCameraController? HomeCameraController;
    public SceneObject LvMaxBtn = null!, AddGoldBtn = null!;

    private Tween? slide;

    private static UMercenaryRankSystem Ranks => UMercenaryRankSystem.Instance;

    public void BindBtn()
    {
        Opens(SuitBtn, WBP_PowerArmor, BP_HomeCameraController.Suit, WBP_PowerArmor.PlayPowerArmorUIAnimation);
        Opens(MainWeaponBtn, WBP_Weapon, BP_HomeCameraController.Weapon, WBP_Weapon.PlayWeaponUIAnimation);
        Opens(BitBtn, WBP_Bit, BP_HomeCameraController.Bit, WBP_Bit.PlayWeaponUIAnimation);
        Opens(AirdropBtn, WBP_Airdrop, BP_HomeCameraController.Airdrop, WBP_Airdrop.PlayShowAirdropUIAnimation);
        Opens(MechaBtn, WBP_Mecha, BP_HomeCameraController.Mecha, () => Data.Event.Scene.OpenDoor.Value = true);

        // BtnClick is assigned and not added to, so binding again each time the page is enabled
        // leaves one handler per tab. The last step runs after the push, when the screen's object
        // has been activated.
        void Opens(EquipTabBtn tab, UINode screen, string shot, Action then) => tab.BtnClick = () =>
        {
            PushChildWidget(screen, shot);
            then();
        };
    }

    public void DoActivated()
    {
        // Zero seconds, so the page starts with the camera at rest; the way back from a tab blends
        // instead.
        HomeCameraController?.Focus(BP_HomeCameraController.Home, 0);
        HomeHero.Face(RestingYaw);
        ShowAnim();
    }

    /// <summary>
    /// Runs when the page is enabled, when the language changes and when a weapon is selected,
    /// since the text holds both a translated label and the weapon's name.
    /// </summary>
    public void RefreshWeaponBtn()
    {
        string weapon = I18N.instance.getValue(BPFL_DataTable.GetWeaponName(UWeaponSystem.Instance.GetCurrentID()));
        MainWeaponBtn.DerectlySetText($"{UBPFL_Tools.GetDisplayName("MainWeapon")}-{weapon}");
    }

    public void ShowAnim() => Slide(shown: true);

    public void PlayAnim() => ShowAnim();

    /// <summary>
    /// The column is switched off only when the slide has ended, or it would vanish at once instead
    /// of moving out.
    /// </summary>
    public void HideAnim() => Slide(shown: false).OnComplete(() => VB_Buttons.SetActive(false));

    public void PushChildWidget(UINode Widget, string FocusTarget)
    {
        HideAnim();
        SceneObject.SetActive(true);
        Widget.SceneObject.SetActive(true);
        HomeCameraController?.Focus(FocusTarget, BP_HomeCameraController.BlendSeconds);
    }

    public async Job ReturnToEquipmentDefaultCamera()
    {
        HomeCameraController?.Focus(BP_HomeCameraController.Home, BP_HomeCameraController.BlendSeconds);
        HomeHero.TurnTo(new Vector3(0, RestingYaw, 0), BP_HomeCameraController.BlendSeconds);
        await Delay(SlideSeconds);
        // The page may have stopped running during the wait, and then the column stays away.
        if (IsRunning)
            ShowAnim();
    }

    public void LvMax()
    {
        // Each pass adds just what the present rank still lacks: with 120 of 300 held it adds 180.
        // The loop ends only because AddExp raises the rank.
        while (Ranks.GetRank() < UMercenaryRankSystem.TopRank)
            Ranks.AddExp(Ranks.GetMaxExp() - Ranks.GetCurrentExp());
        RefreshDebug();
    }

    public void AddGold(int gold)
    {
        UVHInventory.Instance.AddPrice(new FPrice(gold, gold));
        RefreshDebug();
    }

    public void RefreshDebug()
    {
        // In debug mode only (cheat mode gives the battle keys alone): mends every player being offered the top rank and
        // money at a click.
        bool developing = UVHTempSaveSystem.Instance.bInDebugMode;
        LvMaxBtn.SetActive(developing && Ranks.GetRank() < UMercenaryRankSystem.TopRank);
        AddGoldBtn.SetActive(developing && UVHInventory.Instance.GetAmount(UVHInventory.Money) < RichEnough);
    }

    public override void OnLanguageChanged(LanguageCode newLang) => RefreshWeaponBtn();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        BindBtn();
        BindEvent(Data.Event.Data.SelectWeapon, RefreshWeaponBtn);
        RefreshWeaponBtn();
        RefreshDebug();
        // A tab activates its own screen again through PushChildWidget.
        foreach (var screen in (UINode[])[WBP_PowerArmor, WBP_Weapon, WBP_Bit, WBP_Airdrop, WBP_Mecha])
            screen.SceneObject.SetActive(false);
        // Fetched before DoActivated, which skips its camera move while this is null.
        HomeCameraController = BP_HomeCameraController.Instance;
        DoActivated();
    }

    private Tween Slide(bool shown)
    {
        var (rect, group) = (VB_Buttons.Rect(), VB_Buttons.Require<CanvasGroup>());
        // A column on its way out must not open a second screen.
        group.Interactable = shown;
        VB_Buttons.SetActive(true);
        // Sliding in starts from fully out. Sliding out starts from the present alpha, so a column
        // caught at 0.6 leaves from there without a jump.
        float from = shown ? 0 : group.Alpha;
        Place(from);
        // The earlier tween would otherwise go on writing the same position and alpha as the new
        // one.
        slide?.Kill();
        return slide = Tween.To(from, shown ? 1 : 0, SlideSeconds, Place).OwnedBy(SceneObject);

        // One number drives both position and alpha: 0 is x = -400 and transparent, 0.5 is x =
        // -200 and half visible, 1 is at rest and opaque.
        void Place(float share) => (rect.AnchoredPosition, group.Alpha) = (new Vector2((share - 1) * SlideDistance, 0), share);
    }
}
