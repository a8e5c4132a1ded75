/*
 * Runs a knife's cycle of waiting, hunting, flying back and resting. bActive marks the hunt and
 * bBacking the way to the hero. AC_SearchEnemy_ picks a target and hands it to AC_TraceMovement_,
 * which steers. attackTimer leads to StartAttack, endTimer to EndAttack, and Tick notices the
 * arrival and begins the rest. Meanwhile checkTimer calls Check, which sends the knife home when
 * no enemy is near.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A knife that waits for enemies, hunts them for a while, flies back to the hero and rests.</summary>
public class BP_FlyKnifeItem : BP_BitItemBase, ITriggerListener
{
    // In hundredths of a world unit.
    private const float SearchRange = 1000, AlertRange = 2500;

    private const float CheckInterval = 0.1f, RetrySeconds = 0.2f;
    private const float SpinSpeed = 720;
    private const float InstantTurn = 99999;

    // The speed divided by these is the turn rate.
    private const float PlainInertia = 5, EvolvedInertia = 2;

    private static readonly Color PlainTrail = new(2, 0, 0), EvolvedTrail = new(32, 16, 0);

    public AudioClip? Talisman_Cue;
    public SceneObject SM_MissileAlien = null!;

    /// <summary>The effect of a knife on the hunt.</summary>
    public SceneObject NS_ElectromagneticBoomerang = null!;

    /// <summary>The evolved body.</summary>
    public SceneObject? SM_MissileAlien1;

    public Renderer FX_Ribbon = null!;

    private AC_TraceMovement AC_TraceMovement_ = null!;
    private AC_SearchEnemy AC_SearchEnemy_ = null!;
    private FTimerHandle? checkTimer, attackTimer, endTimer;

    public bool bActive { get; private set; }
    public bool bBacking { get; private set; }

    private AActor Hero => Bit.instigator ?? Bit;
    private float Speed => Bit.Stat(Bit.AttributeSet.Speed);
    private bool EnemyIsNear => BPFL_Battle.HasEnemyInRange(GetActorLocation(), AlertRange);

    public override void Initialize()
    {
        base.Initialize();
        AC_TraceMovement_ = CreateDefaultSubobject<AC_TraceMovement>("AC_TraceMovement");
        // Holds the knife still until UpdateSpeed first gives it the bit's speed.
        AC_TraceMovement_.Speed = 0;
        AC_SearchEnemy_ = CreateDefaultSubobject<AC_SearchEnemy>("AC_SearchEnemy");
        AC_SearchEnemy_.bActive = true;
        AC_SearchEnemy_.SearchRange = SearchRange;
        AC_SearchEnemy_.EventUpdateTarget = target => AC_TraceMovement_.Target = target;
        FX_Ribbon.Values.SetColor(ValueNames.BaseColor, PlainTrail);
        bBacking = false;
        SetHunting(false);
        HideBodies();
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        checkTimer = TimerManager.SetTimer(Check, CheckInterval, InbLoop: true);
        StartAttackIn(RetrySeconds);
    }

    /// <summary>
    /// Timers left running would call into a knife that is no longer in play.
    /// </summary>
    public override void Deinitialize()
    {
        base.Deinitialize();
        TimerManager.ClearTimer(ref checkTimer);
        StopPhaseTimers();
    }

    public override void Tick(float delta)
    {
        SM_MissileAlien.Turn(SpinSpeed * delta, 0, 0);
        SM_MissileAlien1?.Turn(SpinSpeed * delta, 0, 0);
        // Check can set bBacking while a wait or rest is still being timed, which makes the knife
        // follow the hero. Arriving then must not start the rest anew, so a pending attackTimer
        // blocks it.
        if (attackTimer is not null || !bBacking)
            return;
        float distance = (Hero.GetActorLocation() - GetActorLocation()).Flat().Length();
        // Arrival means being closer than the knife flies in a frame or in 0.1 seconds, whichever
        // is longer, so that it cannot keep jumping past the hero. A Speed of 1500 at short frames
        // gives 1.5 units.
        if (distance >= MathF.Max(delta, CheckInterval) * Speed / 100)
            return;
        bBacking = false;
        HideBodies();
        StartAttackIn(Bit.Stat(Bit.AttributeSet.Cooldown));
    }

    /// <summary>
    /// Derives the turn rate from the phase, so bBacking must be set first. A Speed of 1000 gives a
    /// hunting rate of 200, or 500 when evolved.
    /// </summary>
    public void UpdateSpeed()
    {
        AC_TraceMovement_.Speed = Speed;
        // At a hunter's turn rate it would circle the hero for ever.
        AC_TraceMovement_.TurnSpeed = bBacking ? InstantTurn : Speed / (bEvolutioned ? EvolvedInertia : PlainInertia);
    }

    public void StartAttack()
    {
        // Also clears the handle of the timer that has just fired; Tick would otherwise take an
        // attack to be still pending.
        StopPhaseTimers();
        bBacking = false;
        if (!EnemyIsNear)
        {
            // With no enemy near, the knife stays hidden and asks again in 0.2 seconds.
            StartAttackIn(RetrySeconds);
            return;
        }
        SoundManager.PlaySound(Talisman_Cue, Bit.GetActorLocation(), volume: 0.5f, pitch: 0.5f);
        // The search reports only a change of target, and the last one may still be the nearest.
        AC_SearchEnemy_.TargetActor = null;
        SetActorLocation(Hero.GetActorLocation());
        SetHunting(true);
        UpdateSpeed();
        ShowBody();
        // An evolved knife gets no time limit. Its hunt ends when Check finds no enemy near.
        if (!bEvolutioned)
            endTimer = TimerManager.SetTimer(EndAttack, Bit.Stat(Bit.AttributeSet.Duration), InbLoop: false);
    }

    public void EndAttack()
    {
        // The search goes off before the hero becomes the target, or it could steer the knife to
        // another enemy.
        SetHunting(false);
        bBacking = true;
        AC_TraceMovement_.Target = Hero;
        UpdateSpeed();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (bActive)
            Strike(other);
    }

    public override void OnEvolution()
    {
        FX_Ribbon.Values.SetColor(ValueNames.BaseColor, EvolvedTrail);
        // A hidden knife needs no swap now, since StartAttack picks the body when it next appears.
        if (bActive || bBacking)
            ShowBody();
    }

    private void Check()
    {
        // Only the steering changes here: the hunt goes on, and the next target that the search
        // reports takes over from the hero.
        if (!UBPFL_Tools.LocationInScreen(GetActorLocation(), 0))
            AC_TraceMovement_.Target = Hero;
        if (!bBacking && !EnemyIsNear)
            EndAttack();
    }

    private void SetHunting(bool hunting)
    {
        bActive = hunting;
        AC_SearchEnemy_.bActive = hunting;
        SceneObject.Require<Collider>().Enabled = hunting;
        NS_ElectromagneticBoomerang.SetActive(hunting);
    }

    /// <summary>
    /// An evolved knife without a second body keeps showing the plain one.
    /// </summary>
    private void ShowBody()
    {
        HideBodies();
        (bEvolutioned ? SM_MissileAlien1 ?? SM_MissileAlien : SM_MissileAlien).SetActive(true);
    }

    private void HideBodies()
    {
        SM_MissileAlien.SetActive(false);
        SM_MissileAlien1?.SetActive(false);
    }

    private void StartAttackIn(float seconds)
    {
        // Drops an end timer that outlived a hunt cut short by Check, or it would fire during the
        // rest.
        StopPhaseTimers();
        attackTimer = TimerManager.SetTimer(StartAttack, seconds, InbLoop: false);
    }

    private void StopPhaseTimers()
    {
        TimerManager.ClearTimer(ref attackTimer);
        TimerManager.ClearTimer(ref endTimer);
    }
}
