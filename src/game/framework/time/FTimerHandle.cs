namespace Vorhaven.Game.Framework;

/// <summary>A scheduled handler. Times are milliseconds of game time, or frames when <see cref="userFrame"/> is set.</summary>
public sealed class FTimerHandle
{
    public int delay { get; internal init; }

    public bool repeat { get; internal init; }

    public bool userFrame { get; internal init; }

    public long exeTime { get; internal set; }

    public Action? method { get; internal set; }

    public bool delete { get; internal set; }

    public void clear()
    {
        method = null;
        delete = true;
    }
}
