/*
 * Turns the area's spawn table into running EnemySpawnSession children as battle time reaches each
 * row. BeginPlay waits a second, copies the table into SessionList and applies the pheromone
 * effect; from then on Tick starts due rows and refills the list whenever a cycle ends. Fever mode
 * adds tagged sessions from a table of its own, outside that list. Pause and Resume switch the
 * director and its sessions together, and Resume does nothing once the time is out.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>The battle's enemy director: runs the area's spawn schedule, and the extra rows of fever mode.</summary>
public class BP_EnemyManager : EnemyManager
{
    private const string Key = nameof(BP_EnemyManager);
    private const string FeverTag = "Fever";
    private const float StartDelay = 1, FeverDelay = 1;
    private const int FirstCycleMinutes = 20, LaterCycleMinutes = 10;
    private const int LastBoostedRow = 2;

    /// <summary>The minute at which the current cycle of the schedule began.</summary>
    public int OffsetTime;
    public int WaveDuration = FirstCycleMinutes;
    public bool InFeverMode;

    private FTimerHandle? feverStart;

    public static new BP_EnemyManager? Instance => EnemyManager.Instance as BP_EnemyManager;

    private IEnumerable<EnemySpawnSession> Sessions => SceneObject.GetAllInChildren<EnemySpawnSession>();

    /// <summary>
    /// The callback fires only after the base has set the bonuses and Start has waited, so the
    /// caller may count on both.
    /// </summary>
    public override void BeginPlay(Action? callback) => base.BeginPlay(() => StartRoutine(Start(callback)));

    public override void Deinitialize()
    {
        base.Deinitialize();
        // The binding and the timer would otherwise still call into a director that is gone.
        Data.Event.TimeOut.UnbindEvent(Key);
        TimerManager.ClearTimer(ref feverStart);
    }

    public override void Tick(float delta)
    {
        if (!bActive)
            return;

        // The frame that changes the cycle only refills the list; its rows start from the next
        // frame on. At OffsetTime 20 and WaveDuration 10 the change comes at 1800 seconds.
        if ((int)MyGameState.time >= (OffsetTime + WaveDuration) * 60)
            StartNextCycle();
        else if (SessionList is not null)
            StartDueRows(SessionList);
    }

    public void Pause() => SetSpawning(false);

    public void Resume()
    {
        if (!bTimeOut)
            SetSpawning(true);
    }

    public void SetFeverMode(bool Value)
    {
        if (UVHTempSaveSystem.Instance.GetSkipFeverMode())
            return;

        InFeverMode = Value;
        // Cancels a start still waiting, so switching off within the second brings no rows, and
        // switching on twice within it brings one set.
        TimerManager.ClearTimer(ref feverStart);
        if (Value)
        {
            feverStart = TimerManager.SetTimer(StartFeverRows, FeverDelay, InbLoop: false);
            return;
        }

        foreach (var session in Sessions.Where(session => session.Tag == FeverTag))
            session.SceneObject.Destroy();
    }

    public TableEnemySpawnData GetTable() => UMapManager.Instance.IsTimeMode() ? AreaTables().Timed : AreaTables().Normal;

    public TableEnemySpawnData GetTable_Fever() => AreaTables().Fever;

    /// <summary>
    /// Both times are in minutes: offset 20 and StartTime 2 fall due at 1320 seconds.
    /// </summary>
    public bool NeedSpawn(FEnemySpawnData data, int offsetTime) => MyGameState.time >= (offsetTime + data.StartTime) * 60;

    /// <summary>Later levels open with a denser field. The index is the row's place among those still pending.</summary>
    public int DealMaxAmount(int Value, int Index)
    {
        // Only the first cycle is boosted, and there only places 0 to 2. StartDueRows removes what
        // it starts, so several rows due together at the front all count as 0. At level 5 a
        // MaxAmount of 50 becomes 100, at level 7 it becomes 150.
        if (Index > LastBoostedRow || OffsetTime != 0)
            return Value;

        return UMapManager.Instance.GetCurrentLevelIndex() switch
        {
            >= 7 => 3 * Value,
            >= 4 or UMapManager.EndlessLevel => 2 * Value,
            _ => Value,
        };
    }

    /// <summary>
    /// A fresh list each time, because StartDueRows removes rows from it and the table must stay
    /// whole.
    /// </summary>
    public void RefreshSessionList() => SessionList = [.. GetTable().list];

    public int CalFeverEnemyLevel()
    {
        // Whole minutes only: 9:59 counts as 9 and gives 4 × 81 + 40 = 364, while 10:00 gives 440.
        int minutes = (int)MyGameState.time / 60;
        return 4 * minutes * minutes + 40;
    }

    private static (TableEnemySpawnData Normal, TableEnemySpawnData Timed, TableEnemySpawnData Fever) AreaTables()
    {
        var config = ConfigManager.Instance;
        return UMapManager.Instance.GetCurrentAreaID() switch
        {
            "Desert" => (config.DT_EnemySpawnDesert, config.DT_EnemySpawnDesert2, config.DT_EnemySpawnDesertFever),
            "FrozenSoil" => (config.DT_EnemySpawnFrozenSoil, config.DT_EnemySpawnFrozenSoil2, config.DT_EnemySpawnFrozenSoilFever),
            "Lava" => (config.DT_EnemySpawnLava, config.DT_EnemySpawnLava2, config.DT_EnemySpawnLavaFever),
            _ => (config.DT_EnemySpawn, config.DT_EnemySpawn2, config.DT_EnemySpawnFever),
        };
    }

    private IEnumerator<Wait> Start(Action? callback)
    {
        Data.Event.TimeOut.BindEvent(Key, () =>
        {
            Pause();
            bTimeOut = true;
        });
        yield return Wait.Seconds(StartDelay);

        if (bActive)
            RefreshSessionList();
        var scalePheromone = GASTool.GetGameplayEffect("EnemiesStrength/GE_ScalePheromone");
        UBPFL_GAS.ApplyGEToSelf(this, scalePheromone, UMapManager.Instance.CurrentBattleData.Pheromones);
        callback?.Invoke();
    }

    private void SetSpawning(bool active)
    {
        bActive = active;
        // Sessions carry a flag of their own, so those already running must be told as well.
        foreach (var session in Sessions)
            session.bActive = active;
    }

    private void StartNextCycle()
    {
        OffsetTime += OffsetTime == 0 ? FirstCycleMinutes : LaterCycleMinutes;
        WaveDuration = LaterCycleMinutes;
        UBPFL_GAS.ApplyGEToSelf(this, GASTool.GetGameplayEffect("EnemiesStrength/GE_BBB"));
        RefreshSessionList();
    }

    private void StartDueRows(List<FEnemySpawnData> pending)
    {
        for (int index = 0; index < pending.Count;)
        {
            var row = pending[index];
            if (!NeedSpawn(row, OffsetTime))
            {
                index++;
                continue;
            }

            StartRow("EnemySpawnSession" + row.ID, row, DealMaxAmount(row.MaxAmount, index), tag: null);
            // The index stays put here, since the next row has just moved into this place; it
            // advances only past a row that is not yet due.
            pending.RemoveAt(index);
        }
    }

    private void StartFeverRows()
    {
        foreach (var row in GetTable_Fever().list)
        {
            // A copy, so that the raised Level does not get into the table. Fever rows start
            // together, without a look at NeedSpawn, and their MaxAmount skips the boost for later
            // levels.
            var raised = new FEnemySpawnData
            {
                EnemyID = row.EnemyID,
                StartTime = row.StartTime,
                Duration = row.Duration,
                Level = CalFeverEnemyLevel(),
                Exp = row.Exp,
                MaxAmount = row.MaxAmount,
                SpawnInterval = row.SpawnInterval,
                SpawnAmount = row.SpawnAmount,
            };
            StartRow("EnemySpawnSessionFever" + row.ID, raised, row.MaxAmount, FeverTag);
        }
    }

    // A row starts as paused as its director. Mends a fever row made during a pause, which would otherwise spawn on through
    // it, and after the time-out for good, since only rows that already run are paused and resumed.
    private void StartRow(string name, FEnemySpawnData row, int maxAmount, string? tag) => SceneObject.Create(name, SceneObject).Add(
        new EnemySpawnSession { parent = this, Data = row, MaxAmount = maxAmount, OffsetTime = OffsetTime, Tag = tag, bActive = bActive });
}
