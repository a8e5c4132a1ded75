/*
 * Runs the battle scene on top of the base mode. Initialize creates the spawners, and BeginPlay
 * hooks the clock, blacks out the view and starts the opening routine once the base has built the
 * field. The routine holds the clock for TimeDelay, then lets it run and places the scene items;
 * one second in, HandleMainMission adds the endless component and one mission component. In a
 * level the end of the countdown leads to TimeOut, which raises the event and calls the dropship.
 * In endless mode the dropship's landing and departure halt and resume the clock and the enemies.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The game mode of the battle scene: the opening, the scene items, the main mission and the dropship.</summary>
public class BattleMode : MyBattleModeBase
{
    private const float FadeInSeconds = 2;
    private const float ShipAhead = 14;
    private const float BandSouth = -12, BandNorth = 15, BandHalfWidth = 13.5f;
    private const float FieldRadius = 100, EdgeStep = 6;
    private const float EndlessTouchdownSeconds = 5, EndlessBoardingSeconds = 15;
    private const int BigCrystal = 1;

    public string DialogID = "ClearStart";

    /// <summary>Seconds from the start of the opening until the clock runs.</summary>
    public float TimeDelay = 4;

    public AC_CrystalSpawner AC_CrystalSpawner = null!;
    public AC_TimerSpawner? AC_TimerSpawner;
    public AC_AutoSpawner AC_AutoSpawner = null!;
    public AC_SceneItemSpawner AC_SceneItemSpawner = null!;
    public AC_EndlessMode? AC_EndlessMode;
    public bool bTimeOut;

    /// <summary>The running battle's mode, or null in any other scene.</summary>
    public static BattleMode? Current => Instance as BattleMode;

    /// <summary>
    /// True also when no battle mode is running, since the pattern matches only a battle that
    /// exists and has not ended.
    /// </summary>
    public static bool IsGameEnded() => Instance is not MyBattleModeBase { bIsGameEnded: false };

    public override void Initialize()
    {
        // Comes first: the base seeds the random numbers and creates the clock that BeginPlay
        // hooks.
        base.Initialize();
        bTimeOut = false;

        AC_CrystalSpawner = CreateDefaultSubobject<AC_CrystalSpawner>("AC_CrystalSpawner");
        AC_CrystalSpawner.Duration = 20;
        AC_CrystalSpawner.MaxAmount = 3;
        // The second entry is the one at BigCrystal. BeginPlayCo raises it by index, so the list
        // needs both entries.
        AC_CrystalSpawner.weights = [4, 0];

        // In time mode AC_TimerSpawner stays null, so whoever uses it must check.
        if (!Map.IsTimeMode())
        {
            AC_TimerSpawner = CreateDefaultSubobject<AC_TimerSpawner>("AC_TimerSpawner");
            AC_TimerSpawner.Data = new FSpawnData { cls = "BP_Corpse", Delay = 630, bLoop = true, SpawnRate = 1 };
        }

        AC_AutoSpawner = CreateDefaultSubobject<AC_AutoSpawner>("AC_AutoSpawner");
        AC_AutoSpawner.MaxAmount = 2;
        AC_AutoSpawner.Duration = Map.TimeRate() * 250;
        AC_AutoSpawner.ItemClass = "BP_TreasureChest";

        AC_SceneItemSpawner = CreateDefaultSubobject<AC_SceneItemSpawner>("AC_SceneItemSpawner");
        Screen.KeepAwake = true;
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        Screen.KeepAwake = false;
    }

    public override void BeginPlay(Action? callback)
    {
        // A retry may come in the middle of a speed-up.
        GameManager.Init();
        AC_Clock.OnCountdownFinish += TimeOut;
        VirtualCamera.ins?.Black();
        // The opening waits for the base's callback because SetUpField may start another mission
        // from the debug data, and the routine reads the level's kind and length from the map.
        base.BeginPlay(() =>
        {
            StartRoutine(BeginPlayCo());
            callback?.Invoke();
        });
    }

    public float GetSurviveTime() => MathF.Floor(AC_Clock.TimeCount);

    public float CountdownTime() => Map.DifficultData.GameTime * 60;

    /// <summary>
    /// Limits are inclusive: 10 minutes give 2 chests, 11 give 3, 16 give 4.
    /// </summary>
    public int TreasureChestAmount() => Map.DifficultData.GameTime switch { <= 10 => 2, <= 15 => 3, _ => 4 };

    public int EggAmount() => Map.DifficultData.GameTime switch { <= 3 => 0, <= 20 => 2, _ => 3 };

    public int MushroomAmount() => Map.DifficultData.Difficulty == 9 ? 5 : 0;

    /// <summary>North of the players, but never on the landing pod.</summary>
    public Vector3 DropshipLocation()
    {
        // With the players' centre at (5, 0, -10) the spot is (5, 0, 4). Its Z lies within the
        // band from -12 to 15, so X is pushed out to 13.5; an X of -5 would go to -13.5, and one
        // already farther out stays. From a centre at Z 2 the spot is at Z 16, beyond the band,
        // and X is left alone.
        var spot = PlayerCenterLocation() + Vector3.UnitZ * ShipAhead;
        if (spot.Z is >= BandSouth and <= BandNorth)
            spot.X = spot.X < 0 ? MathF.Min(spot.X, -BandHalfWidth) : MathF.Max(spot.X, BandHalfWidth);
        // One step along X, with Z untouched: (30, 0, 96) is 100.6 from the origin and becomes
        // (24, 0, 96), 99.0 away. It cannot undo the push above, because a spot this far out with
        // its Z in the band has an X beyond 98.
        if (spot.Length() > FieldRadius)
            spot.X += spot.X > 0 ? -EdgeStep : EdgeStep;
        return spot;
    }

    public BP_Dropship? CallDropship() => ItemPool.Spawn(nameof(BP_Dropship), DropshipLocation()) as BP_Dropship;

    public void TimeOut()
    {
        // Set before the event is raised, so that a listener that reads the flag finds it true.
        bTimeOut = true;
        Data.Event.TimeOut.Value = true;
        Data.Event.ShowDialog.Value = "MissionFinish";
        CallDropship();
    }

    private IEnumerator<Wait> BeginPlayCo()
    {
        bool endless = Map.CurrentLevelIsEndless();
        VirtualCamera.ins?.FadeIn(FadeInSeconds);
        Delay(1, HandleMainMission);
        Data.Event.ShowDialog.Value = endless ? "Endless" : DialogID;
        if (!endless)
        {
            // Starting and pausing at once loads the full time into the clock but holds it there
            // until the Resume after the wait.
            AC_Clock.Countdown(CountdownTime());
            AC_Clock.Pause();
        }

        yield return Wait.Seconds(TimeDelay);

        if (endless)
        {
            AC_Clock.ResetAndStart();
            // HandleMainMission creates this component one second into the opening, so TimeDelay
            // must stay longer than that; otherwise it is still null here and the start is
            // silently skipped.
            AC_EndlessMode?.Start();
        }
        else
        {
            AC_Clock.Resume();
        }

        // Against the first entry's steady 4, the big crystal's weight goes from 0 to 1 after 600
        // seconds and to 3 after 900, counted from the end of the opening.
        TimerManager.Delay(600, () => AC_CrystalSpawner.weights[BigCrystal] += 1);
        TimerManager.Delay(900, () => AC_CrystalSpawner.weights[BigCrystal] += 2);
        AC_SceneItemSpawner.Spawn("Items", "BP_TreasureChest", TreasureChestAmount());
        AC_SceneItemSpawner.Spawn("Items", "BP_GiantEggs_Small", EggAmount());
        AC_SceneItemSpawner.Spawn(AC_MainMissionManagerBase.ItemFolder, "BP_Mushroom", MushroomAmount());
        AC_SceneItemSpawner.SpawnMechaEnergy();
    }

    private void HandleMainMission()
    {
        // Created in a level too, but only an endless battle calls its Start.
        AC_EndlessMode = CreateDefaultSubobject<AC_EndlessMode>("AC_EndlessMode");
        AC_EndlessMode.OnDropshipLanding += OnDropshipLanding;
        AC_EndlessMode.OnDropshipFlownAway += OnDropshipFlownAway;

        // Endless is tested first, so such a battle gets AC_MMMEndless even while its current
        // mission is of type "Clear".
        if (Map.CurrentLevelIsEndless())
            CreateDefaultSubobject<AC_MMMEndless>("AC_MMMEndless");
        else if (Map.MainMission?.Type == "Clear")
            CreateDefaultSubobject<AC_MMMClear>("AC_MMMClear");
        else
            CreateDefaultSubobject<AC_MMMHasItem>("AC_MMMHasItem");
    }

    private void OnDropshipLanding()
    {
        // The enemies stop at once, the clock only five seconds later. OnDropshipFlownAway has to
        // come after that delay, or the pause would follow the Resume meant to end it.
        _EnemyManager?.Pause();
        Delay(EndlessTouchdownSeconds, () =>
        {
            AC_Clock.Pause();
            WBP_SurvivorTimePanel.Instance?.ShowLanding(EndlessBoardingSeconds);
        });
    }

    private void OnDropshipFlownAway()
    {
        AC_Clock.Resume();
        _EnemyManager?.Resume();
    }
}
