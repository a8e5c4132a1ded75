namespace Vorhaven.Engine;

/// <summary>Tweens, pauses and calls one after the other, played once. Fill it in the frame in which it is made.</summary>
public sealed class TweenSequence() : Tween(0, null)
{
    readonly List<(float Start, Tween Tween)> entries = [];
    float lastStart, shownUntil;

    public TweenSequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays alongside the tween appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence Insert(float start, Tween tween)
    {
        tween.Adopt();
        entries.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.Remaining);
        return this;
    }

    public TweenSequence AppendPause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCall(Action action) => Append(Progress(0, _ => action()));

    private protected override void Show(bool over)
    {
        for (int i = 0; i < entries.Count && IsPlaying; i++)
        {
            var (start, tween) = entries[i];
            if (over) tween.Kill(complete: true);
            else if (Elapsed >= start) tween.Advance(Elapsed - Math.Max(start, shownUntil));
        }
        shownUntil = Elapsed;
    }
}
