/*
 * Draws the rate that FrameMeter last handed to OnMeasured, and 0.00 until the first measurement.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.DevTools;

/// <summary>A frame-rate label that needs no canvas.</summary>
public class FPSDisplay : FrameMeter, IImmediateDrawer
{
    public bool isShow = true;
    public int fontSize = 42;
    public Color fontColor = Color.White;
    public int margin = 50;
    public Alignment alignment = Alignment.TopLeft;

    private Rect rect;
    private float fps;

    public void OnImmediate(ImmediateUi ui)
    {
        if (isShow)
            ui.Label(rect, $"FPS: {fps:F2}", fontSize, fontColor, alignment, FontWeight.Bold);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Worked out once, so a later change of margin or screen size does not move the label. A
        // 1920 by 1080 screen with margin 50 gives 1820 by 980.
        rect = new Rect(margin, margin, Screen.Width - 2 * margin, Screen.Height - 2 * margin);
        ImmediateUi.Add(this);
    }

    protected override void OnMeasured(float rate) => fps = rate;
}
