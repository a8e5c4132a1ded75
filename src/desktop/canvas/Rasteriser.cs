/*
 * Draws with Skia into new bitmaps that the caller disposes. A picture's layers go down in order,
 * each under its own transform, while a single character becomes a white glyph, with or without a
 * rim, whose place relative to the pen comes back beside it. Both ways start from a cleared bitmap
 * with room to spare round the drawing. Glyphs and text layers take their outlines from the shared
 * fonts.
 */
using SkiaSharp;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Desktop;

/// <summary>Turns pictures and characters into premultiplied RGBA pixels, with a clear pixel all round. Needs no window.</summary>
public static class Rasteriser
{
    private const float RimShare = 0.16f;
    private const float CapitalHeight = 0.727f;

    /// <summary>The bitmap is two pixels wider and taller than asked. Throws for a path that cannot be read.</summary>
    public static SKBitmap Render(Picture picture, int width, int height)
    {
        var bitmap = NewBitmap(width + 2, height + 2);
        try
        {
            Draw(bitmap, picture, width, height);
            return bitmap;
        }
        catch
        {
            // A layer whose path cannot be parsed throws after the bitmap exists, and the caller
            // never receives it to dispose.
            bitmap.Dispose();
            throw;
        }
    }

    private static void Draw(SKBitmap bitmap, Picture picture, int width, int height)
    {
        using var canvas = new SKCanvas(bitmap);
        // Set before the offset and scale, so it counts in bitmap pixels: no stroke or blur can
        // reach the border.
        canvas.ClipRect(SKRect.Create(1, 1, width, height));
        canvas.Translate(1, 1);
        // Scaling after the offset keeps that at one pixel: a picture 24 wide drawn at 48 puts x =
        // 0 at 1 and x = 24 at 49.
        canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
        foreach (var layer in picture.Layers)
        {
            var m = layer.Transform;
            canvas.Save();
            // Skia takes the matrix row by row with the translation last in each row, hence M31
            // and M32 in third and sixth place.
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            Draw(canvas, layer);
            canvas.Restore();
        }
    }

    /// <summary><paramref name="corner"/> is the bitmap's top left corner as seen from the pen, y down.</summary>
    public static SKBitmap Render(int character, FontWeight weight, float size, float shift, bool outline, out Vector2 corner)
    {
        using var path = Fonts.Shared.Outline(character, weight, size);
        var rim = outline ? MathF.Max(2, size * RimShare) : 0;
        var bounds = path.Bounds;
        // Half the rim lies outside the outline. The extra pixel sideways leaves room for a shift
        // of up to one pixel to the right, which the corner does not include. An empty outline
        // without a rim still gives a clear bitmap of 4 by 2.
        bounds.Inflate(rim / 2 + 2, rim / 2 + 1);
        corner = new Vector2(MathF.Floor(bounds.Left), MathF.Floor(bounds.Top));
        var bitmap = NewBitmap((int)MathF.Ceiling(bounds.Right - corner.X), (int)MathF.Ceiling(bounds.Bottom - corner.Y));
        using var canvas = new SKCanvas(bitmap);
        using var paint =
            new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = rim, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = outline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Translate(shift - corner.X, -corner.Y);
        canvas.DrawPath(path, paint);
        return bitmap;
    }

    private static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static void Draw(SKCanvas canvas, PictureLayer layer)
    {
        using var shader = ShaderOf(layer.Ink);
        using var blur = layer.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, layer.Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            MaskFilter = blur,
            Style = layer.StrokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
            StrokeWidth = layer.StrokeWidth,
            StrokeMiter = 2.5f,
            BlendMode = layer.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
        };
        // For a text layer, Path holds the words themselves and not SVG data.
        if (layer.TextSize > 0)
        {
            DrawText(canvas, layer.Path, layer.TextSize, paint);
            return;
        }
        using var path = SKPath.ParseSvgPathData(layer.Path) ?? throw new FormatException($"\"{layer.Path}\" is no SVG path.");
        path.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(path, paint);
    }

    private static void DrawText(SKCanvas canvas, string text, float size, SKPaint paint)
    {
        // Advances are shares of the size. With 0.6 and 0.4 at size 20 the pen starts at -10,
        // moves to 2 and ends at 10, so the text is centred on x = 0.
        var pen = -text.Sum(character => Fonts.Shared.Advance(character, FontWeight.Bold)) * size / 2;
        foreach (var character in text)
        {
            using var path = Fonts.Shared.Outline(character, FontWeight.Bold, size);
            path.Transform(SKMatrix.CreateTranslation(pen, size * CapitalHeight / 2));
            canvas.DrawPath(path, paint);
            pen += Fonts.Shared.Advance(character, FontWeight.Bold) * size;
        }
    }

    private static SKShader ShaderOf(Ink ink)
    {
        // Equal points give a gradient no direction or radius, so the start colour fills
        // everything.
        if (ink.From == ink.To)
            return SKShader.CreateColor(Convert(ink.Start));
        SKColor[] colors = [Convert(ink.Start), Convert(ink.End)];
        var from = new SKPoint(ink.From.X, ink.From.Y);
        return ink.IsRadial
            ? SKShader.CreateRadialGradient(from, Vector2.Distance(ink.From, ink.To), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, new SKPoint(ink.To.X, ink.To.Y), colors, SKShaderTileMode.Clamp);
    }

    private static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
