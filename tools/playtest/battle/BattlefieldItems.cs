using Vorhaven.Engine;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Puts items on a battlefield and has the hero use them.</summary>
public static class BattlefieldItems
{
    /// <summary>Takes away the items that the battle began with, all but the pod, and stops the airdrops' timer.</summary>
    public static Battlefield WithoutItems(this Battlefield field)
    {
        foreach (var item in SceneObject.AllInWorld<ItemBase>().Where(item => item is not BP_LandingPod))
            item.Release();
        TimerManager.ClearTimer(ref field.Hero.AC_AirdropSpawner_.TimerHandle);
        return field;
    }

    /// <summary>Spawns an item and lets it begin play.</summary>
    /// <param name="path">Below "Prefabs/Items/", such as "MainMission/BP_Lode".</param>
    public static T Drop<T>(this Battlefield field, string path, Vector3 position) where T : ItemBase
    {
        int slash = path.LastIndexOf('/');
        string folder = slash < 0 ? SceneItems.Folder : $"{SceneItems.Folder}/{path[..slash]}";
        var item = ItemPool.SpawnAsync(folder, path[(slash + 1)..], spawned => spawned.SetActorLocation(position));
        field.Run(2 * Battlefield.FrameSeconds);
        return (T)item!;
    }

    /// <summary>Stands the hero on the camera's side of an item.</summary>
    public static Battlefield Approach(this Battlefield field, BP_InteractiveItemBase item)
    {
        float distance = item.SceneObject.Require<Engine.Physics.CapsuleCollider>().Radius + 0.65f;
        return field.MoveHero(item.GetActorLocation() - Vector3.UnitZ * distance).RunUntil(() => item.bInCtrlRange, 3);
    }

    /// <summary>Walks up to an item and presses the HUD's action button.</summary>
    public static Battlefield Use(this Battlefield field, BP_InteractiveItemBase item)
    {
        field.Approach(item);
        Data.WBP_EquipmentInfo.P1.Action.DoEvent();
        return field;
    }
}
