using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public class AWeaponBase : PoolObject<AWeaponBase>
{
    public string WeaponID = "";
}
