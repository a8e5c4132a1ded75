using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>What usable items, crystals and eggs have in common.</summary>
public static class SceneItems
{
    public const string Folder = "Items";
    private const float ClearedRadius = 0.64f;

    /// <summary>Asks the radar for a marker.</summary>
    public static void Announce(AActor actor, ESceneItemType type) =>
        Data.UIEvent.CreateSceneItem.Value = new List<object> { actor, type };

    /// <summary>How many of a template are on the field; none before its pool exists.</summary>
    public static int CountOf(string template) => ItemPool.GetPool(template)?.ActiveCount ?? 0;

    internal static void ClearGround(AActor item) => BPFL_Actor.DestroyObstacle(item.GetActorLocation(), ClearedRadius);

    internal static void ReportToMissions(AActor item)
    {
        foreach (var manager in AGameModeBase.Instance?.GetSubobjects().Values.OfType<AC_MainMissionManagerBase>().ToArray() ?? [])
            manager.FinishOnceAndRemoveItem(item);
    }

    internal static void PlayEffect(string name, Vector3 position)
    {
        if (name.Length > 0)
            VfxPool.SpawnAsync("Effects/Items", name, effect => effect.SetActorLocation(position));
    }

    /// <summary>A capsule below the item that reports the hero and nothing else.</summary>
    internal static CapsuleColliderBind AddHeroTrigger(AActor item, string name, float radius, float height, Vector3 center = default)
    {
        var capsule = new CapsuleCollider
        {
            Radius = radius, Height = height, Center = center, IsTrigger = true, Touches = LayerMask.Of(Layers.Player),
        };
        var callbacks = new CapsuleColliderBind();
        new SceneObject(name).OnLayer(Layers.Pickups).With(capsule, callbacks).Spawn(item.SceneObject);
        return callbacks;
    }
}
