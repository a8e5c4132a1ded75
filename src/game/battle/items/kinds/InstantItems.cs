using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>An item that is gone once it has been used.</summary>
public abstract class ConsumedItem : BP_InteractiveItemBase
{
    public override void InteractiveFinish()
    {
        base.InteractiveFinish();
        OnConsumed();
        Release();
    }

    protected virtual void OnConsumed() { }
}

/// <summary>A boss's prize: the choice of a super core.</summary>
public class BP_SuperCore : ConsumedItem
{
    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        MarkSoon(ESceneItemType.SuperCore);
    }

    protected override void OnConsumed() => UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.Use.SuperCore, 1);
}

/// <summary>A boss's prize late in a battle: as many crystals as its magnitude.</summary>
public class BP_SuperCrystalG : ConsumedItem
{
    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        MarkSoon(ESceneItemType.SuperCrystalG);
    }
}

/// <summary>Cargo that a mission wants back.</summary>
public class BP_LostGoods : ConsumedItem
{
    public override void Initialize()
    {
        base.Initialize();
        SceneObject.Yaw = Rng.Range(0f, 360f);
    }
}

/// <summary>A fallen mercenary, who stays where he lies once he has been searched.</summary>
public class BP_Corpse : BP_InteractiveItemBase
{
    public SceneObject NS_Legendary_System = null!;
    public List<SceneObject> MeshList = [];

    public override void Initialize()
    {
        base.Initialize();
        NS_Legendary_System.SetActive(true);
        var shown = Rng.Pick(MeshList);
        foreach (var mesh in MeshList)
            mesh.SetActive(mesh == shown);
        SceneObject.Yaw = Rng.Range(0, 360);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        MarkSoon(ESceneItemType.Question);
    }

    public override void InteractiveFinish()
    {
        base.InteractiveFinish();
        NS_Legendary_System.SetActive(false);
    }
}
