using System.Diagnostics;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;

namespace Vorhaven.Playtest;

/// <summary>Measures a crowded battle, first without a window and then in one. It reports figures and never fails on them.</summary>
public sealed class BenchCommand : ICommand
{
    private const int Small = 250, Medium = 500, Large = 1000, Huge = 2000;
    private const float GatherSeconds = 10, VacuumSeconds = 3;
    private const int DrawnFrames = 41, ComparedFrames = 121;
    private const double Megabyte = 1 << 20;
    private const int BreakdownRows = 14;

    public string Name => "bench";

    public string Usage => "[--frames N] [--only rules|crowd|drawing] [--seed N] [--shots DIR]";

    public void Run(Options options, Result result)
    {
        string? only = options.Text("only");
        if (only is null or "crowd")
            MeasureConvergence(result);
        if (only is null or "rules")
            MeasureRules(options.Number("frames", 1800), result);
        if (only is null or "drawing")
            MeasureDrawing(options.Seed, options.Text("shots"), result);
    }

    private static void MeasureConvergence(Result result)
    {
        // The first run only gives the runtime time to optimise the step.
        Convergence.StepMilliseconds(Large);
        foreach (int agents in (int[])[Large, Huge])
            result[$"converge_ms_{agents}"] = Convergence.StepMilliseconds(agents);
    }

