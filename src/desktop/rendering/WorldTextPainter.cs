/*
 * Projects each shown world text through the main camera and draws it as a caption in screen
 * pixels, smaller with depth. The caption's returned width then sets the length of any underline
 * or strikethrough, so the caption comes first. Nothing is kept between calls.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Desktop;

/// <summary>Paints the world's texts with the screens' glyphs, so that they are sharp at any render scale.</summary>
internal static class WorldTextPainter
{
    private const float Margin = 0.1f;
    private const float UnderlineDrop = 0.5f, RuleThickness = 0.08f;

    public static void Paint(Painter painter)
    {
        if (Camera.Main is not { } camera)
            return;
        // Holds at depth 1; dividing by a text's depth below gives its scale there, so 1080
        // becomes 108 at depth 10.
        var pixelsPerUnit = Screen.Height / (2 * camera.HalfView.Y);
        foreach (var text in Shown<WorldText>.All)
        {
            var point = camera.WorldToViewport(text.SceneObject.Position);
            // The depth test also guards the division by depth below. Centres from -0.1 to 1.1
            // pass, so a text just past the edge still shows its near part.
            if (point.Z < camera.Near || text.Color.A <= 0 || Math.Max(Math.Abs(point.X - 0.5f), Math.Abs(point.Y - 0.5f)) > 0.5f + Margin)
                continue;

            // In whole pixels: every size that a growing text passes through takes room in the glyph atlas.
            var size = MathF.Round(text.Size * text.SceneObject.WorldScale.Y * pixelsPerUnit / point.Z);
            var centre = point.AsVector2() * Screen.Size;
            var weight = text.Font ?? (text.Italic ? FontWeight.Display : text.Bold ? FontWeight.Bold : FontWeight.Medium);
            // The black fades faster than the letters: at a text alpha of 0.5 its own is 0.2.
            var width = painter.Caption(text.Text, weight, size, centre, text.Color, Color.Black.WithAlpha(text.Color.A * text.Color.A * 0.8f));
            if (text.Underline)
                Rule(painter, centre - Vector2.UnitY * size * UnderlineDrop, new Vector2(width, size * RuleThickness) / 2, text.Color);
            if (text.Strikethrough)
                Rule(painter, centre, new Vector2(width, size * RuleThickness) / 2, text.Color);
        }
    }

    private static void Rule(Painter painter, Vector2 centre, Vector2 half, Color color)
    {
        // Gives the other diagonal, so the corners follow the outline as a fan needs: a half of
        // (10, 1) yields (-10, -1), (-10, 1), (10, 1), (10, -1) about the centre.
        var falling = half with { Y = -half.Y };
        painter.Fan([centre - half, centre - falling, centre + half, centre + falling], [color, color, color, color]);
    }
}
