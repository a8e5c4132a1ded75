/*
 * Has one colour call, which takes no argument and keeps no state.
 */
namespace Vorhaven.Game.Battle;

public class Blood_Decal_Data
{
    public void SetBloodColor() { }
}
