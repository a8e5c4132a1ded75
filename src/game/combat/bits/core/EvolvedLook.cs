using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Combat;

/// <summary>Shows that its bit has evolved: one part gives way to another, and the body takes on a golden shimmer.</summary>
public class EvolvedLook : Component
{
    public SceneObject? Plain, Evolved, Body;

    private ABitBase bit = null!;
    private bool? shown;

    /// <summary>Switches the golden shimmer of the first mesh on or below an object.</summary>
    public static void Shimmer(SceneObject body, bool on = true)
    {
        if (on)
            MeshValues(body)?.EnableKeyword(ValueNames.EvolvedKeyword);
        else
            MeshValues(body)?.DisableKeyword(ValueNames.EvolvedKeyword);
    }

    /// <summary>The material values of the first mesh on or below an object, shown or not.</summary>
    public static MaterialValues? MeshValues(SceneObject body) => body.GetInChildren<MeshRenderer>(includeInactive: true)?.Values;

    protected override void OnCreate() => bit = SceneObject.GetInParent<ABitBase>()!;

    protected override void OnLateFrame()
    {
        if (shown == bit.bEvolved)
            return;
        shown = bit.bEvolved;
        Plain?.SetActive(!bit.bEvolved);
        Evolved?.SetActive(bit.bEvolved);
        if (Body is not null)
            Shimmer(Body, bit.bEvolved);
    }
}
