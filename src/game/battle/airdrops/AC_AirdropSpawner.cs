/*
 * Runs a loop of timed supply drops. Init reads the tuning from the player state's airdrop set and
 * starts a countdown through ReadyToSpawn; SpawnOneBatch draws items by weight, counts the batch
 * and starts the next countdown while the cap allows. At the cap no new timer is set, and
 * OnAirdropUsed restarts the loop once enough of a batch has been used up. BeginPlay has to come
 * before Init, because it resets Active and CooldownBouns, which Init then changes for the map's
 * challenges.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Drops supplies near the hero on a cooldown, which waits while too many batches lie unused.</summary>
public class AC_AirdropSpawner : UActorComponent
{
    public const string Folder = "Items/Airdrops";
    private const string Key = nameof(AC_AirdropSpawner);
    private const float NearestDrop = 3, FarthestDrop = 10, PodClearance = 5, FieldRadius = 100;
    private const int MaxDraws = 128;
    // Thirds of a batch do not add up to a whole one.
    private const float Rounding = 0.001f;

    public bool Active = true;
    public float Cooldown = 30;
    public float BatchCap = 1;
    public float SpawnAmount = 1;
    public float CooldownBouns = 1;
    public readonly OrderedDictionary<string, float> WeightItems = [];
    /// <summary>Kept after it has fired: the HUD reads an overdue timer as "arrived".</summary>
    public FTimerHandle? TimerHandle;
    public float CurrentBatchAmount;
    /// <summary>
    /// True while a countdown is pending; OnAirdropUsed reads it so that using an item does not
    /// start a running countdown over.
    /// </summary>
    public bool InReady;

    public override void BeginPlay(Action? callback)
    {
        InReady = false;
        CurrentBatchAmount = 0;
        Active = true;
        CooldownBouns = 1;
        TimerManager.ClearTimer(ref TimerHandle);
        base.BeginPlay(callback);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        Stop();
        Data.DataEvent.Battle.Use.Airdrop.UnbindEvent(Key);
        Data.Event.TimeOut.UnbindEvent(Key);
    }

    public void Init()
    {
        if (parent.Get<APlayerState>()?.GetActorComponent<UAirdropSet>() is { } set)
        {
            Cooldown = set.GetValue(set.Cooldown);
            BatchCap = set.GetValue(set.BatchCap);
            SpawnAmount = set.GetValue(set.SpawnAmount);
        }
        ResetWeight();
        Data.DataEvent.Battle.Use.Airdrop.BindEvent(Key, OnAirdropUsed);
        Data.Event.TimeOut.BindEvent(Key, Stop);

        var challenges = UMapManager.Instance.GetChallengeList();
        if (challenges.ContainsKey("ElectromagneticShielding"))
            Active = false;
        // The delay is added to a factor of 1: with 0.5, a cooldown of 30 and a time rate of 1,
        // the timer is set to 45.
        if (challenges.TryGetValue("ElectromagneticInterference", out float delay))
            CooldownBouns += delay;
        ReadyToSpawn();
    }

    /// <summary>
    /// With a cap of 1 and one batch out, 1 - 1 is below 0.999, so the next countdown waits until
    /// items are used.
    /// </summary>
    public bool CanSpawn() => BatchCap - CurrentBatchAmount >= 1 - Rounding;

    public void ReadyToSpawn()
    {
        // After Stop, using leftover items cannot revive the loop; BeginPlay sets Active again.
        if (!Active)
            return;
        // A batch bought in the shop leaves the timer running.
        TimerManager.ClearTimer(ref TimerHandle);
        InReady = true;
        TimerHandle = TimerManager.SetTimer(SpawnOneBatch, UMapManager.Instance.TimeRate() * Cooldown * CooldownBouns, InbLoop: false);
    }

    /// <summary>Only the first drop of a batch is weighted by the situation.</summary>
    public void SpawnOneBatch()
    {
        InReady = false;
        UpdateWeight();
        bool dropped = false;
        for (int i = 0; i < (int)SpawnAmount; i++)
        {
            if (UBPFL_Random.DrawOne(WeightItems) is { } id)
                dropped |= SpawnByID(id, RandomLoaction()) is not null;
            ResetWeight();
        }
        // Mends a batch that dropped nothing counting as out, which would stop the airdrops when the cap is reached.
        if (dropped)
            CurrentBatchAmount++;
        if (CanSpawn())
            ReadyToSpawn();
    }

    public ItemBase? SpawnByID(string ID, Vector3 Location)
    {
        var row = ConfigManager.Instance.AirdropDataTable[ID];
        return ItemPool.SpawnAsync(Folder, row.Class, item =>
        {
            (item as AirdropItem)?.InitAirdrop(row);
            item.SetActorLocation(Location);
            Data.Event.CreateAirdrop.Value = item;
            Data.Event.ShowTips.Value = "Airdrop";
        });
    }

    public void ResetWeight()
    {
        WeightItems.Clear();
        foreach (var row in ConfigManager.Instance.AirdropDataTable.list)
        {
            SetWeight(row.ID, row.Weight);
            CheckLockWeight(row.ID);
        }
    }

    public void UpdateWeight()
    {
        // At 15% health the weight is 4, at 50% it is 1 and at 80% it is 0; one hero below the
        // limit is enough.
        SetWeight("Healing", HPLowerThenValue(0.2f) ? 4 : HPLowerThenValue(0.7f) ? 1 : 0);
        SetWeight("Vacuum", EXPMoreThenValue(256) ? 4 : EXPMoreThenValue(64) ? 1 : 0);
        if (!UBPFL_GAS.HasTag(parent, "AirDrop.LevelUp"))
            return;
        // Leaves LevelUp as the sole entry for the first draw; ResetWeight brings the table's
        // items back after it.
        WeightItems.Clear();
        SetWeight("LevelUp", 1);
    }

    public void SetWeight(string key, float v) => WeightItems[key] = v;

    public void CheckLockWeight(string ID)
    {
        if (!UAirdropSystem.Instance.IsOwned(ID))
            SetWeight(ID, 0);
    }

    public bool HPLowerThenValue(float Percent) => BPFL_Player.GetPlayerControllers().Any(hero =>
        hero.GetPlayerState()?.GetActorComponent<UHealthSet>() is { } set
            && set.GetValue(set.Health) < set.GetValue(set.MaxHealth) * Percent);

    public bool EXPMoreThenValue(int Value) => BP_ExpRenderManager.Instance?.GetActorCount() >= Value;

    public Vector3 RandomLoaction()
    {
        for (int draws = 1; ; draws++)
        {
            var point = BPFL_Actor.GetlocationSurroundPlayer(NearestDrop, FarthestDrop);
            // Length measures from the world origin, so points within 5 of it or beyond 100 are
            // drawn again; the 128th is taken wherever it lies, which ends the loop.
            if (draws == MaxDraws || point.Length() is > PodClearance and <= FieldRadius)
                return point;
        }
    }

    private void OnAirdropUsed()
    {
        // One drop's share of a batch, split among the players: with SpawnAmount 3 and two players
        // each use takes off 1/6, so six uses free one batch.
        CurrentBatchAmount -= 1 / SpawnAmount / BPFL_Player.GetPlayerAmount();
        if (CanSpawn() && !InReady)
            ReadyToSpawn();
    }

    private void Stop()
    {
        TimerManager.ClearTimer(ref TimerHandle);
        Active = false;
    }
}
