using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.DevTools;

/// <summary>The length of the latest frames as bars, the newest at the right. The full height is a twentieth of a second.</summary>
public sealed class FrameGraph : Graphic
{
    private const float TallestSeconds = 1f / 20;

    private readonly float[] seconds = new float[120];
    private int oldest;

    protected override void OnFrame()
    {
        seconds[oldest] = Time.UnscaledDelta;
        oldest = (oldest + 1) % seconds.Length;
    }

    protected override void Paint(Painter painter, Rect area)
    {
        float width = area.Width / seconds.Length;
        for (int i = 0; i < seconds.Length; i++)
        {
            float length = seconds[(oldest + i) % seconds.Length];
            var bar = new Rect(area.X + i * width, area.Y, width, area.Height * Maths.Clamp01(length / TallestSeconds));
            var color = Frontend.WBP_SimpleFPS.GetColor((int)(1 / MathF.Max(length, 0.001f)));
            painter.Picture(null, bar, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY], color);
        }
    }
}
