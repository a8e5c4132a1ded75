namespace Vorhaven.Engine.Physics;

/// <summary>
/// An upright capsule that walks: it slides along the solids that it touches and never climbs them. Setting the object's
/// position teleports it. Triggers see it as they see any collider.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    const int MaxSlides = 4;
    const float Skin = 0.005f;

    /// <summary>Stands on its object's origin.</summary>
    public CharacterController(float radius = 0.5f, float height = 2) => (Radius, Height, Center) = (radius, height, new(0, height / 2, 0));

    /// <summary>
    /// Moves as far as it can, and not at all while disabled. Only the ground stops a fall; from a solid that it is already in,
    /// it can always walk away.
    /// </summary>
    /// <returns>Whether something was in the way.</returns>
    public bool Move(Vector3 motion)
    {
        if (!IsRunning) return false;
        bool blocked = Walk(motion.Flat());
        var fall = new Sweep(Shape, -Vector3.UnitY, -motion.Y);
        if (motion.Y < 0 && PhysicsWorld.FindObstacle(this, fall, LayerMask.Of(Layers.Ground), level: false, out var floor))
        {
            motion.Y = -floor.Distance;
            blocked = true;
        }
        if (motion.Y != 0) SceneObject.Position += Vector3.UnitY * motion.Y;
        return blocked;
    }

    bool Walk(Vector3 wish)
    {
        var motion = wish;
        int slides = 0;

        // Once sliding would lead backward, it is wedged in a corner.
        for (; slides < MaxSlides && Vector3.Dot(motion, wish) > 1e-10f; slides++)
        {
            var sweep = new Sweep(Shape, motion);
            if (!PhysicsWorld.FindObstacle(this, sweep, ContactLayers, level: true, out var hit))
            {
                SceneObject.Position += motion;
                break;
            }
            var walked = sweep.Direction * MathF.Max(hit.Distance - Skin, 0);
            SceneObject.Position += walked;
            motion -= walked;
            motion -= hit.Normal * Vector3.Dot(motion, hit.Normal);
        }
        return slides > 0;
    }
}
