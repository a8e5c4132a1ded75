/*
 * Sets up the main menu after the title has hidden, and routes its buttons. MainMenu_Init binds
 * the events, while MainMenu_UpdateBtnText reads the saves to decide what shows and then places
 * the gamepad's selection. Screens opened from here go through StepAsideFor, which puts the menu
 * away and reads the saves again on return. Starting a game or logging out closes the whole
 * screen.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

// The main menu.
public sealed partial class MainUI
{
    public InputFocus menuFocus = null!;

    private static TMainUI.TMainMenu Menu => Data.MainUI.MainMenu;

    private static UCommonSaveSystem Saves => UCommonSaveSystem.Instance;

    // The menu may appear under the language panel or an announcement, and must not take the selection from them.
    protected override void OnFrame() => menuFocus.Enabled = IsInteractive;

    private void MainMenu_Init()
    {
        Title.visible.Value = 1;
        Data.MainUI.ShowMenuAnim.Value = 1;
        MainMenu_UpdateBtnText();
        BindEvent(Menu.StartBtn, OnStartBtn);
        BindEvent(Menu.LoadBtn, OnLoadBtn);
        BindEvent(Menu.OptionsBtn, OnOptionsBtn);
        BindEvent(Menu.ThankBtn, OnThankBtn);
        BindEvent(Menu.QuitBtn, OnQuitBtn);
        BindEvent(Menu.Logout, OnLogoutBtn);
        BindEvent(Menu.DeleteBtn, OnDeleteBtn);
    }

    private void MainMenu_UpdateBtnText()
    {
        Menu.LoadBtnVisible.Value = Saves.HasFile();
        Menu.StartBtnVisible.Value = Saves.HasCurrentFile();
        Menu.DeleteBtnVisible.Value = SDKManager.Instance?.checkIOS() == true;
        SetInputFocus();
    }

    private void SetInputFocus()
    {
        // StartBtn is tried before NewBtn, so it wins if both are running; with neither, or
        // without a gamepad, the selection stays as it is.
        if (!InputManager.GamepadModeActive || !IsInteractive || Array.Find([StartBtn, NewBtn], button => button.IsRunning) is not { } first)
            return;

        UiEvents.Selected = first.SceneObject;
        menuFocus.SaveFocus();
    }

    /// <summary>
    /// One event serves both cases: a current file is loaded, and without one a new game begins.
    /// </summary>
    private void OnStartBtn()
    {
        Close();
        if (Saves.HasCurrentFile())
            BP_VHGameInstance.Instance?.LoadAndStart();
        else
            BP_VHGameInstance.Instance?.NewGameAndStart();
    }

    /// <summary>
    /// The panel calls Close through OnLoadProfile once a slot is chosen, so the title goes before
    /// the game starts.
    /// </summary>
    private void OnLoadBtn() => StepAsideFor(WBP_LoadProfile.Path, panel => panel.Require<WBP_LoadProfile>().OnLoadProfile = Close);

    private void OnOptionsBtn() => StepAsideFor(WBP_GameSetting_NeedConfirm.Path);

    private void OnThankBtn() => StepAsideFor(WBP_ThankList.Path);

    private void OnQuitBtn() => Application.Quit();

    private void OnLogoutBtn()
    {
        SDKManager.Instance?.Logout();
        Close();
        SceneChain.Enter(SceneChain.Title);
    }

    private void OnDeleteBtn() =>
        BPFL_Widget.PopConfirmPanel(I18N.instance.getValue("是否删除账号"), hasCancel: true, onLoad: panel => panel.EventConfirm = () =>
        {
            Saves.Delete(0);
            // Only slot 0 is deleted here. Logging out comes last, as it closes this screen and
            // enters the title again.
            Saves.Save(true);
            NetManager.Instance?.saveRecord("save", null);
            OnLogoutBtn();
        });

    private void StepAsideFor(string path, Action<SceneObject>? onLoad = null)
    {
        SceneObject.SetActive(false);
        UIManager.OpenUI(path, onLoad: onLoad, onCLose: () =>
        {
            // The object is active again before the update, because SetInputFocus needs an
            // interactive screen and a running button.
            SceneObject.SetActive(true);

            // A profile may have been deleted meanwhile.
            MainMenu_UpdateBtnText();
        });
    }
}
