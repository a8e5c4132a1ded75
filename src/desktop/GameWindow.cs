using Raylib_cs;
using SkiaSharp;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Desktop;

/// <summary>There is no display to open a window on, or it cannot do OpenGL 3.3. The message is fit to show to the user.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>
/// The native window. Its owner steps the game and then calls <see cref="Draw"/>, which also collects the window's events
/// and keeps <see cref="Screen"/> at the window's size. Only one can be open.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Vorhaven";
    private const int SmallestWidth = 320, SmallestHeight = 180;
    private const string NoOpenGL = "Vorhaven needs OpenGL 3.3, which this display does not offer.";

    private readonly SceneRenderer scene;
    private readonly bool followsMode;
    private int modeRequestsFollowed;
    private (int Width, int Height, Vector2 Position) ownPlace;

    /// <param name="synchronised">Waits for the monitor after each frame. Leave it off to draw as fast as possible.</param>
    /// <param name="followsMode">Goes full screen and back when the game asks, through <see cref="Screen.FullScreen"/>.
    /// Otherwise the window keeps the size that its owner gives it.</param>
    /// <exception cref="NoDisplayException" />
    public GameWindow(int width = 1280, int height = 720, bool synchronised = false, bool followsMode = false)
    {
        this.followsMode = followsMode;
        // Raylib crashes instead of failing when there is no display, so ask first.
        if (!Display.IsAvailable)
            throw new NoDisplayException("Vorhaven needs a display, and none could be opened.");
        if (!OpenGLCheck.Offers33)
            throw new NoDisplayException(NoOpenGL);
        NativeHeap.KeepFreedMemory();
        NativeMessages.Route();
        NativeMessages.Gather();
        bool ready;
        try
        {
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | (synchronised ? ConfigFlags.VSyncHint : 0));
            Raylib.InitWindow(width, height, Title);
            ready = Raylib.IsWindowReady();
            if (ready)
                Log.Info(ScreenReport());
        }
        finally
        {
            if (NativeMessages.Summary(out var level) is { Length: > 0 } said)
                NativeMessages.Write(level, $"The window library: {said}");
        }
        if (!ready)
            throw new NoDisplayException(NoOpenGL);
        ProgramIcon.ShowOnWindow();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        MouseButtonEvents.Attach(Handle);
        Gpu.Open();
        scene = new SceneRenderer();
        modeRequestsFollowed = Screen.ModeRequests;
        MatchScreen();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The system's own handle of the window.</summary>
    internal unsafe nint Handle => (nint)Raylib.GetWindowHandle();

    /// <summary>Whether the player is at the window: a minimised one may keep its focus.</summary>
    public bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }

    public void Draw()
    {
        Compose();
        Present();
        DrawCosts.Charge(DrawPass.Present);
        if (followsMode)
            FollowMode();
    }

    /// <summary>Collects the window's events without drawing, for an owner that draws only some of its frames.</summary>
    public void PollEvents()
    {
        Raylib.PollInputEvents();
        MatchScreen();
    }

    /// <summary>Draws a frame and returns its pixels.</summary>
    public unsafe SKBitmap Capture()
    {
        Compose();
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = Rlgl.ReadScreenPixels(bitmap.Width, bitmap.Height);
        new ReadOnlySpan<byte>(pixels, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.MemFree(pixels);
        Present();
        return bitmap;
    }

    /// <summary>Draws a frame and saves it as a PNG file, making its folder if need be.</summary>
    public void Screenshot(string path)
    {
        using var bitmap = Capture();
        PngFile.Save(bitmap, path);
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        Draw();
    }

    public void Dispose()
    {
        CanvasRenderer.Release();
        // Raylib would open its next window in full screen too, such as the one that tells of a crash.
        if (Raylib.IsWindowFullscreen())
            Raylib.ToggleFullscreen();
        MouseButtonEvents.Detach();
        Raylib.CloseWindow();
    }

    // The monitor and the window's pixels, which decide how the screens are laid out and where a battle's enemies come in.
    private static string ScreenReport()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var scale = Raylib.GetWindowScaleDPI();
        string rate = Raylib.GetMonitorRefreshRate(monitor) is > 0 and var hertz ? $"{hertz} Hz" : "a rate it does not say";
        return $"Screen: {Raylib.GetMonitorWidth(monitor)}x{Raylib.GetMonitorHeight(monitor)} at {rate}, "
            + $"monitor {monitor + 1} of {Raylib.GetMonitorCount()}; window {Raylib.GetRenderWidth()}x{Raylib.GetRenderHeight()} pixels "
            + $"at a scale of {scale.X:0.##}; {RendererName.Describe()}";
    }

    private static void MatchScreen() => Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The size of the window's content in the units of the pointer's position.</summary>
    internal static Vector2 PointerArea => Raylib.IsWindowFullscreen()
        ? new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) / Vector2.Max(Vector2.One * 0.01f, Raylib.GetWindowScaleDPI())
        : new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    private void FollowMode()
    {
        int monitor = Raylib.GetCurrentMonitor();
        if (Raylib.GetMonitorWidth(monitor) is > 0 and var width && Raylib.GetMonitorHeight(monitor) is > 0 and var height)
            Screen.Monitor = (width, height);
        if (Screen.ModeRequests == modeRequestsFollowed)
            return;

        modeRequestsFollowed = Screen.ModeRequests;
        bool isFull = Raylib.IsWindowFullscreen();
        var (fullWidth, fullHeight) = Screen.FullScreenSize.Width > 0 ? Screen.FullScreenSize : Screen.Monitor;
        if (Screen.FullScreen && !isFull)
        {
            // The mode is taken from the window's size, so the window's own is noted first.
            ownPlace = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.GetWindowPosition());
            Raylib.SetWindowSize(fullWidth, fullHeight);
            Raylib.ToggleFullscreen();
        }
        else if (Screen.FullScreen && (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) != (fullWidth, fullHeight))
        {
            Raylib.SetWindowSize(fullWidth, fullHeight);
        }
        else if (!Screen.FullScreen && isFull)
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(ownPlace.Width, ownPlace.Height);
            Raylib.SetWindowPosition((int)ownPlace.Position.X, (int)ownPlace.Position.Y);
        }

        MatchScreen();
    }

    private void Compose()
    {
        MatchScreen();
        var (width, height) = (Screen.Width, Screen.Height);
        var camera = Camera.Main;
        var blackness = Math.Clamp(camera?.Blackness ?? 0, 0, 1);
        Gpu.DrawCalls = 0;
        DrawCosts.BeginFrame();
        Raylib.BeginDrawing();
        var world = blackness < 1 ? camera : null;
        if (world is null)
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        else
            scene.Draw(world, width, height);
        Gpu.Restore();
        // While the card draws the world.
        CanvasRenderer.Paint(width, height, WorldTextPainter.Paint);
        DrawCosts.Charge(DrawPass.Hud);
        if (world is not null)
        {
            scene.Finish(world, width, height);
            DrawCosts.Charge(DrawPass.Post);
            Gpu.Restore();
        }
        CanvasRenderer.Draw();
        DrawCosts.Charge(DrawPass.Hud);
        if (blackness > 0)
            scene.Darken(blackness, width, height);
        Gpu.Restore();
        Rlgl.DrawRenderBatchActive();
        DrawCosts.Charge(DrawPass.Post);
        DrawCalls = Gpu.DrawCalls + CanvasRenderer.DrawCalls;
    }

    private static void Present()
    {
        // Not EndDrawing, which writes a screenshot into the working folder whenever F12 is pressed.
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
        MatchScreen();
    }
}
