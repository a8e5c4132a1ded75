/*
 * Spins where it lies until its interaction finishes, then hands the class name kept by
 * InitAirdrop and its own position to Ordnance.CallIn, reports the use and releases itself.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A beacon that calls a strike down on itself.</summary>
public class BP_AirRaid : AirdropItem
{
    private const float DegreesPerSecond = 180;

    public string ActorClass = "";

    public override void InitAirdrop(FAirdropData data)
    {
        base.InitAirdrop(data);
        ActorClass = data.ActorClass;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        ShowSceneItemTip(ESceneItemType.Airdrop);
        VfxPool.SpawnAsync("Effects/Scene", "PS_GFXLU_Aura", aura => aura.SetActorLocation(GetActorLocation()));
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        SceneObject.Turn(0, DegreesPerSecond * delta, 0);
    }

    public override void InteractiveFinish()
    {
        base.InteractiveFinish();
        // The position and CtrlActor are read here, while the beacon still holds them; Release has
        // to stay last.
        Ordnance.CallIn(ActorClass, GetActorLocation(), CtrlActor);
        ReportUse();
        Release();
    }
}
