/*
 * Adds an emergence from the ground to one enemy and a fire effect to another. BP_EnemyKarc pauses
 * its crowd agent in BeginPlay and lets Tick count down until it may walk. BP_EnemySerp lights its
 * flames in FFF, and PutOut ends them after the delay or at death, whichever comes first.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Breaks out of the ground near the hero.</summary>
public class BP_EnemyKarc : BP_EnemyASM
{
    private const float EmergeSeconds = 1;
    private const string Walk = "forward";

    private float delay;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        // The hero's position is taken at this enemy's own height, so it turns without tilting up
        // or down.
        if (BPFL_Player.GetPlayer1() is { } hero)
            SceneObject.LookAt(hero.GetActorLocation().WithY(GetActorLocation().Y));
        animator?.Play("groundappear", () => animator.Play(Walk));
        RVOAgent.Reset();
        RVOAgent.Pause(withAni: false);
        delay = EmergeSeconds;
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        // Passes once per spawn: with 0.01 left and a delta of 0.016 the delay becomes -0.006 and
        // the walk starts; from then on the first test returns.
        if (delay <= 0 || (delay -= delta) > 0)
            return;

        RVOAgent.Resume(Force: false);
        animator?.Play(Walk);
    }
}

/// <summary>Breathes fire.</summary>
public class BP_EnemySerp : BP_EnemyASMHasSkill
{
    private const float BreathSeconds = 2.3f;

    /// <summary>Holds the flames; the fire's projectiles leave from it.</summary>
    public required SceneObject Niagara;

    /// <summary>Switched on while it breathes.</summary>
    public required SceneObject FireCue;

    private ParticleEmitter? Flames => Niagara.GetInChildren<ParticleEmitter>();

    public override void Initialize()
    {
        base.Initialize();
        FireCue.SetActive(false);
    }

    public override void OnDied(string KillerID)
    {
        base.OnDied(KillerID);
        PutOut();
    }

    /// <summary>Shows the fire. The skill deals its damage.</summary>
    public void FFF()
    {
        Flames?.Play();
        FireCue.SetActive(true);
        Delay(BreathSeconds, PutOut);
    }

    public SceneObject GetFireSlot() => Niagara;

    private void PutOut()
    {
        Flames?.Stop();
        FireCue.SetActive(false);
    }
}
