/*
 * Moves a collected pickup in a short flight and then rewards the collector. PickUp only records
 * the start, the end and the collector; Tick does the moving, calls the subclass's Reward on
 * arrival and releases the item. A null collector means that no flight is under way.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A pickup that flies to where its collector stood, and only then gives its reward.</summary>
public abstract class FlyingPickup : AExpBase
{
    private const float FlightSeconds = 0.28f, ChestHeight = 0.9f, Volume = 0.3f;

    public Trail? trail;
    public AudioClip? clip;
    public bool bCanPick;
    public Vector3 StartLocation;

    // Stepped here instead of by a tween, since hundreds take off in a second.
    private AActor? collector;
    private Vector3 destination;
    private float flown;

    public override void Initialize()
    {
        base.Initialize();
        bCanPick = true;
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        trail?.Clear();
        // Without this, Tick would go on with the old flight when the item is used again.
        collector = null;
    }

    public override void PickUp(AActor actor)
    {
        if (!bCanPick)
            return;
        bCanPick = false;
        SphereComponent?.Enabled = false;
        StartLocation = GetActorLocation();
        // The target is fixed at takeoff, so the flight does not follow a collector who walks on.
        destination = actor.GetActorLocation().WithY(ChestHeight);
        collector = actor;
        flown = 0;
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        if (collector is not { } actor)
            return;
        flown += delta;
        SetActorLocation(Vector3.Lerp(StartLocation, destination, Ease.OutCirc.At(flown / FlightSeconds)));
        if (flown < FlightSeconds)
            return;
        // A collector that is gone by now gets no reward, but the item is still released.
        if (actor.Exists())
        {
            Reward(actor);
            SoundManager.PlaySound(clip, actor.GetActorLocation(), Volume, 1);
        }
        Release();
    }

    protected abstract void Reward(AActor actor);
}
