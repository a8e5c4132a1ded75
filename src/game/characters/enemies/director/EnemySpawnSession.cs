using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>One running row of a spawn schedule. While frames are slow it merges batches into fewer, tougher enemies.</summary>
public class EnemySpawnSession : AActor
{
    private const float StepSeconds = 0.1f;
    private const int MostHeldBack = 4;

    public required EnemyManager parent;
    public required FEnemySpawnData Data;
    public string? Tag;
    public bool bActive = true;
    public int MaxAmount = 1;

    /// <summary>The minute at which the row's cycle began.</summary>
    public float OffsetTime;
    public float RemainingTime;

    /// <summary>The batches that have been held back.</summary>
    public int StayBatch;

    private float tick = StepSeconds;

    /// <summary>The first batch comes at once, also for a row that was made while its director was paused.</summary>
    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        if (Data.SpawnAmount == 0)
            SceneObject.Destroy();
        else
            SpawnOneTime();
    }

    public override void Tick(float delta)
    {
        tick -= delta;
        if (tick > 0 || Data.SpawnAmount == 0)
            return;

        tick += StepSeconds;
        TickComponent1(StepSeconds);
    }

    public virtual void TickComponent1(float DeltaTime)
    {
        if (!bActive)
            return;

        RemainingTime -= DeltaTime;
        TrySpawn();
    }

    public void TrySpawn()
    {
        if (!SessionIsStarted())
            return;

        if (SessionIsFinished())
            SceneObject.Destroy();
        else if (CanSpawn())
            SpawnOrHoldBack();
    }

    public void SpawnOneTime()
    {
        parent.SpawnEnemies(Data.SpawnAmount, Data.EnemyID, Data.Level, StayBatch + 1);
        RemainingTime = Data.SpawnInterval / parent.GetSpawnBonus();
        StayBatch = 0;
    }

    public bool SessionIsStarted() => MyGameState.time >= (OffsetTime + Data.StartTime) * 60;

    public bool SessionIsFinished() => MyGameState.time > (OffsetTime + Data.StartTime + Data.Duration) * 60;

    public bool CanSpawn() => RemainingTime <= 0 && CanSpawnAmount() > 0;

    public int CanSpawnAmount() => MaxAmount - GetCurrentEnemyAmount();

    public int GetCurrentEnemyAmount() => parent.GetAmount(Data.EnemyID);

    /// <summary>True when the frame rate allows more enemies.</summary>
    public bool FrameProtectCheck() =>
        (AGameModeBase.Instance as VHGameModeBase)?.InFrameProtectMode() != true
        || parent.GetAllAmount() < VHGameData.Get().EnemyAmountProtect;

    private void SpawnOrHoldBack()
    {
        if (FrameProtectCheck())
            SpawnOneTime();
        else
            StayBatch = Math.Clamp(CanSpawnAmount() / Data.SpawnAmount - 1, 0, Math.Min(StayBatch + 1, MostHeldBack));
    }
}
