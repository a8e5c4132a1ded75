/*
 * A game mode that reports frame protection as off; subclasses cannot override the method.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class VHGameModeBase : AGameModeBase
{
    public bool InFrameProtectMode() => false;
}
