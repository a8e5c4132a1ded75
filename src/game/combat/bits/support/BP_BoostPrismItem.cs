using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Combat;

/// <summary>One prism. It flashes at each shot that passes through it.</summary>
public class BP_BoostPrismItem : BP_BitItemBase
{
    private const float PlainAimAngle = 15, EvolvedAimAngle = 30;
    private const float EvolvedScale = 1.8f;
    private const float FlashSeconds = 0.1f;

    /// <summary>Degrees to either side within which the prism is in the line of fire.</summary>
    public float AimAngle = PlainAimAngle;

    public bool bInAim = true;
    public Color Hit_Color, Base_Color;
    public SceneObject SM_Shield = null!;

    private Tween? flash;

    public bool bInEffect => flash is { IsPlaying: true };

    public override void Initialize()
    {
        base.Initialize();
        flash?.Kill();
        SM_Shield.At(0, 0, Radius / 100).Scaled(1);
        Paint(Base_Color);
        AimAngle = PlainAimAngle;
    }

    // Across the wrap-around: mends a weapon at 359 degrees and a prism at 1, which would not count as in aim.
    public bool UpdateState(float Angle) => bInAim = MathF.Abs(Maths.DeltaAngle(Angle, SceneObject.Yaw)) < AimAngle;

    public void BoostEffect()
    {
        if (!bInAim)
            return;
        flash?.Kill();
        flash = Tween.To(Hit_Color, Base_Color, FlashSeconds, Paint).Eased(Ease.Linear).OwnedBy(SceneObject);
    }

    public void AimEffect() { }

    public override void OnEvolution()
    {
        AimAngle = EvolvedAimAngle;
        SM_Shield.Scaled(EvolvedScale);
        EvolvedLook.Shimmer(SM_Shield);
    }

    private void Paint(Color color) => EvolvedLook.MeshValues(SM_Shield)?.SetColor(ValueNames.ShieldColor, color);
}
