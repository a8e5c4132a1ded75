/*
 * Holds the displayed skin and weapon, and keeps the weapon on the skin's gun_bone. LoadSkin and
 * LoadWeapon ignore a repeated id and otherwise go through Replace, which ends in Attach. Attach
 * can do its work only once both models exist, so they may be loaded in either order. Tick then
 * reveals the weapon and moves it with the bone.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

/// <summary>The hero at home: an armour's skin with a main weapon in its hands.</summary>
public class BP_SkinViewGun : AActor
{
    public const string SkinPrefix = "Prefabs/HomeModel/Skins/SK_", WeaponPrefix = "Prefabs/HomeModel/Weapon/SM_";

    public SceneObject? goSkin, goWeapon, gun_bone;

    private int delay;
    private string old_skin = "", old_weapon = "";

    static BP_SkinViewGun() => ProcessState.OnReset(() => ins = null);

    public static BP_SkinViewGun? ins { get => field.OrNone(); private set; }

    /// <summary>
    /// Searches depth first, a child's whole subtree before the next sibling. The starting node's
    /// own name is not tested.
    /// </summary>
    public static SceneObject? FindChild(SceneObject node, string findName) => node.Children
        .Select(child => child.Name == findName ? child : FindChild(child, findName))
        .FirstOrDefault(found => found != null);

    public override void Initialize()
    {
        base.Initialize();
        ins = this;
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        if (!goWeapon.Exists())
            return;

        // A new weapon stays hidden until it is in place and the hand has found it.
        if (delay < 0)
            goWeapon.SetActive(true);
        else
            delay--;
        if (gun_bone.Exists())
            goWeapon.SetPlacement(gun_bone.Position, gun_bone.Rotation);
    }

    public void LoadSkin(string skin)
    {
        if (skin == old_skin)
            return;
        old_skin = skin;
        Replace(ref goSkin, SkinPrefix + skin);
    }

    public void LoadWeapon(string id)
    {
        if (id == old_weapon)
            return;
        old_weapon = id;
        Replace(ref goWeapon, WeaponPrefix + id);
    }

    public void Attach()
    {
        if (!goSkin.Exists() || !goWeapon.Exists())
            return;
        gun_bone = FindChild(goSkin, nameof(gun_bone));
        goWeapon.SetActive(false);
        goSkin.Get<IKWeapon>()?.weapon_hand_l = FindChild(goWeapon, "hand_l");
        // Tick counts 1 to 0, then 0 to -1, and shows the weapon on the third tick. The weapon is
        // placed during the hidden ticks too.
        delay = 1;
    }

    private void Replace(ref SceneObject? model, string path)
    {
        model?.DestroyNow();
        model = Assets.Load<Template>(path)?.Instantiate(SceneObject);
        Attach();
    }
}
