/*
 * A HUD binding that accepts a player state and keeps no reference to it.
 */
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class WBP_MechaWidget : HUDBind
{
    public void SetOwnerPlayerState(AMyPlayerState state) { }
}
