using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>
/// Runs handlers after a delay, at a rate or after some frames, in the order of their creation. Time timers stand still in a
/// pause and frame timers do not. A delay below one millisecond runs at once; without a live service nothing runs.
/// </summary>
public class TimerManager : Component
{
    private const int BeforeAllActors = -1000;

    private static TimerManager? latest;

    private readonly List<FTimerHandle> _handlers = [];
    private readonly List<FTimerHandle> _add_handlers = [];
    private int _currFrame;

    static TimerManager() => ProcessState.OnReset(() => latest = null);

    public static TimerManager? ins => latest.OrNone();

    protected override int FrameOrder => BeforeAllActors;

    public long currentTime => (long)(Time.Now * 1000);

    /// <summary>The timers that it holds.</summary>
    public int Count => _handlers.Count + _add_handlers.Count;

    public static bool isInit() => ins is not null;

    public static void Delay(float delay, Action? method) => ins?.doOnce(Milliseconds(delay), method);

    public static void DelayFrame(int delay, Action? method) => ins?.doFrame(delay, method);

    /// <param name="InFirstDelay">Seconds until the first firing; negative for one whole period.</param>
    public static FTimerHandle? SetTimer(Action? method, float InRate, bool InbLoop, float InFirstDelay = -1)
    {
        var handle = ins?.create(useFrame: false, InbLoop, Milliseconds(InRate), method);
        if (handle is not null && InFirstDelay >= 0)
            handle.exeTime = (long)((Time.Now + InFirstDelay) * 1000);
        return handle;
    }

    public static void ClearTimer(ref FTimerHandle? handler)
    {
        handler?.clear();
        handler = null;
    }

    /// <summary>Seconds until a time timer is due, negative once it is overdue.</summary>
    public static float GetTimerRemainingTime(FTimerHandle? handler) =>
        handler is null ? 0 : (float)(handler.exeTime / 1000.0 - Time.Now);

    public static void clearAllTimer()
    {
        ins?._handlers.Clear();
        ins?._add_handlers.Clear();
    }

    public FTimerHandle? doOnce(int delay, Action? method) => create(useFrame: false, repeat: false, delay, method);

    public void doLoop(int delay, Action? method) => create(useFrame: false, repeat: true, delay, method);

    public void doFrame(int delay, Action? method) => create(useFrame: true, repeat: false, delay, method);

    public FTimerHandle? doOnce<T>(int delay, Action<T>? method, T arg) => doOnce(delay, Bind(method, arg));

    public void doLoop<T>(int delay, Action<T>? method, T arg) => doLoop(delay, Bind(method, arg));

    public void doFrame<T>(int delay, Action<T>? method, T arg) => doFrame(delay, Bind(method, arg));

    public void clear(FTimerHandle? handler) => handler?.clear();

    protected virtual void AdvanceTime()
    {
        _currFrame++;
        _handlers.RemoveAll(static handle => handle.delete);
        long milliseconds = currentTime;
        for (int i = 0; i < _handlers.Count; i++)
        {
            var handle = _handlers[i];
            long now = handle.userFrame ? _currFrame : milliseconds;
            if (now >= handle.exeTime && !handle.delete)
                Fire(handle, now);
        }
        _handlers.AddRange(_add_handlers);
        _add_handlers.Clear();
    }

    protected override void OnCreate() => latest = this;

    protected override void OnFrame() => AdvanceTime();

    private static int Milliseconds(float seconds) => (int)(seconds * 1000);

    private static Action? Bind<T>(Action<T>? method, T arg) => method is null ? null : () => method(arg);

    private static void Fire(FTimerHandle handle, long now)
    {
        // Taken once: a loop that clears itself still finishes catching up in this pass.
        var method = handle.method;
        handle.delete = !handle.repeat;
        do
        {
            if (handle.repeat)
                handle.exeTime += handle.delay;
            try
            {
                method?.Invoke();
            }
            catch (Exception error)
            {
                Log.Error(error.Message + error.StackTrace);
            }
        }
        while (handle.repeat && now >= handle.exeTime);
    }

    private FTimerHandle? create(bool useFrame, bool repeat, int delay, Action? method)
    {
        if (method is null)
            return null;
        if (delay <= 0)
        {
            method();
            return null;
        }

        long now = useFrame ? _currFrame : currentTime;
        var handle = new FTimerHandle { userFrame = useFrame, repeat = repeat, delay = delay, method = method, exeTime = now + delay };
        _add_handlers.Add(handle);
        return handle;
    }
}
