/*
 * Fades a trail over half a second by writing its opacity on each Tick.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>One fading after-image.</summary>
public sealed class BP_DashTrail : Vfx
{
    private const float FadeSeconds = 0.5f;

    public MeshRenderer r = null!;

    private float age;

    public FrozenPose Mesh { set => r.Pose = value; }

    public Material? Mat { set => r.Material = value; }

    public override void Initialize()
    {
        base.Initialize();
        age = 0;
        // Writes full opacity at once, so a reused trail does not start as clear as it ended.
        Tick(0);
    }

    public override void Tick(float delta)
    {
        age += delta;
        // Halfway through, the ease has reached only 0.5 to the fifth, about 0.03, so the opacity
        // is still 0.97.
        r.Values.SetFloat(ValueNames.Opacity, 1 - Ease.InQuint.At(age / FadeSeconds));
    }
}
