/*
 * Draws one level of the scene tree and moves through it by clicks. Draw reads current and page,
 * lists that object's children or the scene's roots, and sets both anew once the grid reports a
 * pick.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.DevTools;

/// <summary>Walks the scene tree: one object's place, components and children at a time.</summary>
public sealed class SceneInspector() : ImmediateWindow(left: 400, top: 100)
{
    private const int Columns = 3, PageSize = 30;

    private SceneObject? current;
    private int page;

    protected override void Draw(ImmediateUi ui)
    {
        // An object destroyed since the last draw becomes null, which leads back to the roots.
        current = current.OrNone();
        var children = current?.Children ?? SceneObject.Roots;
        // Rounds up: 61 children make 3 pages. At least 1, as the next line divides by it.
        int pages = Math.Max(1, (children.Count + PageSize - 1) / PageSize);
        page %= pages;
        var shown = children.Skip(page * PageSize).Take(PageSize).ToList();

        ui.BeginRow();
        bool up = current is not null && ui.Button("Up");
        if (pages > 1 && ui.Button($"Page {page + 1}/{pages}"))
            page++;
        ui.Label(current?.Path ?? Scenes.Current);
        ui.End();
        if (current is not null)
            ui.Label($"({current.Position.X:F1}, {current.Position.Y:F1}, {current.Position.Z:F1})  {ComponentsOf(current)}");

        // With -1 nothing is marked, so a result of 0 or more is a click.
        int picked = ui.Grid(-1, shown.ConvertAll(child => child.ActiveSelf ? child.Name : $"({child.Name})"), Columns);
        if (up || picked >= 0)
            (current, page) = (up ? current!.Parent : shown[picked], 0);
    }

    private static string ComponentsOf(SceneObject target) => string.Join(", ", target.Components.Select(part => part.GetType().Name));
}
