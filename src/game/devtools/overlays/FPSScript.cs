using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.DevTools;

/// <summary>Measures the frame rate that the battle's frame protection reads, and shows it in a label on its object.</summary>
public class FPSScript : FrameMeter
{
    static FPSScript() => ProcessState.OnReset(() => fps = 0);

    /// <summary>0 until the first measurement; keeps its value from one scene to the next.</summary>
    public static float fps { get; set; }

    protected override void OnMeasured(float rate)
    {
        fps = rate;
        Get<Label>()?.Text = $"{fps:F2} FPS";
    }
}
