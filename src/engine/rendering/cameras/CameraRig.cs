namespace Vorhaven.Engine.Rendering;

/// <summary>
/// A proposal for where the camera should be. The <see cref="Camera"/> takes the rig with the highest priority.
/// Without targets a rig shows the view from its own object.
/// </summary>
public sealed class CameraRig : ShownComponent<CameraRig>
{
    private const float NoiseUnits = 0.3f;
    private const float NoiseCyclesPerSecond = 14;

    private SceneObject? followed;
    private Vector3 anchor, carrier, lead;
    private float noisePhase;

    public int Priority = 10;
    public float FieldOfView = 40;

    /// <summary>The seconds that the camera takes to come over from another rig.</summary>
    public float BlendSeconds = 0.8f;

    /// <summary>The rig keeps its object's rotation and stays <see cref="Distance"/> behind this.</summary>
    public SceneObject? Follow;

    /// <summary>A rig that follows nothing turns to this. One that follows keeps its rotation, so that the world never swings.</summary>
    public SceneObject? LookAt;

    public float Distance = 20;

    /// <summary>The seconds in which about two thirds of the way to a moving target are made up.</summary>
    public float Damping = 0.12f;

    /// <summary>As <see cref="Damping"/>, for the target's offset from its parent, which jumps whenever the parent turns.</summary>
    public float LeadDamping = 0.4f;

    /// <summary>Moves the view along its own axes: a positive Z is closer.</summary>
    public Vector3 Offset;

    /// <summary>The shake, as multiples of a firm jolt's size and speed.</summary>
    public float NoiseAmplitude, NoiseFrequency;

    /// <summary>0 to 1: how far the whole window, screens included, is faded to black.</summary>
    public float Blackness;

    internal Viewpoint Advance(float delta)
    {
        var position = SceneObject.Position;
        var rotation = SceneObject.Rotation;
        if (Follow.Exists())
        {
            var cut = followed != Follow || Damping <= 0;
            var parent = (Follow.Parent ?? Follow).Position;
            carrier = Vector3.Lerp(carrier, parent, cut ? 1 : Maths.Damping(1 / Damping, delta));
            lead = Vector3.Lerp(lead, Follow.Position - parent, cut ? 1 : Maths.Damping(1 / LeadDamping, delta));
            anchor = carrier + lead;
            followed = Follow;
            position = anchor - SceneObject.Forward * Distance;
        }
        else if (followed != null)
        {
            position = anchor - SceneObject.Forward * Distance;
        }
        else if (LookAt.Exists())
        {
            rotation = Rotations.Looking(LookAt.Position - position);
        }
        noisePhase = (noisePhase + delta * NoiseFrequency * NoiseCyclesPerSecond) % 1000;
        var noise = new Vector3(Wobble(noisePhase), Wobble(noisePhase * 1.13f + 7.3f), 0) * NoiseAmplitude * NoiseUnits;
        return new Viewpoint(position + Vector3.Transform(Offset + noise, rotation), rotation, FieldOfView);
    }

    private static float Wobble(float phase) => 0.65f * MathF.Sin(phase * MathF.Tau) + 0.35f * MathF.Sin(phase * 10.7f + 1);
}
