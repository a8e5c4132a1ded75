/*
 * Fills a battle scene with enemies, saves one screenshot and times the drawing at two quality
 * settings. The same window and crowd serve both timings, so the results differ by quality and not
 * by content. The scene is not stepped between them.
 */
using System.Diagnostics;
using Vorhaven.Desktop;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Playtest;

/// <summary>Photographs the hero among enemies, and reports what drawing them costs at the best and the lowest quality.</summary>
public sealed class CrowdCommand : ICommand
{
    private const int TimedFrames = 7;

    public string Name => "crowd";

    public string Usage => "--shots DIR [--enemies N] [--area NAME] [--period 0-3] [--height PIXELS]";

    public void Run(Options options, Result result)
    {
        var (area, period, height) = (options.Text("area") ?? "Jungle", options.Number("period", 0), options.Number("height", 720));
        var path = Path.Combine(options.Required("shots"), $"crowd-{area}-{period}.png");
        // The width follows from the height at 16 to 9, so 720 gives 1280.
        using var window = new GameWindow(height * 16 / 9, height);
        new CrowdScene(area, period).FillTo(options.Number("enemies", 500));
        window.Screenshot(path);
        result["draw_calls"] = window.DrawCalls;
        result["draw_ms_best"] = MedianMilliseconds(window);
        // Lowered only after the first timing, which has to see the quality the scene came with.
        RenderQuality.Shadows = ShadowQuality.Off;
        Camera.Main!.AntiAliasing = AntiAliasing.None;
        result["draw_ms_lowest"] = MedianMilliseconds(window);
    }

    private static double MedianMilliseconds(GameWindow window)
    {
        var times = new List<double>();
        while (times.Count < TimedFrames)
        {
            var watch = Stopwatch.StartNew();
            window.Draw();
            times.Add(Math.Round(watch.Elapsed.TotalMilliseconds, 1));
        }
        // Of seven sorted times this is the fourth, so a single slow draw, such as the first, does
        // not shift the result.
        return times.Order().ElementAt(TimedFrames / 2);
    }
}
