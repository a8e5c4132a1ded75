/*
 * Runs the prompt of an interactive item through a pooled widget. BeginPlay takes the widget and
 * starts Reveal, which shows it after RevealSeconds and then adds the trigger for the name. Init,
 * which needs the widget from BeginPlay for its text, hooks the pick range that drives the usable
 * hint. Deinitialize unhooks the range, releases the widget and destroys the name trigger.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>The prompt over an item: its name when the hero is near, and a hint while he can use it.</summary>
public class AC_ItemTip : UActorComponent
{
    private const float RevealSeconds = 1.5f, NameRadius = 5.12f, NameHeight = 20.48f;

    public AActor? WidegetCom;
    public Vector3 Offset;
    public WBP_InteractiveTips? Widget;
    private SceneObject? goCollider;
    private CapsuleColliderBind? range;
    /// <summary>
    /// The prompt is switched on only while revealed is true and withheld is false.
    /// </summary>
    private bool revealed, withheld;

    private BP_InteractiveItemBase Item => (BP_InteractiveItemBase)parent;

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        revealed = withheld = false;
    }

    public override void BeginPlay(Action? callback)
    {
        WidegetCom = parent;
        Widget = HUDBindPool.Spawn(nameof(WBP_InteractiveTips)) as WBP_InteractiveTips;
        if (Widget is not null)
        {
            Widget.SceneObject.SetActive(false);
            Widget.offset = Offset;
            Widget.target = WidegetCom;
            parent.StartRoutine(Reveal());
        }
        base.BeginPlay(callback);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        // range is still null if Init was not called.
        range?.TriggerEntered -= OnRangeChanged;
        range?.TriggerLeft -= OnRangeChanged;
        // Needs Widget, so it comes before the release clears it; it also takes the item off the
        // action button.
        SetInteractive(false);
        Widget.OrNone()?.Release();
        Widget = null;
        goCollider?.SetActive(false);
        goCollider?.Destroy();
        goCollider = null;
    }

    public void Init(string text, CapsuleColliderBind pickRange)
    {
        Widget?.SetTips(text);
        range = pickRange;
        range.TriggerEntered += OnRangeChanged;
        range.TriggerLeft += OnRangeChanged;
        // An item may appear around a hero, whose arrival has then been reported already.
        RefreshHint();
    }

    /// <summary>After a use: makes the other items that the hero stands in notice him again.</summary>
    public void ResetCollider(AActor? actor)
    {
        if (actor is not BP_HeroBase hero)
            return;
        // Gives up the action button first; HideInteractive then passes it to another lit tip if
        // there is one.
        SetInteractive(false);
        hero.ResetCollider();
    }

    public void SetInteractive(bool on)
    {
        if (on)
            Widget.OrNone()?.ShowInteractive();
        else
            Widget.OrNone()?.HideInteractive();
    }

    public void RefreshHint() => SetInteractive(Item is { bActive: true, bInCtrlRange: true, IsSpawned: true });

    public void ShowTips() => Widget.OrNone()?.ShowName();

    public void HideTips() => Widget.OrNone()?.HideName();

    /// <summary>Keeps the whole prompt out of sight, or lets it appear again.</summary>
    public void Withhold(bool hidden)
    {
        // Remembered even before the reveal: Withhold(true) after 1 s keeps the prompt hidden when
        // Reveal arrives at 1.5 s.
        withheld = hidden;
        Widget.OrNone()?.SceneObject.SetActive(revealed && !withheld);
    }

    private static bool IsHero(Collider other) => other.GetCached<BP_HeroBase>() is not null;

    /// <summary>
    /// Entering and leaving share this handler, because RefreshHint reads bInCtrlRange from the
    /// item and not the direction of the event. That flag must be up to date by then.
    /// </summary>
    private void OnRangeChanged(Collider other)
    {
        if (IsHero(other))
            RefreshHint();
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(RevealSeconds);
        revealed = true;
        // Passes the stored value back unchanged, only to reapply the visibility now that revealed
        // is true.
        Withhold(withheld);
        yield return Wait.NextFrame;
        var nameRange = SceneItems.AddHeroTrigger(parent, "NameRange", NameRadius, NameHeight);
        // Kept so that Deinitialize can destroy it; the two handlers below are not detached one by
        // one.
        goCollider = nameRange.SceneObject;
        nameRange.TriggerEntered += other =>
        {
            if (IsHero(other))
                ShowTips();
        };
        nameRange.TriggerLeft += other =>
        {
            if (IsHero(other))
                HideTips();
        };
    }
}
