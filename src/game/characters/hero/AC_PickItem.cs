using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Collects the pickups around the hero, ten times a second.</summary>
public class AC_PickItem : UActorComponent
{
    private const float SweepSeconds = 0.1f;
    private static readonly LayerMask PickupLayer = LayerMask.Of(Layers.Pickups);

    public float Radius = 2.56f;

    /// <summary>The last index that one sweep handles.</summary>
    public int PickMaxAmount = 128;

    /// <summary>Gems beyond this index give their experience without flying to the hero.</summary>
    public int PickHideAmount = 32;

    private readonly Collider[] results = new Collider[3000];
    private float tick = SweepSeconds;

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        CanTick = true;
    }

    public override void TickComponent(float DeltaTime)
    {
        tick -= DeltaTime;
        if (tick > 0)
            return;
        tick = SweepSeconds;
        Sweep();
    }

    private void Sweep()
    {
        int count = PhysicsWorld.OverlapSphere(parent.GetActorLocation(), Radius, results, PickupLayer);
        bool protectFrames = AGameModeBase.Instance is VHGameModeBase mode && mode.InFrameProtectMode();
        for (int i = 0; i < count && i <= PickMaxAmount; i++)
        {
            var actor = results[i].GetCached<AActor>();
            (actor as BP_ExpNoRender)?.HidePick = protectFrames || i > PickHideAmount;
            (actor as ICanPickUp)?.PickUp(parent);
        }
    }
}
