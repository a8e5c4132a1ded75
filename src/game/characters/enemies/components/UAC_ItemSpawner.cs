/*
 * Decides by chance whether its owner leaves an item, then spawns it now or after SpawnDelay.
 * SpawnItem makes the roll, SpawnItemReal chooses between feeding a resting gem and asking the
 * pool for an item, and SetUp places that item and hands it Amount. Calling SpawnItemReal directly
 * skips both the roll and the delay.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>What its owner leaves behind.</summary>
public class UAC_ItemSpawner : UActorComponent
{
    public const string Experience = "BP_ExpNoRender";
    public const string SuperCrystal = "BP_SuperCrystalG";

    private const int MostSuperCrystals = 20;
    private const float DropHeight = 0.3f;

    /// <summary>A template in the folder "Items".</summary>
    public string ItemClass = "";
    public float ItemRate = 1;

    /// <summary>The experience or value that the drop carries.</summary>
    public float Amount = 1;
    public float SpawnDelay;

    private Action<ItemBase>? setUp;

    private Vector3 DropPoint => parent.GetActorLocation().WithY(DropHeight);

    public void SpawnItem()
    {
        if (ItemRate <= 0 || Rng.Value > ItemRate)
            return;

        if (SpawnDelay > 0)
            TimerManager.Delay(SpawnDelay, SpawnItemReal);
        else
            SpawnItemReal();
    }

    public void SpawnItemReal()
    {
        // Experience goes into a gem that CheckExp finds for this point, which spares a new item;
        // with 20 super crystals active, a further one is silently left out.
        if (string.IsNullOrEmpty(ItemClass))
            Log.Warning($"No ItemClass,SpawnItemReal: GetOwner: {parent.SceneObject.Name}");
        else if (ItemClass == Experience && ItemManager.Instance?.CheckExp(DropPoint) is { } restingGem)
            restingGem.Amount += Amount;
        else if (ItemClass != SuperCrystal || (ItemPool.GetPool(SuperCrystal)?.ActiveCount ?? 0) < MostSuperCrystals)
            ItemPool.SpawnAsync("Items", ItemClass, setUp ??= SetUp);
    }

    private void SetUp(ItemBase item)
    {
        // The point is worked out only now, so after a delay the item lies where the owner is
        // then.
        item.TeleportTo(DropPoint, parent.SceneObject.Rotation);
        if (item is AExpBase pickup)
            pickup.Amount = Amount;
        else if (item is BP_InteractiveItemBase interactive)
            interactive.Magnitude = Amount;
    }
}
