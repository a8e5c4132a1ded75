/*
 * Presents the main weapons, with the stats and description of the picked one, and puts it in the
 * hero's hands. OnEnabled turns the hero to StartRotation, and OnDisabled gives back the equipped
 * weapon. Equip stores the choice in the collection and announces it through the SelectWeapon
 * node, which the equipment page uses to renew its tab's text.
 */
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The main weapons. The hero holds the picked one for as long as the screen shows.</summary>
public class WBP_Weapon() : EquippableScreen<UWeaponSystem, UWeapon, TWBP_Weapon.TListItem>(Context, Context.Info, Context.Btn)
{
    public Vector3 StartRotation = new(0, 90, 0);

    private static TWBP_Weapon Context => Data.WBP_Weapon;

    protected override IEnumerable<(string ID, bool Hidden)> Catalogue => Config.WeaponInfoTable.list.Select(row => (row.ID, row.bHidden));

    protected override string EquippedID => Collection.GetCurrentID();

    public override void UpdateSelectItem(UWeapon item, TWBP_Weapon.TListItem ui)
    {
        base.UpdateSelectItem(item, ui);
        UpdateWeaponInfo(item);
        HomeHero.Model?.LoadWeapon(item.GetInfo().SkinID);
    }

    public void UpdateWeaponInfo(UWeapon item)
    {
        StatRows.OfWeapon(Context.Info.list, item.GetDisplayData());
        Context.Info.Desc.Value = I18N.instance.getValue(item.GetInfo().Desc);
    }

    public void PlayWeaponUIAnimation() => NoteShown();

    public void RotateModel() => HomeHero.TurnTo(StartRotation, TurnSeconds);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        BindPopChannel();
        RotateModel();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Picking a weapon only changes the model, so the equipped one is looked up again by its
        // ID.
        HomeHero.Model?.LoadWeapon(Collection.GetWeapon(EquippedID).GetInfo().SkinID);
    }

    protected override bool PreviewPowerUp(UWeapon item)
    {
        PowerUpPreview.Damage(item);
        return true;
    }

    protected override void Unlock(UWeapon item)
    {
        // Only an owned weapon is activated. For the others the rank check runs with its result
        // unused, so nothing is activated on that path.
        if (IsOwned(item))
            Conclude(Collection.Activation(item.GetID()));
        else
            RankAllows("Weapon", item);
    }

    protected override void Equip(string id)
    {
        // Must come before the node is written, because the equipment page answers the node by
        // reading the current ID from the weapon system.
        Collection.SelectWeapon(id);
        // The launch screen may have changed the weapon since this node was last written.
        Data.Event.Data.SelectWeapon.RawValue = null;
        // The node has just been emptied, so an ID that it already held counts as a change as
        // well.
        Data.Event.Data.SelectWeapon.Value = id;
    }
}
