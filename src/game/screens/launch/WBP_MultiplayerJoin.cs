/*
 * Shows the chosen level and takes the player into the battle. The StartLevel event runs
 * TryToStartGame, AskChipReady, EquipedShootChip, AskEveryoneReady and StartLevel in this order,
 * where a missing chip puts a question between two steps. StartLevel registers the battle with the
 * map manager, and if that is accepted Leave saves, fades out and enters the battle scene. The
 * titles and the registration both read BattleData, so it has to be in place before the screen
 * opens.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The last screen before a battle: it shows what will be played, checks the chips and starts it.</summary>
public class WBP_MultiplayerJoin : UIBase
{
    public const string Path = "Home/Map/Multiplayer/WBP_MultiplayerJoin";

    /// <summary>
    /// Stands in PlayerWantToStartLevel from opening until a start event brings its own number.
    /// </summary>
    private const int Nobody = -99;
    private const float FadeSeconds = 1;

    public string MoveChipID = "MoveControlSystem", ShootChipID = UChipSystem.ShootingPermit;
    public int PlayerWantToStartLevel;
    public FBattleData BattleData = new();
    public Button StartButton = null!;
    public WBP_PlayerEquipmentConfig PlayerEquipmentConfig = null!;

    private static TWBP_MultiplayerJoin Context => Data.WBP_MultiplayerJoin;

    private static UChipSystem Chips => UChipSystem.Instance;

    /// <summary>
    /// The state lives in the view's nodes and not in a field. The setter writes both nodes
    /// together, and the getter reads StartLevel alone.
    /// </summary>
    private static bool Launching
    {
        get => Context.StartLevel.ValueBool;
        set => Context.StartLevel.Value = Context.EquipmentConfig.IsReady.Value = value;
    }

    public static bool SpecialChipEquipped(string ID) => Chips.IsEquipped(ID) && Chips.IsOwned(ID);

    public static void OpenChipUI() => Data.UIEvent.Map.OpenChipUI.Value = true;

    // The game has one local player, so there is nobody to wait for, to send away or to let in.
    public static void OthersReadyToStartLevel() => Log.Info(nameof(OthersReadyToStartLevel));

    public static void RemoveOtherLocalPlayers() => Log.Info(nameof(RemoveOtherLocalPlayers));

    public static void CreatePlayers() { }

    public static void ListenForReturnToSelectMap() { }

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        BindBtn();
        // The nodes are shared data, so a flag left from an earlier launch would make
        // TryToStartGame return at once.
        Launching = false;
        PlayerWantToStartLevel = Nobody;
        BindEvent(Data.UIEvent.Map.StartLevel, () =>
        {
            PlayerWantToStartLevel = Data.UIEvent.Map.StartLevel.ValueInt;
            TryToStartGame();
        });
        UVHTempSaveSystem.Instance.PlayerAmount = 1;
        UpdateTitle();
        BindEvent(Data.UIEvent.Action.Return, ReturnToParent);
        BindInput(EIconStyle.Move, OnInputMove);
    }

    public override void OnLanguageChanged(LanguageCode newLang) => UpdateTitle();

    public void BindBtn()
    {
        BindEvent(Context.ReturnBtn, ReturnToParent);
        StartButton.Select();
    }

    public void UpdateTitle()
    {
        Context.AreaTxt.Value = UBPFL_Text.GetLevelName(BattleData.AreaID, BattleData.LevelIndex, true);
        // A level without a mission row falls back to an empty key instead of failing.
        Context.MissionTxt.Value = Util.Translate(BPFL_DataTable.GetLevelMission(BattleData.AreaID, BattleData.LevelIndex)?.Name ?? "");
        Context.TimeIndex.Value = BattleData.TimeIndex;
        Context.TimeNameTxt.Value = BPFL_DataTable.GetMapTimeData((EMapLight)BattleData.TimeIndex).Name;
        UpdateChallengeList();
        // A negative index stands for an endless mission, as in RegisterBattle, and hides the
        // time. Level 0 is an ordinary level.
        Context.TimeShow.Value = BattleData.LevelIndex >= 0;
    }

    /// <summary>
    /// The slots are counted before empty texts are dropped, so a challenge without a text still
    /// uses one up: with two slots and an empty first text, one text shows even if a third
    /// challenge follows.
    /// </summary>
    public void UpdateChallengeList() => Context.ChallengesTxt.Value = string.Join(", ", BattleData.ChallengeList
        .Take(UMapManager.ChallengeSlots)
        .Select(challenge => BPFL_DataTable.GetMapChallengeText(challenge.Key, challenge.Value))
        .Where(text => !Util.IsNone(text)));

    public void OnInputMove(Engine.Input.InputAction cb)
    {
        // Gives moving by keys or pad a place to start from. An existing selection is left alone.
        if (UiEvents.Selected == null)
            StartButton.Select();
    }

    /// <summary>
    /// LeaveSubView is asked first: when it returns true, the return has been spent on the
    /// equipment part and this screen stays open.
    /// </summary>
    public void ReturnToParent()
    {
        // The battle comes in any case, and a second one could be started before it does.
        if (!PlayerEquipmentConfig.LeaveSubView() && !Launching)
            Close();
    }

    public void TryToStartGame()
    {
        // Both halves of a double click arrive here: the second finds the launch begun, or a question open.
        if (Launching || !IsInteractive)
            return;
        Log.Info(nameof(TryToStartGame));
        AskChipReady();
    }

    public void AskChipReady()
    {
        // Using the full capacity is allowed: 10 of 10 passes and 11 of 10 does not. This panel
        // offers no way on to the battle, as its confirm button opens the chip screen.
        if (Chips.MaxCapacity < Chips.GetUseCapacity())
            BPFL_Widget.PopConfirmPanel(Util.Translate("检测到芯片超过容量上限，系统无法运行"), onLoad: panel => panel.EventConfirm = OpenChipUI);
        else
            WarnWithout(MoveChipID, "检测到 强化芯片：{ChipName} 未安装，将不能进行移动，是否继续执行任务？", EquipedShootChip);
    }

    public void EquipedShootChip() =>
        WarnWithout(ShootChipID, "检测到 强化芯片：{ChipName} 未安装，将不能进行射击，是否继续执行任务？", AskEveryoneReady);

    public void AskEveryoneReady()
    {
        OthersReadyToStartLevel();
        Log.Info(nameof(AskEveryoneReady));
        RemoveOtherLocalPlayers();
        StartLevel();
    }

    public void StartLevel()
    {
        // Checked again because this step is also reached from a confirm button, after
        // TryToStartGame made its own check. A second arrival must not register the battle twice.
        if (Launching)
            return;
        // Set before registering, so that whatever asks in the meantime finds the launch begun.
        Launching = true;
        // A refused start goes back to configuring: mends a Launch button that would stay dead.
        if (RegisterBattle())
            Leave().Forget();
        else
            Launching = false;
    }

    /// <summary>
    /// With the chip owned and equipped, the next step runs at once. Otherwise it hangs on the
    /// panel's confirm button, so cancelling ends the chain and leaves the screen as it was.
    /// </summary>
    private static void WarnWithout(string chipID, string warningKey, Action goOn)
    {
        if (SpecialChipEquipped(chipID))
        {
            goOn();
            return;
        }

        string name = $"<color=#7CCFF7FF><b>{UBPFL_Tools.GetDisplayName(chipID)}</b></color>";
        BPFL_Widget.PopConfirmPanel(Util.FormatI18N(warningKey, "{ChipName}", name), hasCancel: true,
            onLoad: panel => panel.EventConfirm = goOn);
    }

    private static async Job Leave()
    {
        UCommonSaveSystem.Instance.AutoSave();
        VirtualCamera.ins?.FadeOut(FadeSeconds);
        // Waits as long as the fade takes, so that the scene changes only after it. The wait is
        // the same when there is no camera to fade.
        await Delay(FadeSeconds);
        SceneChain.Enter(SceneChain.Battle);
    }

    /// <summary>
    /// Returns whether the map manager accepted the battle; on false, StartLevel takes the launch
    /// back.
    /// </summary>
    private bool RegisterBattle()
    {
        // An endless mission is started without a level row, so this has to come before
        // GetLevelInfo is asked with the index.
        if (BattleData.LevelIndex < 0)
            return UMapManager.Instance.StartEndlessMission(BattleData);
        var level = BPFL_DataTable.GetLevelInfo(BattleData.AreaID, BattleData.LevelIndex);
        return UMapManager.Instance.StartMission(BattleData, level.MissionType, level.MissionValue);
    }
}
