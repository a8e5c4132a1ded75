using Vorhaven.Engine;

namespace Vorhaven.Game.Frontend;

/// <summary>Plays a film once, in game time. The content supplies the pictures.</summary>
public abstract class MoviePlayer(float seconds) : Component
{
    public bool IsPlaying { get; private set; }

    public float Position { get; private set; }

    public float Length => seconds;

    /// <summary>When each line of the narration begins, for the film to cut to.</summary>
    public IReadOnlyList<float> Cues { get; set; } = [0];

    public void Play()
    {
        IsPlaying = true;
        ShowFrame();
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Shows the film as it is at <see cref="Position"/>.</summary>
    protected abstract void ShowFrame();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        Position = MathF.Min(Position + Time.Delta, seconds);
        IsPlaying = Position < seconds;
        ShowFrame();
    }
}
