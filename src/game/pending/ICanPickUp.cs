/*
 * The contract for objects that can be picked up, with the actor concerned passed in.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public interface ICanPickUp
{
    void PickUp(AActor actor);
}
