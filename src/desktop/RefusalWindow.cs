using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Desktop;

/// <summary>
/// A small window that tells the player why the game does not start, or why it stopped, until it is closed with its button,
/// Enter, Escape or the window's own close box. Started only where a display can be opened; the message also goes to standard
/// error, which nobody sees of a Windows program, so there the system's own message box stands in for the window.
/// </summary>
public sealed class RefusalWindow : IDisposable
{
    private const int Width = 760, Padding = 32, ButtonWidth = 136, ButtonHeight = 44, Corner = 12;
    private const float HeadingSize = 26, TextSize = 18, LineHeight = 26;
    private const string ButtonText = "OK";
    private const uint ErrorIcon = 0x10;

    public const string CannotStart = "Vorhaven cannot start", Stopped = "Vorhaven stopped";

    private static readonly SKColor Backdrop = new(0x0B, 0x12, 0x20), Panel = new(0x14, 0x20, 0x36), Accent = new(0x70, 0xD2, 0xFF);

    private readonly string heading;
    private readonly Texture2D face;
    private readonly Rectangle button;
    private bool answered;

    /// <summary>Opens the window, or throws <see cref="NoDisplayException"/> where there is none.</summary>
    private RefusalWindow(string message, string heading)
    {
        this.heading = heading;
        if (!Display.IsAvailable || !OpenGLCheck.Offers33)
            throw new NoDisplayException(message);
        Typography.Metrics = Fonts.Shared;
        var lines = Typography.BreakLines(message, FontWeight.Regular, Width - 2 * Padding, TextSize);
        int height = Padding + (int)HeadingSize + 20 + (int)(lines.Count * LineHeight) + 24 + ButtonHeight + Padding;
        button = new Rectangle(Width - Padding - ButtonWidth, height - Padding - ButtonHeight, ButtonWidth, ButtonHeight);

        NativeMessages.Route();
        Raylib.InitWindow(Width, height, "Vorhaven");
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException(message);
        ProgramIcon.ShowOnWindow();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        face = Paint(lines, height);
    }

    /// <summary>Shows the message until the player closes it; shows nothing where no window can be opened.</summary>
    public static void Show(string message, string heading = CannotStart)
    {
        try
        {
            using var window = new RefusalWindow(message, heading);
            while (window.Step())
            {
            }
        }
        catch (Exception failure) when (failure is NoDisplayException || OperatingSystem.IsWindows())
        {
            // Standard error already has it, and elsewhere there is no other way to show it.
            if (OperatingSystem.IsWindows())
                _ = MessageBoxW(0, message, heading, ErrorIcon);
        }
    }

    /// <summary>Takes the window's events and draws it. False once the player has closed it.</summary>
    private bool Step()
    {
        var pointer = Raylib.GetMousePosition();
        bool over = Raylib.CheckCollisionPointRec(pointer, button);
        answered |= Raylib.WindowShouldClose() || (over && Raylib.IsMouseButtonReleased(Raylib_cs.MouseButton.Left));
        // The queue keeps a key that was pressed and let go between two frames.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            answered |= key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Escape or KeyboardKey.Space;
        Raylib.BeginDrawing();
        Raylib.DrawTexture(face, 0, 0, Color.White);
        if (over)
            Raylib.DrawRectangleRec(button, new Color(0x70, 0xD2, 0xFF, 0x40));
        Raylib.EndDrawing();
        return !answered;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(face);
        Raylib.CloseWindow();
    }

    private unsafe Texture2D Paint(List<string> lines, int height)
    {
        using var bitmap = new SKBitmap(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(Backdrop);
            using var fill = new SKPaint { Color = Panel, IsAntialias = true };
            using var line = new SKPaint { Color = Accent, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            using var panel = CutCorners(new SKRect(8, 8, Width - 8, height - 8));
            canvas.DrawPath(panel, fill);
            canvas.DrawPath(panel, line);

            using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
            float y = Padding + HeadingSize;
            Write(canvas, heading, Padding, y, HeadingSize, FontWeight.Bold, text);
            y += 20;
            text.Color = new SKColor(0xD8, 0xE4, 0xF0);
            foreach (string each in lines)
                Write(canvas, each, Padding, y += LineHeight, TextSize, FontWeight.Regular, text);

            using var box = CutCorners(new SKRect(button.X, button.Y, button.X + button.Width, button.Y + button.Height));
            canvas.DrawPath(box, line);
            text.Color = Accent;
            float label = Measure(ButtonText, TextSize, FontWeight.Bold);
            Write(canvas, ButtonText, button.X + (ButtonWidth - label) / 2, button.Y + ButtonHeight / 2 + TextSize * 0.35f, TextSize,
                FontWeight.Bold, text);
        }

        var image = new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        return Raylib.LoadTextureFromImage(image);
    }

    [DllImport("user32", CharSet = CharSet.Unicode)]
    private static extern int MessageBoxW(nint owner, string text, string caption, uint type);

    private static SKPath CutCorners(SKRect area) => SKPath.ParseSvgPathData(string.Create(CultureInfo.InvariantCulture,
        $"M{area.Left + Corner} {area.Top}H{area.Right}V{area.Bottom - Corner}L{area.Right - Corner} {area.Bottom}H{area.Left}V{area.Top + Corner}Z"));

    // The system's fonts, one character at a time, so that a folder name in any script shows.
    private static void Write(SKCanvas canvas, string text, float x, float baseline, float size, FontWeight weight, SKPaint paint)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            using var outline = Fonts.Shared.Outline(rune.Value, weight, size);
            outline.Offset(x, baseline);
            canvas.DrawPath(outline, paint);
            x += Fonts.Shared.Advance(rune.Value, weight) * size;
        }
    }

    private static float Measure(string text, float size, FontWeight weight) =>
        text.EnumerateRunes().Sum(rune => Fonts.Shared.Advance(rune.Value, weight)) * size;
}
