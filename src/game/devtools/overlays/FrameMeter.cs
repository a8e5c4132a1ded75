using Vorhaven.Engine;

namespace Vorhaven.Game.DevTools;

/// <summary>Counts frames over real time, so that a pause does not stop it.</summary>
public abstract class FrameMeter : Component
{
    public float updateInterval = 1;

    private int frames;
    private double lastInterval;

    protected abstract void OnMeasured(float rate);

    protected override void OnFirstFrame() => (lastInterval, frames) = (Time.Unscaled, 0);

    protected override void OnFrame()
    {
        frames++;
        if (Time.Unscaled <= lastInterval + updateInterval)
            return;

        OnMeasured((float)(frames / (Time.Unscaled - lastInterval)));
        (lastInterval, frames) = (Time.Unscaled, 0);
    }
}
