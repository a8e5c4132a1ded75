/*
 * Holds the heroes of a battle and averages their flattened positions; subclasses may override the
 * upgrade panel, which does nothing here.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class MyBattleModeBase : AGameModeBase
{
    public List<BP_HeroBase> Players = [];

    /// <summary>
    /// The divisor is at least 1, so an empty list gives the zero vector.
    /// </summary>
    public Vector3 PlayerCenterLocation() =>
        Players.Aggregate(Vector3.Zero, (sum, hero) => sum + hero.GetActorLocation().Flat()) / Math.Max(1, Players.Count);

    public bool bIsGameEnded;

    public virtual void ShowUpgradePanel(float amount, BP_HeroBase hero, Action? onClose) { }
}
