/*
 * Prepares the battle that the item tests share: a landed hero at Home, no stray items, and
 * shortcuts for reading the field. Begin must run before Field, Hero or Gold is used, because it
 * enters the battle and assigns Field. Tests then act at Spot, out of reach from Home.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Items;

/// <summary>A quiet battle on an empty field, with a hero who holds his fire and stands well away from the pod.</summary>
public abstract class ItemTest : GameTest
{
    /// <summary>
    /// The two points lie 20 apart, so moving the hero from one to the other leaves or enters an
    /// item's range.
    /// </summary>
    protected static readonly Vector3 Home = new(0, 0, -30), Spot = new(20, 0, -30);

    protected Battlefield Field { get; private set; } = null!;

    protected BP_HeroBase Hero => Field.Hero;

    protected float Gold => Field.Get("CollectSet.Gold");

    protected static object? Hinted => Data.WBP_EquipmentInfo.P1.ShowAction.Value;

    protected static List<T> All<T>() where T : class => SceneObject.AllInWorld<T>();

    /// <summary>
    /// The target is also named as the source, so the hero does not figure as the one who dealt the
    /// damage.
    /// </summary>
    protected static void Hit(AActor target, float damage) =>
        UBPFL_GAS.ApplyDamage(target, target, damage, target.SceneObject);

    /// <summary>
    /// The save, the chips and the caller's arrangement are set before Enter, so that the battle
    /// starts with them. Regeneration is switched off to keep health comparisons exact.
    /// </summary>
    protected void Begin(string area = "Jungle", int? rank = null, Action<FBattleData>? arrange = null)
    {
        Career.ReadyFor(area, 0, rank);
        Career.StartBattle(area, 0);
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        var chips = UChipSystem.Instance.GetActiveConfig().List;
        chips.Clear();
        chips.AddRange(["MoveControlSystem", "HUDDisplay"]);
        arrange?.Invoke(UMapManager.Instance.CurrentBattleData);
        Field = Battlefield.Enter().Land().Quiet().MoveHero(Home).Set("HealthSet.HealthRegenRate", 0).Set("CollectSet.Kesh", 100);
        // The landing pod stays, which is why some tests expect exactly one item at the end.
        foreach (var item in All<ItemBase>().Where(item => item is not BP_LandingPod))
            item.Release();
    }

    /// <summary>An enemy that stays where it is put, and survives anything but certain death.</summary>
    protected AActor Dummy(Vector3 position)
    {
        var enemy = Field.Place("Ento", position, level: 1000);
        Step(2);
        enemy.GetActorComponent<URVOAgent>()!.bPaused = true;
        // The enemy may have moved during the two steps before its agent was paused, so it is put
        // back.
        enemy.SetActorLocation(position);
        return enemy;
    }
}
