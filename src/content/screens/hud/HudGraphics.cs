using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Screens;

/// <summary>Thin marks that divide a bar into equal parts.</summary>
internal sealed class Notches(int parts) : Graphic
{
    protected override void Paint(Painter painter, Rect area)
    {
        for (int i = 1; i < parts; i++)
        {
            var mark = painter.Snap(new Rect(area.X + area.Width * i / parts - 1, area.Y, 2, area.Height));
            painter.Picture(null, mark, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY], Color);
        }
    }
}

/// <summary>Lets the image on its object sink slowly after a gauge that has dropped.</summary>
internal sealed class GaugeTrace(Image gauge) : Component
{
    private const float SharePerSecond = 0.45f;

    private Image trace = null!;

    protected override void OnEnabled()
    {
        trace = SceneObject.Require<Image>();
        trace.FillAmount = 0;
    }

    protected override void OnLateFrame() => trace.FillAmount = MathF.Max(gauge.FillAmount, trace.FillAmount - SharePerSecond * Time.Delta);
}

/// <summary>Stands its object on a window pixel, shifted sideways as far as it takes to stay inside the window.</summary>
internal sealed class TooltipAnchor : Widget
{
    public Vector2 Pixel
    {
        set
        {
            Rect.Pivot = new Vector2(value.X / Screen.Width, 0);
            Rect.AnchorMin = Rect.AnchorMax = value / Screen.Size;
        }
    }
}
