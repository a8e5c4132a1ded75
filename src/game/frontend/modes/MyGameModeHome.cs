/*
 * Sets up the scene between battles: BeginPlay loads two additive scenes, requests the hub and
 * then searches for the hero's model. FindHeroModel repeats itself until the model exists, and
 * only then dresses it, binds the chip event and runs the caller's callback. From then on the
 * event makes OpenChipUI close the present screens and put up a new hub on the chip tab.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The game mode between battles: it brings in the home's two sets, opens the hub and dresses the hero's model.</summary>
public class MyGameModeHome : MyGameModeBase
{
    private const int FirstTab = 1, ChipTab = 2;
    private const int SearchFrames = 2;
    private const float FadeSeconds = 1, ChipFadeSeconds = 3;

    public WBP_HomeUI? HomeUI;
    public BP_SkinViewGun? HeroModel;
    public BP_HomeCameraController? CameraController;

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        GameManager.Init();
        Scenes.LoadAdditive("Home1");
        Scenes.LoadAdditive("MechaMap");
        UVHGameSetting.Instance.EnterScene("Home");
        FadeInMix(FadeSeconds);
        CreateHomeUI(true, FirstTab);
        FindHeroModel(callback);
    });

    public override void Deinitialize()
    {
        // The name must match the one used for binding in FindHeroModel, or the event would keep
        // calling a mode that has ended.
        Data.UIEvent.Map.OpenChipUI.UnbindEvent(nameof(MyGameModeHome));
        base.Deinitialize();
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        var ranks = UMercenaryRankSystem.Instance;
        // Adds just what the current rank still lacks: with 30 of 100 points held, 100 - 30 = 70.
        // At the top rank the key does nothing.
        if (Devices.WasPressed(Key.Equal) && ranks.GetRank() < UMercenaryRankSystem.TopRank)
            ranks.AddExp(ranks.GetMaxExp() - ranks.GetCurrentExp());
    }

    public void FadeInMix(float Duration) => VirtualCamera.ins?.FadeIn(Duration);

    /// <summary>The hub may open later than this call, once a dialog has been answered.</summary>
    public void CreateHomeUI(bool CustomShowTabUI, int WhichTabButtonSelectedFirst, Action<WBP_HomeUI>? onOpen = null) =>
        UIManager.OpenUI(WBP_HomeUI.Path, UIManager.MainLayer, (WBP_HomeUI hub) =>
        {
            // Each new hub replaces the reference, since OpenChipUI finds the layer to clear
            // through the hub held here.
            HomeUI = hub;
            hub.CustomShowTabUI = CustomShowTabUI;
            hub.WhichTabButtonSelectedFirst = WhichTabButtonSelectedFirst;
        }, onOpen);

    private void FindHeroModel(Action? callback)
    {
        // The model may not exist yet when BeginPlay gets here, so the search is repeated every 2
        // frames with no limit, and the callback is held back for as long.
        if (BP_SkinViewGun.ins.OrNone() is not { } model)
        {
            TimerManager.DelayFrame(SearchFrames, () => FindHeroModel(callback));
            return;
        }

        HeroModel = model;
        model.LoadSkin(UPowerArmorSystem.Instance.GetCurrentSkinID());
        model.LoadWeapon(UWeaponSystem.Instance.GetWeapon(UEquipmentSystem.Instance.GetSelectedConfig().MainWeaponID).GetInfo().SkinID);
        CameraController = BP_HomeCameraController.Instance;
        Data.UIEvent.Map.OpenChipUI.BindEvent(nameof(MyGameModeHome), OpenChipUI);
        callback?.Invoke();
    }

    private void OpenChipUI()
    {
        // The old hub and the screens over it share their binding keys with their successors, so they go first.
        var layer = HomeUI.OrNone()?.SceneObject.Parent;
        // Goes from the last child to the first, over a copy, because closing a screen may change
        // the list of children during the loop. Without a living hub the layer is null and nothing
        // is closed.
        foreach (var screen in layer?.Children.Reverse().ToList() ?? [])
            screen.Get<UIBase>()?.Close();

        // The focus is set in onOpen because the hub, and with it WBP_Chip, may not be open yet
        // when CreateHomeUI returns.
        CreateHomeUI(true, ChipTab, hub => hub.WBP_Chip?.SetChipFocus(true));
        FadeInMix(ChipFadeSeconds);
    }
}
