/*
 * A weapon whose added heat is 0; the method is not virtual, so BP_MainWeaponBase cannot override
 * it.
 */
namespace Vorhaven.Game.Combat;

public class MainWeaponBase : AWeaponBase
{
    public float GetHeatAdd() => 0;
}
