/*
 * Scales a disc to the bit's Area and opens or shuts it as enemies come and go. A repeating timer
 * calls OnCheck, which asks for Open or Close; OnOpen and OnClose then animate the size through
 * Resize. A change of Area resizes the disc at once and asks for it to open. The hero's death
 * stops the timer, closes the disc and releases the bit shortly after.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Combat;

/// <summary>A disc around the hero that is open, and hurts, while any enemy lives.</summary>
public class BP_DamageField : ABitBase
{
    /// <summary>The area at which the template has a scale of 1.</summary>
    public const float UnitArea = 256;

    private const float CheckInterval = 0.4f, OpeningSeconds = 0.6f, DeathDelay = 0.2f;
    /// <summary>
    /// A share of the full area, not a scale.
    /// </summary>
    private const float Shut = 0.01f;

    /// <summary>Heard at each pulse.</summary>
    public AudioClip? Pulse_Cue;

    private FTimerHandle? timer;
    private Tween? opening;

    public override void Initialize()
    {
        base.Initialize();
        AutoOpenFire.bActive = false;
        CategoryTag.Tags.Add("DamageField");
        SceneObject.Scaled(0);
    }

    /// <summary>
    /// The set-up waits for the base's callback, and the caller's own callback runs last, once the
    /// watch, the event and the timer are in place.
    /// </summary>
    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        Watch(AttributeSet.Area, area =>
        {
            UpdateArea(area);
            Open();
        });
        Data.Event.HeroDeath.BindEvent(nameof(BP_DamageField), OnHeroDeath);
        timer = TimerManager.SetTimer(OnCheck, CheckInterval, InbLoop: true);
        callback?.Invoke();
    });

    public override void Deinitialize()
    {
        base.Deinitialize();
        Data.Event.HeroDeath.UnbindEvent(nameof(BP_DamageField));
        TimerManager.ClearTimer(ref timer);
        opening?.Kill();
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        SceneObject.Rotation = Quaternion.Identity;
    }

    public override void OnOpen() => Resize(from: Shut, to: 1, Ease.OutSine);

    public override void OnClose() => Resize(from: 1, to: Shut, Ease.InSine);

    /// <summary>
    /// An area of 384 gives a scale of 384 / 256 = 1.5.
    /// </summary>
    public void UpdateArea(float value) => SceneObject.Scaled(value / UnitArea);

    public void OnCheck()
    {
        // Without a manager the comparison with null is false, so the disc closes.
        if (EnemyManager.Instance?.GetAllAmount() > 0)
            Open();
        else
            Close();
    }

    public void OnHeroDeath()
    {
        // Must come before the delay: enemies may outlive the hero, and a check in that time would
        // open the disc again.
        TimerManager.ClearTimer(ref timer);
        Close();
        Delay(DeathDelay, Release);
    }

    private void Resize(float from, float to, Ease ease)
    {
        // Two running tweens would both write the scale, so the earlier one ends first.
        opening?.Kill();
        // Area is read at each step, so a change in mid-tween counts: at half share, an area of
        // 384 gives a scale of 0.75.
        opening = Tween.To(from, to, OpeningSeconds, share => UpdateArea(share * Stat(AttributeSet.Area))).Eased(ease);
    }
}
