using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A resting experience gem. There may be thousands, so it has no frame hook once it has begun play.</summary>
public class BP_ExpNoRender : AExpBase
{
    /// <summary>Set by the collector to skip the flight.</summary>
    public bool HidePick;

    public override void Initialize()
    {
        base.Initialize();
        Enabled = true;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        BP_ExpRenderManager.Instance?.SpawnExp(this);
        HidePick = false;
        ItemManager.Instance?.AddExp(this);
        Enabled = false;
    }

    public override void PickUp(AActor actor) => Collect(actor, flies: !HidePick);

    public void PickupAll(AActor actor)
    {
        if (SphereComponent is { Enabled: true })
            Collect(actor, flies: false);
    }

    public override void Release()
    {
        if (!IsSpawned)
            return;
        ItemManager.Instance?.RemoveExp(this);
        BP_ExpRenderManager.Instance?.DestroyExp(this);
        base.Release();
    }

    // The reward comes last: a level-up can kill, and those kills may reuse this gem or look in its cell.
    private void Collect(AActor actor, bool flies)
    {
        if (!IsSpawned)
            return;
        float amount = Amount;
        var position = GetActorLocation();
        Release();
        if (flies && ItemPool.Spawn(nameof(BP_ExpPicking), position) is BP_ExpPicking flying)
        {
            flying.Amount = amount;
            flying.PickUp(actor);
        }
        else
        {
            UBPFL_GAS.ApplyGEToSelf(actor, VHGameData.Get().AddExpGE, amount);
        }
    }
}
