/*
 * Keeps the running battle's kills, revivals, hurts and elapsed time in static fields, readable
 * without an instance. The first frame zeroes them and then binds the battle's data events, which
 * raise the counters until the component is destroyed; each frame adds to the time. A process
 * reset zeroes them as well and clears Instance.
 */
using System.Diagnostics.CodeAnalysis;
using Vorhaven.Engine;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The running battle's counters, and its time since the scene began.</summary>
public class MyGameState : Component
{
    private const string ListenerKey = nameof(MyGameState);

    [SuppressMessage("Usage", "CA2211", Justification = "The battle's counters are static by design: shared by the whole process, zeroed when a battle starts, read as fields.")]
    public static int KillCount, RevivalCount, HurtCount;
    [SuppressMessage("Usage", "CA2211", Justification = "The battle's counters are static by design: shared by the whole process, zeroed when a battle starts, read as fields.")]
    public static float time;

    /// <summary>Switched off when the result screen opens.</summary>
    public SceneObject? Spawner;

    static MyGameState() => ProcessState.OnReset(() => Restart(null));

    public static MyGameState? Instance { get => field.OrNone(); private set; }

    private static TDataEvent.TBattle Channels => Data.DataEvent.Battle;

    public static float GetStateTime() => time;

    protected override void OnFirstFrame()
    {
        Restart(this);
        // Kills and revivals add the amount the event carries, so one event worth 3 counts 3,
        // while each hurt event counts one whatever its value.
        Channels.KillEnemy.BindEvent(ListenerKey, static () => KillCount += Channels.KillEnemy.TargetValue.ValueInt);
        Channels.Revival.BindEvent(ListenerKey, static () => RevivalCount += Channels.Revival.TargetValue.ValueInt);
        Channels.Hurt.BindEvent(ListenerKey, static () => HurtCount++);
    }

    protected override void OnFrame() => time += Time.Delta;

    protected override void OnDestroyed()
    {
        // Only the counting stops here. The figures keep their last values until the next Restart,
        // so they can still be read after the battle's scene is gone.
        Channels.KillEnemy.UnbindEvent(ListenerKey);
        Channels.Revival.UnbindEvent(ListenerKey);
        Channels.Hurt.UnbindEvent(ListenerKey);
    }

    private static void Restart(MyGameState? state)
    {
        KillCount = RevivalCount = HurtCount = 0;
        time = 0;
        Instance = state;
    }
}
