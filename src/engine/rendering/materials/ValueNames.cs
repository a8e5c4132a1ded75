namespace Vorhaven.Engine.Rendering;

/// <summary>The material values and keywords that are drawn.</summary>
public static class ValueNames
{
    /// <summary>Multiplies a mesh's colours; replaces the colour of a line, trail, emitter or decal.</summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>Stands for <see cref="BaseColor"/> on shields.</summary>
    public const string ShieldColor = "_base_color";

    /// <summary>Stands for <see cref="BaseColor"/> on progress rings.</summary>
    public const string RingColor = "_Color";

    /// <summary>The brightness of the base colour on overlays and on everything that is not a solid mesh.</summary>
    public const string Intensity = "_BaseColorInt";

    public const string Opacity = "_Opac";
    public const string Emission = "_EmissionColor";

    /// <summary>0 to 1: turns a mesh to ice.</summary>
    public const string Freeze = "_FreezeIntensity";

    /// <summary>0 to 1: burns a mesh away, face by face.</summary>
    public const string Dissolve = "_DissolveValue";

    /// <summary>An outline glow that is always shown; alpha is its strength.</summary>
    public const string Outline = "_FresneColor";

    /// <summary>An outline glow that is shown while <see cref="HighlightKeyword"/> is on.</summary>
    public const string Highlight = "_FresnelColor";

    public const string HighlightKeyword = "_IFFRESNEL_ON";

    /// <summary>The golden shimmer of evolved weapons.</summary>
    public const string EvolvedKeyword = "_IF_OVERLAY_ON";

    /// <summary>0 to 1: how far a warning has filled.</summary>
    public const string Progress = "_Progress";

    /// <summary>0 to 360: how much of a progress ring is lit.</summary>
    public const string Degrees = "_Percent";

    /// <summary>The thickness of a progress ring, as a share of its diameter.</summary>
    public const string RingWidth = "_Width";

    /// <summary>Multiplies the colour of a progress ring.</summary>
    public const string RingGlow = "_Glow";

    /// <summary>How far frost has spread, in world units.</summary>
    public const string Spread = "_Radius";

    /// <summary>The <see cref="Rendering.Stamp"/> of a stain.</summary>
    public const string Stamp = "_SelectAlphaTextureType";
}
