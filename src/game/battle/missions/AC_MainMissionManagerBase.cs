using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Runs the main mission on the field: announces it, places its items, counts and reminds.</summary>
public class AC_MainMissionManagerBase : UActorComponent
{
    public const string ItemFolder = "Items/MainMission";

    private const string ListenerKey = "AC_MainMission";
    private const float AnnounceSeconds = 4, SpawnSeconds = 6, NextMissionSeconds = 10;
    private const float FirstTipSeconds = 20, LaterTipSeconds = 60;

    public FTimerHandle? timerHandle, tipsTimerHandle;

    /// <summary>The items not dealt with yet, oldest first.</summary>
    public readonly List<AActor> Items = [];

    /// <summary>Empty until the mission has been announced.</summary>
    public string Type = "";

    private bool timedOut;

    private static UMainMission? Mission => UMapManager.Instance.MainMission;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        InitMission(AnnounceSeconds);
        Data.Event.TimeOut.BindEvent(ListenerKey, OnTimeOut);
    }

    public override void Deinitialize() => Data.Event.TimeOut.UnbindEvent(ListenerKey);

    public virtual void InitMission(float Delay) => TimerManager.Delay(Delay, () =>
    {
        Type = Mission?.Type ?? "";
        Say("_Start");
    });

    public void FinishOnce(int Amount)
    {
        if (Mission is not { } mission)
            return;
        // Finishes on the step that reaches or passes the target, once. Mends a jump past it (two kills at a blow),
        // after which the mission would never finish.
        bool wasFinished = mission.IsFinished();
        mission.AddProgress(Amount);
        if (!mission.IsFinished())
            SetTipsTimer(LaterTipSeconds, Force: false);
        else if (!wasFinished)
            HandleFinish();
    }

    public void FinishOnceAndRemoveItem(AActor? Item)
    {
        Items.Remove(Item!);
        FinishOnce(1);
    }

    public void SpawnAll(float Multiple)
    {
        for (int left = (int)((Mission?.TargetValue ?? 0) * Multiple); left > 0; left--)
            SpawnOne();
    }

    public void SpawnOne() => ItemPool.SpawnAsync(ItemFolder, GetItemClass(), item =>
    {
        (item as BP_InteractiveItemBase)?.bMainMissionItem = true;
        item.SetActorLocation(BPFL_Actor.CreateInteractiveItemLocation(AC_SceneItemSpawner.ItemRadius(item)));
        Items.Add(item);
    });

    public string GetItemClass() => BPFL_DataTable.GetLevelMissionByType(Type).ItemClass;

    public float GetSpawnMultiple() => BPFL_DataTable.GetLevelMissionByType(Type).SpawnMultiple;

    /// <param name="Force">Replaces a pending reminder instead of leaving it alone.</param>
    public void SetTipsTimer(float Time, bool Force)
    {
        if (timedOut || (tipsTimerHandle is not null && !Force))
            return;
        TimerManager.ClearTimer(ref tipsTimerHandle);
        tipsTimerHandle = TimerManager.SetTimer(ShowTips, Time, false);
    }

    public void ShowTips()
    {
        Say("_Tips");
        if (Items is [var item, ..] && item.Exists() && item.SceneObject.IsActive)
            SceneItems.Announce(item, ESceneItemType.MissionTarget);
        TimerManager.ClearTimer(ref tipsTimerHandle);
    }

    public void HandleFinish()
    {
        Data.Event.ShowTips.Value = "FinishMainMission";
        if (!UMapManager.Instance.CurrentLevelIsEndless())
        {
            FinishEffect();
            return;
        }
        TimerManager.Delay(NextMissionSeconds, () =>
        {
            UMapManager.Instance.RandomMainMission();
            InitMission(0);
        });
    }

    public void FinishEffect() => Say("_Finish");

    /// <summary>Places the items a moment after the announcement, and points at one if the player is slow to find them.</summary>
    protected void ScheduleItems(Func<float> multiple)
    {
        SetTipsTimer(FirstTipSeconds, Force: true);
        TimerManager.Delay(SpawnSeconds, () => SpawnAll(multiple()));
    }

    private void Say(string occasion) => Data.Event.ShowDialog.Value = Type + occasion;

    private void OnTimeOut()
    {
        timedOut = true;
        TimerManager.ClearTimer(ref timerHandle);
        TimerManager.ClearTimer(ref tipsTimerHandle);
    }
}
