/*
 * Keeps a running count per enemy ID from the battle's spawn and kill events instead of searching
 * the scene. BeginPlay binds both events under one key, and Deinitialize unbinds them with that
 * same key. A message names the kind in the first entry of its tag list and the number in its
 * integer value, so a single message can change the count by several.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>The live enemies of each kind, counted from the spawn and kill statistics. A merged enemy counts as several.</summary>
public class EnemyTotal : UActorComponent
{
    private const string Key = nameof(EnemyTotal);

    public Dictionary<string, int> Amounts { get; } = [];

    public override void BeginPlay(Action? callback)
    {
        var battle = Data.DataEvent.Battle;
        battle.SpawnEnemy.BindEvent(Key, () => OnAdd(battle.SpawnEnemy));
        battle.KillEnemy.BindEvent(Key, () => OnRemove(battle.KillEnemy));
        base.BeginPlay(callback);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        Data.DataEvent.Battle.SpawnEnemy.UnbindEvent(Key);
        Data.DataEvent.Battle.KillEnemy.UnbindEvent(Key);
    }

    public void Add(string ID, int Amount) => Amounts[ID] = GetAmount(ID) + Amount;

    public void Remove(string ID, int Amount)
    {
        // A kill of a kind that was never added is ignored, so it creates no negative entry.
        if (Amounts.ContainsKey(ID))
            Amounts[ID] -= Amount;
    }

    public void OnAdd(TDataEvent.TEventMessage message) => Add(KindIn(message), message.TargetValue.ValueInt);

    public void OnRemove(TDataEvent.TEventMessage message) => Remove(KindIn(message), message.TargetValue.ValueInt);

    public int GetAmount(string ID) => Amounts.GetValueOrDefault(ID);

    public int GetAllAmount()
    {
        int total = 0;
        foreach (int amount in Amounts.Values)
            total += amount;
        return total;
    }

    /// <summary>
    /// Without a filled list of tags the count goes to the empty ID, which GetAllAmount still
    /// includes.
    /// </summary>
    private static string KindIn(TDataEvent.TEventMessage message) => message.TargetTags.Value is List<string> and [var id, ..] ? id : "";
}
