using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Playtest;

/// <summary>Draws labelled contact sheets of the models, effects, other world templates and pictures.</summary>
public sealed class GalleryCommand : ICommand
{
    private const int CellWidth = 320, CellHeight = 270;

    public string Name => "gallery";

    public string Usage => "--shots DIR [--only TEXT,TEXT] [--zoom N] [--state ANIMATION]";

    public void Run(Options options, Result result)
    {
        var folder = options.Required("shots");
        var wanted = (options.Text("only") ?? "").Split(',');
        var zoom = Math.Clamp(options.Number("zoom", 1), 1, 3);
        var (width, height) = (CellWidth * zoom, CellHeight * zoom);
        using var window = new GameWindow(width, height);
        var studio = new Studio(window);

        using (var sheets = new ContactSheets(folder, "models", width, height))
        {
            foreach (var path in Paths<Model>())
                studio.ShowModel(sheets, path, Assets.Require<Model>(path), options.Text("state"));
            foreach (var path in Paths<Mesh>())
                studio.ShowModel(sheets, path, new Model(Assets.Require<Mesh>(path)), null);
            result["models"] = sheets.Count;
        }

        using (var effects = new ContactSheets(folder, "effects", width, height))
        using (var things = new ContactSheets(folder, "templates", width, height))
        {
            foreach (var path in Paths<Template>().Where(path => !path.StartsWith("Prefabs/UI/")))
                studio.ShowTemplate(effects, things, path, Assets.Require<Template>(path));
            result["effects"] = effects.Count / Studio.MomentsOfAnEffect;
            result["templates"] = things.Count;
        }

        IEnumerable<string> Paths<T>() where T : class =>
            Assets.Paths<T>().Where(path => wanted.Any(text => path.Contains(text, StringComparison.OrdinalIgnoreCase)));
    }
}
