/*
 * Accepts a dash's data in Play without acting on it.
 */
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class AC_MeshEffect : UActorComponent
{
    public void Play(DA_Dash data) { }
}
