using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Effects;

/// <summary>Decals, each with a material of its own, in the sizes that the game's scaling expects.</summary>
public static class Markings
{
    /// <summary>The radius of a round marking, and the side of a box, at a scale of 1.</summary>
    public const float Unit = 5.12f;

    private static readonly Vector2 Circle = new(Unit * 2);

    public static SceneObject WarningCircle(Color? color = null) => Marking(DecalStyle.WarningCircle, color ?? FxColors.Danger, Circle);

    /// <summary>Runs forward from its parent. It looks down, so scale X for the width and Y for the length.</summary>
    public static SceneObject WarningBox(Color? color = null) =>
        Marking(DecalStyle.WarningBox, color ?? FxColors.Danger, new Vector2(Unit), new Vector2(0, Unit / 2)).Turned(pitch: 90);

    public static SceneObject ProgressRing(Color? color = null) => Marking(DecalStyle.ProgressRing, color ?? FxColors.Hero, Circle);

    /// <summary>Half as wide as the other round markings.</summary>
    public static SceneObject Frost(Color? color = null) => Marking(DecalStyle.Frost, color ?? FxColors.Frost, new Vector2(Unit));

    /// <summary>A glowing shape, such as a landing zone's dial.</summary>
    public static SceneObject Zone(Color? color = null, float radius = Unit, Stamp stamp = Stamp.Dial, float spin = 15) =>
        Fx.Part("Decal", new Decal
        {
            Style = DecalStyle.Light, Stamp = stamp, Size = new Vector2(radius * 2), Spin = spin, Material = Material.Tinted(color ?? FxColors.Hero),
        });

    public static SceneObject Stain(Color? color = null, float radius = 1, Stamp stamp = Stamp.Splat2) =>
        Fx.Part("Decal", new Decal
        {
            Stamp = stamp, Size = new Vector2(radius * 2), Material = Material.Tinted(color ?? FxColors.Blood.Scaled(0.6f).WithAlpha(0.8f)),
        });

    private static SceneObject Marking(DecalStyle style, Color color, Vector2 size, Vector2 offset = default) =>
        Fx.Part("Decal", new Decal { Style = style, Size = size, Offset = offset, Material = Material.Tinted(color) });
}
