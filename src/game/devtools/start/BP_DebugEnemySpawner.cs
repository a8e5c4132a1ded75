using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.DevTools;

/// <summary>Brings one kind of enemy into a test scene, once or at intervals.</summary>
public class BP_DebugEnemySpawner : AActor
{
    private const float StartDelay = 3;

    public bool bActive = true;
    public string ID = "Cras";
    public int Amount = 1;

    /// <summary>Seconds between batches; 0 or less for a single one.</summary>
    public float Interval;

    public bool SurroundScreen;

    /// <summary>The nearest and the farthest distance from the players.</summary>
    public float Radius = 10, Width = 20;

    public float Level = 1;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        if (bActive)
            TimerManager.Delay(StartDelay, Start);
    }

    public void SpawnOneTime()
    {
        for (int i = 0; bActive && i < Amount; i++)
        {
            if (SurroundScreen)
                SpawnSurroundScreen();
            else
                SpawnRadius();
        }
    }

    public void SpawnSurroundScreen() => EnemyManager.Instance?.SpawnEnemy(ID, Level, 1);

    public void SpawnRadius()
    {
        Log.Info(ID);
        EnemyManager.Instance?.SpawnEnemyInLocation(ID, Level, 1, BPFL_Actor.GetlocationSurroundPlayer(Radius, Width));
    }

    private void Start()
    {
        if (Interval > 0)
            TimerManager.SetTimer(SpawnOneTime, Interval, InbLoop: true, InFirstDelay: 0);
        else
            SpawnOneTime();
    }
}