    private static void MeasureRules(int frameCount, Result result)
    {
        var siege = new Siege();
        // Long enough for the runtime to have optimised what a battle uses.
        siege.Gather(Small, GatherSeconds * 12);
        int fullCollections = 0;
        foreach (int strength in (int[])[Small, Large, Huge])
        {
            siege.Gather(strength, GatherSeconds);
            Samples frames = new(frameCount), crowd = new(frameCount), bytes = new(frameCount);
            var (step, kills) = ((Action)siege.Step, MyGameState.KillCount);
            // What the growing of the crowd has left to collect is not the steady battle's.
            GC.Collect();
            fullCollections -= GC.CollectionCount(2);
            for (int frame = 0; frame < frameCount; frame++)
            {
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                frames.Time(step);
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
                crowd.Add(URVOManager.Instance!.RvoSim!.LastStep.TotalMilliseconds);
            }
            fullCollections += GC.CollectionCount(2);
            Console.WriteLine($"{strength,5} enemies: median {frames.Median} ms, crowd {crowd.Median} ms, longest {frames.Percentile(100)} ms, "
                + $"{bytes.Median} bytes, {MyGameState.KillCount - kills} kills");

            result[$"frame_ms_{strength}"] = frames.Median;
            // Twice the crowd should cost about twice the crowd's step.
            if (strength != Small)
                result[$"crowd_ms_{strength}"] = crowd.Median;
            if (strength != Large)
                continue;
            result[$"p99_ms_{Large}"] = frames.Percentile(99);
            result["bytes_per_frame"] = bytes.Median;
            ShowBreakdown(siege, frameCount / 4);
        }
        result["gen2"] = fullCollections;
        MeasureExtraction(siege);
        result["peak_mb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    /// <summary>
    /// Where a frame's time goes, by system: the frame's phases and each kind of component, as shares of a frame. They are
    /// measured apart from the figures, since timing each section slows the frame.
    /// </summary>
    private static void ShowBreakdown(Siege siege, int frameCount)
    {
        FrameCosts.Start();
        for (int frame = 0; frame < frameCount; frame++)
            siege.Step();
        FrameCosts.Stop();
        var costs = FrameCosts.PerFrame();
        double total = costs.Sum(cost => cost.Milliseconds);
        var shown = costs.Take(BreakdownRows).Select(cost => $"{cost.Kind} {Percent(cost.Milliseconds)} ({cost.Sections:F0})");
        Console.WriteLine($"      the frame by system: {string.Join(", ", shown)}, "
            + $"the other {costs.Count - BreakdownRows} {Percent(costs.Skip(BreakdownRows).Sum(cost => cost.Milliseconds))}");

        string Percent(double milliseconds) => $"{100 * milliseconds / total:F0} %";
    }

    /// <summary>
    /// Where a drawn frame's time goes, by pass, as shares of a frame and in milliseconds, first with each pass waiting for its
    /// drawing to be done and then without: the second shows what the main thread spends on each, and where it waits for the
    /// drawing before. They are measured apart from the figures.
    /// </summary>
    private static void ShowPasses(Siege siege, GameWindow window)
    {
        foreach (var (waits, title) in ((bool, string)[])[(true, "the drawn frame by pass"), (false, "its main thread by pass")])
        {
            DrawCosts.Start(waits);
            for (int frame = 0; frame < DrawnFrames; frame++)
            {
                siege.Gather(Large, 0.1f);
                window.Draw();
            }
            DrawCosts.Stop();
            var costs = DrawCosts.PerFrame();
            double total = costs.Sum(cost => cost.Milliseconds);
            var shown = costs.Select(cost => $"{Words(cost.Pass)} {100 * cost.Milliseconds / total:F0} % ({cost.Milliseconds:F2} ms)");
            Console.WriteLine($"      {title}: {string.Join(", ", shown)}");
        }

        static string Words(DrawPass pass) => pass == DrawPass.OtherMeshes ? "other meshes" : pass.ToString().ToLowerInvariant();
    }

    /// <summary>The dropship kills the whole crowd in one frame, and boarding it draws in every gem.</summary>
    private static void MeasureExtraction(Siege siege)
    {
        var frames = new Samples(0);
        siege.Strength = 0;
        var ship = siege.Field.TimeOut();
        while (!ship.IsBoarding)
            frames.Time(siege.Step);
        int gems = BP_ExpRenderManager.Instance!.GetActorCount();
        frames.Time(() => ship.OnTriggerEnter(siege.Field.Hero.GetCharacterMovement()!));
        for (float time = 0; time < VacuumSeconds; time += Battlefield.FrameSeconds)
            frames.Time(siege.Step);
        Console.WriteLine($"Extraction with {gems} gems: longest {frames.Percentile(100)} ms");
    }

    private static void MeasureDrawing(int seed, string? shots, Result result)
    {
        using var window = new GameWindow();
        var siege = new Siege();
        foreach (int strength in (int[])[Small, Medium, Large])
        {
            siege.Gather(strength, GatherSeconds);
            siege.WalkToStart();
            Samples calls = new(DrawnFrames), screens = new(DrawnFrames);
            for (int frame = 0; frame < DrawnFrames; frame++)
            {
                siege.Gather(strength, 0.1f);
                window.Draw();
                calls.Add(window.DrawCalls);
                screens.Add(CanvasRenderer.DrawCalls);
            }
            // The HUD's share follows what it shows (markers, notices), not the size of the crowd.
            result[$"draw_calls_{strength}"] = calls.Median;
            result[$"hud_draw_calls_{strength}"] = screens.Median;
            Shoot($"best-{strength}");
        }

        // The very frame of the best picture, drawn again at the cheapest quality, so that the two compare side by side.
        UVHGameSetting.Instance.SetGraphicsQuality(UVHGameSetting.PresetQuality, QualityManager.CheapestLevel);
        UVHGameSetting.Instance.SetResolution(QualityManager.CheapestLevel);
        window.Draw();
        Shoot($"lowest-{Large}");
        if (shots is not null)
            Console.WriteLine($"Both pictures of {Large} enemies show frame {siege.Steps} of the battle of seed {seed}, at {Screen.Width}x{Screen.Height}.");

        // This machine can run a stretch of frames fast and the next slow, by a fifth or more, so that the two medians may
        // come from different stretches. Each frame is therefore set against the bare draw that follows it at once, and the
        // figure is the median of those ratios.
        Samples ours = new(ComparedFrames), bare = new(ComparedFrames), ratios = new(ComparedFrames);
        for (int frame = 0; frame < ComparedFrames; frame++)
        {
            siege.Gather(Large, 0.1f);
            double drawn = ours.Time(window.Draw);
            using var yardstick = new BareDrawing();
            yardstick.Draw();
            ratios.Add(drawn / bare.Time(yardstick.Draw));
        }
        result[$"draw_ms_{Large}"] = ours.Median;
        result[$"bare_draw_ms_{Large}"] = bare.Median;
        result[$"draw_ratio_{Large}"] = ratios.Median;
        Console.WriteLine($"{Large,5} enemies drawn: median {ours.Median} ms, the bare draw {bare.Median} ms; "
            + $"each frame {ratios.Median:F2} times the bare draw after it (median; a quarter below {ratios.Percentile(25):F2}, a quarter above {ratios.Percentile(75):F2})");
        ShowPasses(siege, window);

        void Shoot(string quality)
        {
            if (shots is not null)
                window.Screenshot(Path.Combine(shots, $"bench-{quality}.png"));
        }
    }
}
