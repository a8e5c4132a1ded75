/*
 * Alternates between an out phase and a rest, each timed by its own countdown. StartAttack grows
 * the ring and EndAttack folds it, and each sets the countdown that leads to the other, by way of
 * EndRest. bladesHurt remembers whether the blades may hit, so that a ring rebuilt in mid-phase
 * behaves like the one it replaces. Automatic fire is off, because the countdowns set the pace.
 */
using Vorhaven.Engine;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Combat;

/// <summary>A ring of blades that grows out around the hero and rests in turns. Evolved, it stays out.</summary>
public class BP_HaloWheel : BP_BitHasItems
{
    private const float GrowthSeconds = 0.25f;
    private const float Folded = 0.01f;

    // One countdown for each phase: the out phase and the rest.
    private AC_CoolDown AC_Durtion = null!, AC_CoolDown_ = null!;
    private Quaternion rot = Quaternion.Identity;
    private Tween? growth;
    private bool bladesHurt;

    public override void Initialize()
    {
        base.Initialize();
        AC_Durtion = CreateDefaultSubobject<AC_SecondCoolDown>("AC_Durtion");
        AC_CoolDown_ = CreateDefaultSubobject<AC_CoolDown>("AC_CoolDown");
        AutoOpenFire.bActive = false;
        CategoryTag.Tags.Add("HaloWheel");
        bladesHurt = false;
    }

    /// <summary>
    /// The setup is handed to the base as its callback, and the caller's own callback runs last.
    /// The ring is folded before Open so that it grows from small.
    /// </summary>
    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        Watch(AttributeSet.Area, _ => RebuildItems());
        Data.Event.HeroDeath.BindEvent(nameof(BP_HaloWheel), Close);
        Data.Event.GameEnd.BindEvent(nameof(BP_HaloWheel), Close);
        root.Scaled(Folded);
        Open();
        callback?.Invoke();
    });

    public override void Deinitialize()
    {
        base.Deinitialize();
        Data.Event.HeroDeath.UnbindEvent(nameof(BP_HaloWheel));
        Data.Event.GameEnd.UnbindEvent(nameof(BP_HaloWheel));
        // A growth still running would go on scaling a wheel out of play, and could switch its
        // blades back on when done.
        growth?.Kill();
    }

    public override void CreateItems(int Amount)
    {
        CreateRing(Amount);
        // New blades must match the phase: a change of Area during the rest must not give blades
        // that hurt.
        ActiveCollision(bladesHurt);
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        // The angle is kept apart from the scene object and written as a world rotation, so the
        // hero's turning does not add to it. Normalizing stops rounding errors from building up.
        rot = Quaternion.Normalize(rot * Rotations.FromYaw(Stat(AttributeSet.Speed) * DeltaSeconds));
        SceneObject.Rotation = rot;
    }

    public override void OnOpen() => StartAttack();

    public void StartAttack()
    {
        CountDown(AC_Durtion, Stat(AttributeSet.Duration), EndAttack);
        // The blades hurt only once fully grown, while Duration already runs: 4 seconds out leave
        // 3.75 that hurt.
        GrowTo(1).OnComplete(() => ActiveCollision(true));
    }

    public void EndAttack()
    {
        // No new countdown is set, so the ring stays out. One that evolves while resting still
        // finishes its rest first.
        if (bEvolved)
            return;
        ActiveCollision(false);
        CountDown(AC_CoolDown_, Stat(AttributeSet.Cooldown), EndRest);
        GrowTo(Folded);
    }

    public void ActiveCollision(bool bActive)
    {
        bladesHurt = bActive;
        foreach (BP_HaloWheelItem blade in Items)
            blade.SetCollision(bActive);
    }

    private void EndRest()
    {
        // A wheel closed during its rest stays folded.
        if (bOpening)
            StartAttack();
    }

    // A countdown that is already running takes the new time.
    private static void CountDown(AC_CoolDown countdown, float seconds, Action done)
    {
        countdown.Done = done;
        countdown.Duration = seconds;
        countdown.Do();
    }

    private Tween GrowTo(float scale)
    {
        // Two growths at once would fight over the scale, and the old one could still run its
        // completion.
        growth?.Kill();
        return growth = root.ScaleTo(new Vector3(scale), GrowthSeconds);
    }
}
