namespace Vorhaven.Engine.Rendering;

/// <summary>What a particle is drawn as.</summary>
public enum ParticleForm
{
    /// <summary>A stamp that faces the camera.</summary>
    Billboard,

    /// <summary>A stamp drawn out along its flight, <see cref="ParticleEmitter.Length"/> times as long as wide.</summary>
    Streak,

    /// <summary>A stamp that lies level, like a ring on the ground.</summary>
    Flat,

    /// <summary>A band that runs forward from the particle for <see cref="ParticleEmitter.Length"/> units.</summary>
    Beam,

    /// <summary>A band that rises from the particle for <see cref="ParticleEmitter.Length"/> units.</summary>
    Column,

    /// <summary>A tumbling copy of <see cref="ParticleEmitter.Mesh"/>.</summary>
    Mesh,

    /// <summary>A light on the surroundings, whose reach is the particle's size.</summary>
    Light,

    /// <summary>A ring that bends the picture behind it.</summary>
    Ripple,
}

/// <summary>Where particles start, and which way their speed sends them.</summary>
public enum EmitShape
{
    /// <summary>Inside a ball, flying outwards.</summary>
    Sphere,

    /// <summary>Inside the upper half of a ball, flying outwards.</summary>
    Dome,

    /// <summary>On a disc that faces forward, flying forward within the cone angle.</summary>
    Cone,

    /// <summary>On a level disc, flying upwards within the cone angle.</summary>
    Fountain,

    /// <summary>On a level circle, flying outwards.</summary>
    Ring,

    /// <summary>On the surface of a ball, flying outwards; a negative speed gathers them in.</summary>
    Shell,

    /// <summary>Along the forward axis for the emitter's length, flying any way.</summary>
    Line,
}

/// <summary>A particle as it is to be drawn now, in world space and linear light.</summary>
public struct ParticleView
{
    public Vector3 Position;

    /// <summary>For a streak its flight, for a beam or column the whole band, else the emitter's forward axis.</summary>
    public Vector3 Axis;
    public float Size;
    public float Angle;
    public Vector4 Color;
}
