/*
 * Sets a blade on its ring from the rotation and Radius it was given, then turns each trigger
 * contact into damage and knockback through Strike.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Combat;

/// <summary>One blade of the halo wheel.</summary>
public class BP_HaloWheelItem : BP_BitItemBase, ITriggerListener
{
    private const float EvolvedScale = 1.6f, EvolvedRadius = 0.6f;

    public SphereCollider mycollider = null!;

    public override void Initialize()
    {
        base.Initialize();
        // Reads the rotation and Radius, so both must be set earlier: at a Radius of 250 the blade
        // sits 2.5 units out along its own forward axis.
        SceneObject.LocalPosition = SceneObject.LocalRotation.Rotate(Vector3.UnitZ) * Radius / 100;
    }

    public void SetCollision(bool bActive) => mycollider.Enabled = bActive;

    public void OnTriggerEnter(Collider other) => Strike(other);

    public override void OnEvolution()
    {
        SceneObject.Scaled(EvolvedScale);
        mycollider.Radius = EvolvedRadius;
        EvolvedLook.MeshValues(SceneObject)?.SetColor(ValueNames.Emission, Color.Red);
        SceneObject.GetInChildren<Trail>()?.Color = Color.Red;
    }
}
