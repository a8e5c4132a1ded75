/*
 * Walks the loaded assets kind by kind and puts a picture of each wanted one on contact sheets,
 * then reports how many there were. Models, meshes and templates are staged by one Studio and
 * photographed through the window, whose size equals a sheet cell; plain pictures are rasterised
 * without it. The widgets come last because they resize that window. Each group of sheets is
 * disposed before the next begins, which writes its last sheet.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Playtest;

/// <summary>Draws labelled contact sheets of the models, effects, other world templates and pictures, and the widgets.</summary>
public sealed class GalleryCommand : ICommand
{
    private const int CellWidth = 320, CellHeight = 270;
    private const int PictureCell = 160, PictureMargin = 32;

    public string Name => "gallery";

    public string Usage => "--shots DIR [--only TEXT,TEXT] [--zoom N] [--state ANIMATION]";

    public void Run(Options options, Result result)
    {
        var folder = options.Required("shots");
        var wanted = (options.Text("only") ?? "").Split(',');
        // Zoom enlarges the cells and not the sheets: at 3 a cell is 960 by 810, which leaves 2 by
        // 2 on a sheet.
        var zoom = Math.Clamp(options.Number("zoom", 1), 1, 3);
        var (width, height) = (CellWidth * zoom, CellHeight * zoom);
        using var window = new GameWindow(width, height);
        var studio = new Studio(window);

        using (var sheets = new ContactSheets(folder, "models", width, height))
        {
            foreach (var path in Paths<Model>())
                studio.ShowModel(sheets, path, Assets.Require<Model>(path), options.Text("state"));
            // A bare mesh is wrapped in a model so that it takes the same path; it is given no
            // state to play.
            foreach (var path in Paths<Mesh>())
                studio.ShowModel(sheets, path, new Model(Assets.Require<Mesh>(path)), null);
            result["models"] = sheets.Count;
        }

        using (var effects = new ContactSheets(folder, "effects", width, height))
        using (var things = new ContactSheets(folder, "templates", width, height))
        {
            // Both sheet sets are passed on, since only the studio's rehearsal tells an effect
            // from a solid thing.
            foreach (var path in Paths<Template>().Where(path => !path.StartsWith("Prefabs/UI/")))
                studio.ShowTemplate(effects, things, path, Assets.Require<Template>(path));
            // Kit pieces are found by reflection and are not assets, so they are filtered here by
            // their made-up path. A piece is invoked only when its template is built.
            foreach (var (path, template) in KitSamples().Where(sample => IsWanted(sample.Path)))
                studio.ShowTemplate(effects, things, path, template);
            // Each effect fills three cells, one per moment, so the cells are divided back into
            // effects.
            result["effects"] = effects.Count / Studio.MomentsOfAnEffect;
            result["templates"] = things.Count;
        }

        var side = PictureCell * zoom;
        using (var sheets = new ContactSheets(folder, "pictures", side, side))
        {
            foreach (var path in Paths<Picture>())
            {
                var picture = Assets.Require<Picture>(path);
                // Scales the longer side to the cell less its margin and keeps the proportions: at
                // zoom 1, a picture of 400 by 200 becomes 128 by 64.
                var size = picture.Size * (side - PictureMargin) / Math.Max(picture.Size.X, picture.Size.Y);
                // A very thin picture could round down to nothing, so each side keeps at least one
                // pixel.
                sheets.Add(path, Rasteriser.Render(picture, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y)));
            }
            result["pictures"] = sheets.Count;
        }

        if (IsWanted("widgets"))
        {
            var sampler = WidgetSampler.Build().Spawn();
            UiEvents.Selected = sampler.Search("Selected");
            window.Resize(1920, 1080);
            GameLoop.Step(0.1f);
            GameLoop.Step(0.1f);
            window.Screenshot(Path.Combine(folder, "widgets.png"));
        }

        IEnumerable<string> Paths<T>() where T : class => Assets.Paths<T>().Where(IsWanted);

        // One matching piece of the comma-separated list is enough, anywhere in the path and in
        // either case.
        bool IsWanted(string path) => wanted.Any(text => path.Contains(text, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Every piece of the effect kit that can be called without arguments.</summary>
    private static IEnumerable<(string Path, Template Template)> KitSamples() =>
        from kit in new[] { typeof(Fx), typeof(Markings) }
        from piece in kit.GetMethods()
        where piece.ReturnType == typeof(SceneObject) && piece.GetParameters().All(parameter => parameter.IsOptional)
        let defaults = piece.GetParameters().Select(_ => Type.Missing).ToArray()
        select ($"Kit/{kit.Name}.{piece.Name}", new Template(piece.Name, () => (SceneObject)piece.Invoke(null, [.. defaults])!));
}
