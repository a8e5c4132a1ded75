namespace Vorhaven.Engine.Rendering;

/// <summary>The shapes that particles, lines and stains are drawn with.</summary>
public enum Stamp
{
    /// <summary>A soft ball of light with a hot centre.</summary>
    Glow,

    /// <summary>A crisp dot; a streak when stretched.</summary>
    Spark,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>A ragged burst of many spikes.</summary>
    Burst,

    /// <summary>A shaded, lumpy puff.</summary>
    Smoke,

    /// <summary>A formless haze.</summary>
    Mist,

    /// <summary>A rolling ball of fire.</summary>
    Fire,

    /// <summary>A tongue of flame that points up, or along a beam.</summary>
    Flame,

    /// <summary>A thin bright circle.</summary>
    Ring,

    /// <summary>A circle with a sharp front and a fading wake inside.</summary>
    Wave,

    /// <summary>A broken circle with ticks, like an instrument's.</summary>
    Dial,

    /// <summary>Arms that spiral inwards.</summary>
    Swirl,

    /// <summary>A band of even width with a hot core and no ends.</summary>
    Beam,

    /// <summary>A band that is faint at its start and brightest near its end.</summary>
    Tracer,

    /// <summary>A band that is brightest at its start and fades out.</summary>
    Shaft,

    /// <summary>A jagged bolt of lightning.</summary>
    Bolt,

    /// <summary>A faceted splinter of ice or crystal.</summary>
    Shard,

    /// <summary>A faceted lump of rock or metal.</summary>
    Chunk,

    /// <summary>A flat disc with a clean edge.</summary>
    Disc,

    Snowflake,
    Plus,
    Chevron,
    Crescent,
    Hexagon,
    Cracks,
    Scorch,
    Splat1,
    Splat2,
    Splat3,
}
