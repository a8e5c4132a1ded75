/*
 * An actor component whose Init takes no arguments and sets nothing.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class FreezeComponent : UActorComponent
{
    public void Init() { }
}
