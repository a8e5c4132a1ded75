/*
 * Adds unlocking and equipping to the list, selection and power-up of CollectionScreen. A derived
 * screen names the equipped item and supplies Equip and Unlock; the buttons bound in InitBind pass
 * them the hovered item. UpdateItem marks the equipped row, and UpdateSelectItem decides which
 * buttons the selected item shows.
 */
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The screen of a collection whose items are bought, and of which one is taken into battle.</summary>
public abstract class EquippableScreen<TSystem, TItem, TEntry> : CollectionScreen<TSystem, TItem, TEntry>
    where TSystem : UItemCollection<TSystem, TItem>, new()
    where TItem : UCollectionItem
    where TEntry : TEquipItem, new()
{
    protected const float TurnSeconds = 0.2f;

    private const float UnownedAlpha = 0.5f;

    /// <summary>
    /// The base class takes the same object as plain power-up buttons, so the wider type is kept
    /// here for the equip and unlock nodes.
    /// </summary>
    private readonly TEquipButtons buttons;

    protected EquippableScreen(TCollection<TEntry> context, TCollectionInfo info, TEquipButtons buttons) : base(context, info, buttons) =>
        this.buttons = buttons;

    protected abstract string EquippedID { get; }

    public override void InitBind()
    {
        base.InitBind();
        BindAction(buttons.UnlockButton, Unlock);
        BindAction(buttons.EquipButton, item =>
        {
            Equip(item.GetID());
            // Rebuilds the list so that the equipped mark moves to the new row; the selection
            // stays on the item just equipped.
            UpdateFirst().Forget();
        });
    }

    public override void UpdateItem(TItem item, TEntry ui)
    {
        base.UpdateItem(item, ui);
        ui.Overlay_Equiped.Value = IsEquipped(item);
    }

    public override void UpdateSelectItem(TItem item, TEntry ui)
    {
        base.UpdateSelectItem(item, ui);
        bool activated = item.IsActivation();
        buttons.EquipVisible.Value = activated && !IsEquipped(item);
        buttons.EquipedVisible.Value = IsEquipped(item);
        // An item not yet activated shows the unlock button, at half strength if it is not owned.
        // This only dims it: a press still reaches Unlock, which has to deal with unowned items.
        buttons.UnlockVisible.Value = !activated;
        buttons.PowerUpVisible.Value = activated && !item.IsMaxRank();
        buttons.UnlockAlpha.Value = IsOwned(item) ? 1 : UnownedAlpha;
    }

    /// <summary>
    /// The equipped item comes before the one picked last. With neither in the list the result is
    /// -1, unlike in the base class, and UpdateFirst then selects nothing.
    /// </summary>
    protected override int FirstPick(List<TItem> items) =>
        items.FindLastIndex(IsEquipped) is >= 0 and var equipped ? equipped : IndexOfPick(items);

    protected abstract void Equip(string id);

    protected abstract void Unlock(TItem item);

    /// <summary>A refusal tells the player which rank gives the item.</summary>
    protected bool RankAllows(string type, TItem item) => BPFL_Widget.CheckItemUnlock(type, item.GetID(), PopTips: true, SceneObject);

    protected void BindDrag(TAny drag) => BindEvent(drag, () =>
    {
        HomeHero.Drag(drag);
        inputFocus.RestoreFocus(-1);
    });

    private bool IsEquipped(TItem item) => item.GetID() == EquippedID;
}
