/*
 * Gives pooled weapons an ID and a launcher list; Launch does nothing unless a subclass overrides
 * it.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public class AWeaponBase : PoolObject<AWeaponBase>
{
    public string WeaponID = "";

    public List<Component> lanucherList = [];

    public virtual void Launch() { }

    public void Open() { }
    public void Close() { }
}
