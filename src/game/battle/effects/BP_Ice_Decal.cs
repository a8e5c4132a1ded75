/*
 * Derives the whole look of the frost from its age. It spreads for a quarter of a second, stays
 * opaque until Duraction, melts in half a second and is released half a second after that.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>Frost that spreads over the ground, stays and melts.</summary>
public sealed class BP_Ice_Decal : Vfx
{
    private const float SpreadSeconds = 0.25f, MeltSeconds = 0.5f, SecondsAfterMelting = 1;
    private const float FullSpread = 0.98f * 2.56f;

    public float Size = 1;

    /// <summary>Seconds until it begins to melt.</summary>
    public float Duraction;
    public Decal? decal;

    private Material material = null!;
    private float age;

    public override void Initialize()
    {
        base.Initialize();
        age = 0;
        // Resets the look at once, or a reused decal would keep its melted state until the first
        // Tick.
        Show();
    }

    public override void Tick(float delta)
    {
        age += delta;
        Show();
        if (age >= Duraction + SecondsAfterMelting)
            Release();
    }

    protected override void OnCreate()
    {
        decal ??= SceneObject.GetInChildren<Decal>()!;
        material = decal.OwnMaterial;
    }

    private void Show()
    {
        decal!.SceneObject.LocalScale = new Vector3(Size);
        material.SetFloat(ValueNames.Spread, Ease.OutSine.At(age / SpreadSeconds) * FullSpread * Size);
        // Before Duraction the share is negative and clamps to 0, which keeps the opacity at 1.
        // With a Duraction of 3, an age of 3.25 gives 0.5.
        material.SetFloat(ValueNames.Opacity, 1 - Maths.Clamp01((age - Duraction) / MeltSeconds));
    }
}
