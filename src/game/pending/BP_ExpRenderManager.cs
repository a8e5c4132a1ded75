/*
 * Accepts a pickup call for an actor; Instance is always null, so callers must check it.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class BP_ExpRenderManager : AActor
{
    public static BP_ExpRenderManager? Instance => null;

    public void PickupAll(AActor actor) { }
}
