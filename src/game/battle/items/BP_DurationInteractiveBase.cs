/*
 * Fills a ring on the ground while the hero stays near an item, and uses the item once the ring is
 * full. InteractiveStart begins the loading instead of finishing at once, and Tick then checks the
 * range before it moves UseTime. bPicking says that the time is moving and bReduce that it runs
 * backwards. Leaving the ring goes through OutOfRange, where BreakType picks the outcome; coming
 * back with progress left resumes through StartLoading.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Characters;

namespace Vorhaven.Game.Battle;

/// <summary>What happens to the progress when the user leaves the ring.</summary>
public enum EBreakType { Pause, Reduce, Cancel }

/// <summary>An item that is used by staying inside its ring until the ring has filled.</summary>
public class BP_DurationInteractiveBase : BP_InteractiveItemBase
{
    private const float RadiusAtUnitScale = 512, RingWidth = 10.24f, FullCircle = 360;
    private const float Slack = 34, FeverSlack = 134;
    private const float IdleGlow = 0.1f, LoadingGlow = 0.2f;
    private static readonly Color IdleColor = new(25, 23.039215f, 0.3921569f, 25), LoadingColor = new(0, 25, 25, 25);

    public float Duration;
    public EBreakType BreakType = EBreakType.Reduce;
    public Decal Decal = null!;
    public bool bPicking;
    public bool bReduce;
    public float UseTime;

    /// <summary>The scale at which a ground marking is as wide as the ring.</summary>
    protected Vector3 RingScale => new(Radius / RadiusAtUnitScale);

    private Material Ring => Decal.OwnMaterial;

    public override void Initialize()
    {
        base.Initialize();
        RangeCapsule.Radius = Radius / 100;
        Decal.SceneObject.SetActive(true);
        Decal.SceneObject.LocalScale = RingScale;
        // The width is a share of the radius, so it shrinks as the ring grows: 10.24 / 256 gives
        // 0.04.
        Ring.SetFloat(ValueNames.RingWidth, RingWidth / Radius);
        Cancel();
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        if (!bActive)
            return;
        CheckRange();
        if (!bPicking)
            return;
        // Tested before the subtraction, so UseTime may dip below zero for one frame; the next
        // Tick lands here and Cancel sets it back to 0.
        if (bReduce && UseTime <= 0)
        {
            Cancel();
            return;
        }
        UseTime += bReduce ? -delta : delta;
        // With a Duration of 4, a UseTime of 1 draws 90 degrees.
        Ring.SetFloat(ValueNames.Degrees, UseTime / Duration * FullCircle);
        if (UseTime >= Duration)
            InteractiveFinish();
    }

    public override void InteractiveStart() => StartLoading();

    public override void InteractiveFinish()
    {
        base.InteractiveFinish();
        bPicking = false;
        Decal.SceneObject.SetActive(false);
    }

    public virtual void StartLoading()
    {
        bPicking = true;
        bReduce = false;
        AC_ItemTip.Withhold(true);
        Paint(LoadingColor, LoadingGlow);
    }

    public virtual void OutOfRange()
    {
        if (BreakType == EBreakType.Cancel)
            Cancel();
        else if (BreakType == EBreakType.Reduce)
            bReduce = true;
        else
            bPicking = false;
    }

    private void CheckRange()
    {
        if (!CtrlActor.Exists())
            return;
        // Radius is in hundredths: 256 + 34 gives a limit of 2.9 units, and 3.9 in fever mode.
        float limit = (Radius + (BP_EnemyManager.Instance is { InFeverMode: true } ? FeverSlack : Slack)) / 100;
        bool inside = Vector3.Distance(CtrlActor.GetActorLocation(), GetActorLocation()) <= limit;
        bool filling = bPicking && !bReduce;
        // UseTime > 0 limits this to resuming; an untouched item waits for Interactive.
        if (inside && !filling && UseTime > 0)
            StartLoading();
        else if (!inside && filling)
            OutOfRange();
    }

    private void Cancel()
    {
        bPicking = bReduce = false;
        UseTime = 0;
        Paint(IdleColor, IdleGlow);
        Ring.SetFloat(ValueNames.Degrees, FullCircle);
        AC_ItemTip.Withhold(false);
    }

    private void Paint(Color color, float glow)
    {
        Ring.SetColor(ValueNames.RingColor, color);
        Ring.SetFloat(ValueNames.RingGlow, glow);
    }
}
