/*
 * Takes skin and weapon ids without storing them; ins is always null, so callers must check it.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

public class BP_SkinViewGun : AActor
{
    public static BP_SkinViewGun? ins => null;

    public void LoadSkin(string id) { }

    public void LoadWeapon(string id) { }
}
