/*
 * Drives the CameraRig found on its own scene object when it is created, and offers the latest
 * such camera to callers through a static property. Fade, zoom and shake fade-out each keep their
 * tween in a field, and a new request of the same kind kills it first, so that two tweens don't
 * write the same rig value. A shake is also held by a flag, which refuses further shakes until it
 * is lowered.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Framework;

/// <summary>The game's handle on the camera rig: what it follows, how far off it is, fades and shakes.</summary>
public class VirtualCamera : Component
{
    private const float NearestOffset = 14;
    private const float LongestShake = 2;
    private const float Pitch = 55;

    private static VirtualCamera? latest;

    private bool shakeFlag;
    private float shakeTime;
    private Tween? fade, zoom, shakeFade;

    static VirtualCamera() => ProcessState.OnReset(() => latest = null);

    public static VirtualCamera? ins => latest.OrNone();

    public static VirtualCamera? Instacne => ins;

    public CameraRig? virtualCamera { get; private set; }

    /// <summary>The scene service: the rig, which looks north and down, and the camera that shows it.</summary>
    public static SceneObject Create() => new SceneObject("Cameras").With(
        new SceneObject("VirtualCamera").With(new CameraRig { FieldOfView = 45 }, new VirtualCamera())
            .At(Rotations.FromAngles(Pitch, 0, 0).Rotate(-Vector3.UnitZ) * 20).Turned(Pitch),
        new SceneObject("Main Camera").With(new Camera()));

    public void SetTarget(SceneObject target)
    {
        // The rig gets an object of its own to follow, which UpdateCameraLocation can shift
        // without moving the target.
        if (virtualCamera != null)
            virtualCamera.Follow = virtualCamera.LookAt = SceneObject.Create("CameraFollow", target);
    }

    /// <summary>Looks ahead of the target by the vector's length; its direction plays no part.</summary>
    public void UpdateCameraLocation(Vector3 location) => virtualCamera?.Follow.OrNone()?.At(0, 0, location.Length());

    public void Black()
    {
        fade?.Kill();
        SetBlackness(1);
    }

    /// <summary>
    /// Blackness runs from 1 to 0, so the picture appears; FadeOut is the reverse.
    /// </summary>
    public void FadeIn(float Duration) => Fade(1, 0, Duration);

    public void FadeOut(float Duration) => Fade(0, 1, Duration);

    public void SetOffset(float offset)
    {
        zoom?.Kill();
        // A larger offset gives a smaller Z: 0 gives 14, and 4 gives 10.
        SetOffsetZ(NearestOffset - offset);
    }

    public void ToOffset(float offset, float duration)
    {
        zoom?.Kill();
        // Starts from the present Z, so a zoom that interrupts another goes on without a jump.
        if (virtualCamera != null)
            zoom = Tween.To(virtualCamera.Offset.Z, NearestOffset - offset, duration, SetOffsetZ).OwnedBy(SceneObject);
    }

    /// <summary>Dropped while another shake runs, and when the player has switched shaking off.</summary>
    public void Shake(float amp, float fre, float duration, float fadeOut)
    {
        if (!shakeFlag && virtualCamera != null && UVHGameSetting.Instance.GetScreenShake())
            StartShake(amp, fre, duration, fadeOut);
    }

    protected override void OnCreate()
    {
        latest = this;
        virtualCamera = Get<CameraRig>();
    }

    protected override void OnFrame()
    {
        // The countdown runs only while the rig has nothing to follow; otherwise the timer in
        // StartShake lowers the flag.
        if (!shakeFlag || virtualCamera?.Follow.Exists() == true)
            return;
        shakeTime -= Time.Delta;
        shakeFlag = shakeTime >= 0;
    }

    private void StartShake(float amp, float fre, float duration, float fadeOut)
    {
        shakeFade?.Kill();
        SetGains(1);
        shakeFlag = true;
        shakeTime = LongestShake;
        TimerManager.Delay(duration, () =>
        {
            // Lowered before the fade-out, so a new shake may start during it and kill that tween.
            shakeFlag = false;
            SetGains(0);
            shakeFade = Tween.To(1, 0, fadeOut, SetGains).OwnedBy(SceneObject);
        });

        // Scales strength and frequency together: 2 and 10 at factor 0.5 become 1 and 5. Shake has
        // already checked that the rig is there.
        void SetGains(float factor) => (virtualCamera!.NoiseAmplitude, virtualCamera.NoiseFrequency) = (amp * factor, fre * factor);
    }

    private void Fade(float from, float to, float seconds)
    {
        fade?.Kill();
        SetBlackness(from);
        fade = Tween.To(from, to, seconds, SetBlackness).OwnedBy(SceneObject);
    }

    private void SetBlackness(float blackness) => virtualCamera?.Blackness = blackness;

    private void SetOffsetZ(float z) => virtualCamera?.Offset.Z = z;
}
