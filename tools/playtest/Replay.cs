using Vorhaven.Engine;

namespace Vorhaven.Playtest;

/// <summary>
/// What a battle replays from: its seed, and the size of its view, since enemies come in and the stragglers are moved on just
/// beyond the edges of the screen, reckoned in pixels. A command that plays a battle fixes both, with a window or without,
/// and reports them beside its figures.
/// </summary>
internal static class Replay
{
    public const int Width = 1280, Height = 720;

    /// <summary>Sets the view's size; a window opened afterwards must have the same.</summary>
    public static void Fix(Options options, Result result, int width = Width, int height = Height)
    {
        Screen.Resize(width, height);
        (result["seed"], result["view"]) = (options.Seed, $"{width}x{height}");
    }
}
