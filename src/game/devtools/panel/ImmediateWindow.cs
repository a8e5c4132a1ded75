using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.DevTools;

/// <summary>A boxed column of the immediate interface, placed on a page as wide as <see cref="PageWidth"/>.</summary>
public abstract class ImmediateWindow(float left, float top) : Component, IImmediateDrawer
{
    private const float PageWidth = 1280;

    public void OnImmediate(ImmediateUi ui)
    {
        ui.Scale = Screen.Width / PageWidth;
        ui.Space(top);
        ui.BeginRow();
        ui.Space(left);
        ui.BeginColumn(boxed: true);
        Draw(ui);
        ui.End();
        ui.End();
    }

    protected abstract void Draw(ImmediateUi ui);

    protected override void OnCreate() => ImmediateUi.Add(this);
}
