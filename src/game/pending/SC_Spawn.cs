/*
 * A component whose Spawn call takes no arguments and creates nothing itself.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Characters;

public class SC_Spawn : Component
{
    public void Spawn() { }
}
