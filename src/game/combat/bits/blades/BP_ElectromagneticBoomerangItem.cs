/*
 * Makes a spiral out of two motions: Tick turns the whole arm, while the flight tween slides
 * ProjectileCollsion out along it and back. The body and the line have triggers of their own,
 * wired in OnCreate to Strike and OnLineEnter. The end of the inward slide releases the item, so
 * Duration is the length of the whole flight.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>An arm that turns about the bit while the boomerang slides out along it and back.</summary>
public class BP_ElectromagneticBoomerangItem : TetheredBlade
{
    private const float SpinSpeed = 1200;
    private const float EvolvedScale = 1.5f;

    private static readonly Color EvolvedTrail = new(2, 0, 0);

    /// <summary>The spinning body.</summary>
    public SceneObject Scene_ = null!;

    /// <summary>The line.</summary>
    public Collider mycollider = null!;

    /// <summary>What slides along the arm.</summary>
    public SceneObject ProjectileCollsion = null!;

    public Renderer FX_Ribbon = null!;

    protected override SceneObject Line => mycollider.SceneObject;

    public override void Initialize()
    {
        base.Initialize();
        // A reused arm must start with its body at the centre, not where the last flight left it.
        Slide(0);
        Line.Scaled(1).SetActive(true);
    }

    public override void Tick(float delta)
    {
        Scene_.Turn(SpinSpeed * delta, 0, 0);
        // Speed is in degrees a second: 180 with a Duration of 2 makes one full turn in a flight.
        SceneObject.Turn(0, Bit.Stat(Bit.AttributeSet.Speed) * delta, 0);
        TrailLine(Line);
    }

    public override void Attack()
    {
        // Reach and time are fixed at launch. A Radius of 400 and a Duration of 3 give 4 units out
        // in 1.5 seconds, and the same back.
        float reach = Radius / 100;
        float seconds = Bit.Stat(Bit.AttributeSet.Duration) / 2;
        flight = Tween.To(0, reach, seconds, Slide).Eased(Ease.OutCubic).OnComplete(() =>
            flight = Tween.To(reach, 0, seconds, Slide).Eased(Ease.InCubic).OnComplete(Release));
    }

    public override void OnEvolution()
    {
        EvolvedLook.MeshValues(SceneObject)?.SetColor(ValueNames.Emission, Color.Red);
        FX_Ribbon.Values.SetColor(ValueNames.BaseColor, EvolvedTrail);
        // Scales the whole arm and not just the body, so a slide of 4 reaches 6.
        SceneObject.Scaled(EvolvedScale);
    }

    protected override void OnCreate()
    {
        // Both Scene_ and Line need a CapsuleColliderBind beneath them, or creation fails here.
        Scene_.GetInChildren<CapsuleColliderBind>()!.TriggerEntered = Strike;
        Line.GetInChildren<CapsuleColliderBind>()!.TriggerEntered = OnLineEnter;
    }

    private void Slide(float distance) => ProjectileCollsion.At(0, 0, distance);
}
