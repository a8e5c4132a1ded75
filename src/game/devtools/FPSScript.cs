using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.DevTools;

/// <summary>Measures the frame rate that the battle's frame protection reads, and shows it in a label on its object.</summary>
public class FPSScript : Component
{
    public float updateInterval = 1;

    private int frames;
    private double lastInterval;
    private Label? text;

    static FPSScript() => ProcessState.OnReset(() => fps = 0);

    /// <summary>0 until the first measurement; keeps its value from one scene to the next.</summary>
    public static float fps { get; set; }

    protected override void OnFirstFrame() => (lastInterval, frames, text) = (Time.Unscaled, 0, Get<Label>());

    protected override void OnFrame()
    {
        frames++;
        if (Time.Unscaled <= lastInterval + updateInterval)
            return;

        fps = (float)(frames / (Time.Unscaled - lastInterval));
        (lastInterval, frames) = (Time.Unscaled, 0);
        text?.Text = $"{fps:F2} FPS";
    }
}
