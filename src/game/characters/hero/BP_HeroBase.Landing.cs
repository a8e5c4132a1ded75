/*
 * Stages the hero's arrival in a landing pod and moves him through the air. StartControl starts
 * LandingIntro as the last step of the set-up. It waits for the screens, hides the hero, stops his
 * control, zooms the camera in, then shows him and passes him to JumpTo. JumpDown moves him frame
 * by frame, and its callback clears IsLanding and gives control back. When the save says to skip
 * the animation, only a pod is spawned a little way off and control resumes.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

public partial class BP_HeroBase
{
    private const string LandingPodTemplate = "BP_LandingPod";
    private const float ScreenPollSeconds = 0.1f;
    /// <summary>
    /// The immunity outlasts the 3.3 seconds in the pod by 1.7, which covers the jump to the ground
    /// as well.
    /// </summary>
    private const float LandingImmuneSeconds = 5, OrbitOffset = 28;
    /// <summary>
    /// ZoomInAt and LeavePodAt both count from the launch, so the second wait is their difference,
    /// 2.8 seconds.
    /// </summary>
    private const float ZoomInAt = 0.5f, ZoomInSeconds = 2, LeavePodAt = 3.3f;
    private const float JumpDrag = 0.5f, Gravity = 9.8f, ExitSpeed = 10;

    /// <summary>From the pod's launch until the hero has both feet on the ground.</summary>
    public bool IsLanding { get; private set; }

    public void JumpTo(Vector3 velocity, float duration, Action? Callback) => StartRoutine(JumpDown(velocity, duration, Callback));

    public Quaternion GetStartRotation() => Rotations.Looking(GetStartVelocity());

    /// <summary>One player leaves the pod towards the camera, and two leave it to either side.</summary>
    public Vector3 GetStartVelocity() =>
        BPFL_Player.GetPlayerAmount() != 2 ? new(0, 0, -ExitSpeed) : new(GetControllerID() == 0 ? -ExitSpeed : ExitSpeed, 0, 0);

    private IEnumerator<Wait> LandingIntro()
    {
        // ShowAll can hide the head panel only once it exists. If the intro began sooner, the
        // panel would open over a hero who is still hidden.
        while ((bShowRadar && !UIManager.IsOpen(RadarScreen)) || HeadPanel is null)
            yield return Wait.Seconds(ScreenPollSeconds);

        var site = GetActorLocation().Flat();
        if (UVHTempSaveSystem.Instance.GetSkipStartAnim())
        {
            ItemPool.Spawn(LandingPodTemplate, site + new Vector3(0, 0, 5));
            yield return Wait.Seconds(0.2f);
            GetController()?.ResumeCtrl();
            yield break;
        }

        IsLanding = true;
        (ItemPool.Spawn(LandingPodTemplate, site) as BP_LandingPod)?.bAutoPlayAnim = true;
        GetController()?.StopCtrl();
        ShowAll(false);
        UBPFL_GAS.ApplyGEToSelf(this, GASTool.GetGameplayEffect("State/GEState_DamageImmuneByHurt")?.SetDuration(LandingImmuneSeconds));
        // The camera jumps to 28 at once, starts to glide at 0.5 seconds and arrives at 2.5,
        // before the hero steps out.
        VirtualCamera.ins?.SetOffset(OrbitOffset);

        yield return Wait.Seconds(ZoomInAt);
        VirtualCamera.ins?.ToOffset(Vision, ZoomInSeconds);

        yield return Wait.Seconds(LeavePodAt - ZoomInAt);
        // He starts one unit up because JumpDown, given a duration of 0, runs only while he is
        // above the ground.
        TeleportTo(site.WithY(1), GetStartRotation());
        ShowAll(true);
        // ShowAll switches on every direct child, whatever its state was before, so the two
        // effects are put out after it.
        Trail(false);
        Electic(false);
        JumpTo(GetStartVelocity(), 0, () =>
        {
            IsLanding = false;
            GetController()?.ResumeCtrl();
        });
    }

    private void ShowAll(bool shown)
    {
        // Works on a copy, so a change to the child list during the loop does not disturb it.
        foreach (var child in SceneObject.Children.ToArray())
            child.SetActive(shown);
        ShowHeadPanel(shown);
    }

    private IEnumerator<Wait> JumpDown(Vector3 velocity, float duration, Action? callback)
    {
        var position = GetActorLocation();
        float fallSpeed = 1;
        // Ends when he is on the ground and the duration has passed. From height 1 with duration 0
        // that takes just over a third of a second; from the ground with duration 0 the callback
        // runs at once.
        for (float time = 0; position.Y > 0 || time < duration; time += Time.Delta)
        {
            float delta = Time.Delta;
            position += velocity * delta;
            velocity *= 1 - JumpDrag * delta;
            // The fall has its own speed, which starts at 1 and grows apart from velocity. At
            // height 1 a step of 0.02 seconds gives 0.98, and the next step falls at 1.196. The
            // floor of 0 stops him from sinking through the ground.
            position.Y = MathF.Max(position.Y - fallSpeed * delta, 0);
            fallSpeed += Gravity * delta;
            SetActorLocation(position);
            yield return Wait.NextFrame;
        }

        callback?.Invoke();
    }
}
