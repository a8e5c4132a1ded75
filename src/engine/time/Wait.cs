using System.Runtime.CompilerServices;

namespace Vorhaven.Engine;

/// <summary>
/// Something to wait for: <c>yield return</c> it in a routine, or <c>await</c> it in a <see cref="Job"/>.
/// All but <see cref="EndOfFrame"/> last at least until after the next frame's hooks. An awaited one outlives its caller.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    enum Kind { Frames, Seconds, RealSeconds, Condition, EndOfFrame }

    // Sums of 32-bit frame times fall a hair short of round numbers.
    const double Tolerance = 1e-6;

    readonly Kind kind;
    readonly double due;
    readonly Func<bool>? condition;

    Wait(Kind kind, double due = 0, Func<bool>? condition = null) => (this.kind, this.due, this.condition) = (kind, due, condition);

    public static Wait NextFrame => default;

    /// <summary>After this frame's late hooks, before its layout.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    public static Wait Frames(int count) => new(Kind.Frames, Time.Frame + count);

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, Time.Now + seconds - Tolerance);

    public static Wait Milliseconds(int milliseconds) => Seconds(milliseconds / 1000f);

    /// <summary>Goes on while paused.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, Time.Unscaled + seconds - Tolerance);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => kind switch
    {
        Kind.Frames => Time.Frame >= due,
        Kind.Seconds => Time.Now >= due,
        Kind.RealSeconds => Time.Unscaled >= due,
        Kind.Condition => condition!(),
        _ => true,
    };

    /// <summary>Calls <paramref name="action"/> when the wait is over, whatever has become of the caller.</summary>
    public void Then(Action action) => Waits.Add(this, action, null);

    public Wait GetAwaiter() => this;
    public bool IsCompleted => false;
    public void GetResult() { }
    void INotifyCompletion.OnCompleted(Action continuation) => Then(continuation);
}
