using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Frontend;

/// <summary>Two toggles that switch a camera's post effects and shadows, for comparing their cost.</summary>
public class RenderConfig : Component
{
    public required Toggle volume, shadow;
    public required Camera cam;

    protected override void OnFirstFrame()
    {
        volume.ValueChanged += on => cam.PostProcessing = on;
        shadow.ValueChanged += on => cam.Shadows = on;
    }
}
