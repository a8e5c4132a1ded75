/*
 * Binds game events to lifetime statistics when play begins. Totals go through AddValue, while end
 * results go through TrySetHighLowScore, which keeps only the better number. Handlers read the
 * channel's value and look up the statistics when the event fires, not when they are bound.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

/// <summary>Feeds the statistics events into the lifetime counters. Each game mode has one, which takes over from the last.</summary>
public class AC_PlayerStatEventForwarder : UActorComponent
{
    private const string ListenerKey = "AC_PlayerStatEventForwarder";

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        var events = Data.DataEvent;
        ListenEventAddValue(events.AddMoney, "TotalMoney");
        ListenEventAddValue(events.Mission.Start, "StartMission");
        ListenEventAddValue(events.Mission.Finish, "FinishMission");
        ListenEventAddValue(events.Battle.CauseDamage, "CauseDamage");
        ListenEventAddValue(events.Battle.KillEnemy, "KillEnemy");
        // The key is a name in stored statistics, so respelling it would start a new count.
        ListenEventAddValue(events.Battle.Use.Airdrop, "UseAridrop");
        ListenEventToSetHighLowScore(events.Result.KillCount, "HighKilled");
        ListenEventToSetHighLowScore(events.Result.LevelCount, "HighLevel");
        ListenEventToSetHighLowScore(events.Result.Score, "HighScore");
        ListenEventToSetHighLowScore(events.Result.CollectCount, "HighCollect");
    }

    /// <summary>
    /// While no statistics are loaded, AddValue drops the amount.
    /// </summary>
    private static void ListenEventAddValue(TDataEvent.TEventMessage channel, string key) =>
        channel.BindEvent(ListenerKey, () => UVHPlayerStatsSubSystem.Instance.AddValue(key, channel.TargetValue.ValueFloat));

    private static void ListenEventToSetHighLowScore(TDataEvent.TEventMessage channel, string key) =>
        channel.BindEvent(ListenerKey, () =>
        {
            // Needed only for the ref parameter. If the table lists the key as HIGH_SCORE, 90
            // leaves a stored 120 alone and 150 replaces it; an unlisted key counts as INT and is
            // not changed.
            bool beaten = false;
            UVHPlayerStatsSubSystem.Instance.TrySetHighLowScore(key, channel.TargetValue.ValueFloat, ref beaten);
        });
}
