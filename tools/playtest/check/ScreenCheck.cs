using Vorhaven.Content;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>
/// Follows the bindings and text keys of every screen template, and opens it over made-up data. A screen that a
/// <see cref="TemplateStage"/> accepts is also opened and closed with its scripts.
/// </summary>
public sealed class ScreenCheck : IContentCheck
{
    private const int FramesOpen = 5;

    public IReadOnlyList<string> Paths { get; init; } = GameContent.Paths;

    public void Run(CheckReport report)
    {
        foreach (string path in Paths.Where(path => path.StartsWith(UIManager.Folder) && Assets.Has<Template>(path)))
        {
            report.Examine(path, () =>
            {
                ProcessState.Reset();
                SceneServices.Build().Spawn();
                var sample = Assets.Require<Template>(path).Build();
                BindingAudit.Problems(sample).ForEach(report.Fail);

                // Pooled widgets are spawned by the template check.
                if (sample.Get<AActor>() != null)
                    return;

                ScreenPreview.OpenWithSamples(path);
                if (ScreenPreview.StageOf(path) is { } stage)
                    OpenAndClose(report, path, stage);
            });
        }
    }

    private static void OpenAndClose(CheckReport report, string path, TemplateStage stage)
    {
        ProcessState.Reset();
        stage.Enter();
        var screen = ScreenPreview.OpenLive(path, stage);
        ScreenPreview.Step(FramesOpen);

        // Only a running screen shows the keys that its script composes.
        foreach (var label in screen?.GetAllInChildren<Label>(includeInactive: true) ?? [])
            report.Expect(!label.Text.Contains("Translation missing"), label.Text);

        screen?.Get<UIBase>()?.Close();
        ScreenPreview.Step(1);
    }
}
