/*
 * Shows the airdrops and, for the picked one, its description, buttons and model in the home
 * scene. UpdateSelectItem lets the base screen do its part and then writes the button nodes, the
 * text and the model. The power-up overrides preview nothing and spend nothing.
 */
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The airdrops. Their rank changes nothing in battle, so the screen only shows them.</summary>
public class WBP_Airdrop() : CollectionScreen<UAirdropSystem, UEquipmentAirdrop, TWBP_Airdrop.TListItem>(Context, Context.Info, Context.Btn)
{
    /// <summary>
    /// False until it is set from elsewhere, which keeps the power-up button and the price hidden
    /// even for an owned airdrop below its top rank.
    /// </summary>
    public bool ShowPowerUpBtn;

    private static TWBP_Airdrop Context => Data.WBP_Airdrop;

    protected override IEnumerable<(string ID, bool Hidden)> Catalogue => Config.AirdropInfoTable.list.Select(row => (row.ID, row.bHidden));

    public override void InitBind()
    {
        base.InitBind();
        BindPopChannel();
    }

    public void PlayShowAirdropUIAnimation() => NoteShown();

    public override void UpdateSelectItem(UEquipmentAirdrop item, TWBP_Airdrop.TListItem ui)
    {
        base.UpdateSelectItem(item, ui);
        Context.Btn.PowerUpVisible.Value = Context.Btn.PriceVisible.Value = ShowPowerUpBtn && IsOwned(item) && !item.IsMaxRank();
        Context.Btn.UnOwnedVisible.Value = !IsOwned(item);
        UpdateAirdropInfo(item);
        BP_HomeCameraController.Instance?.AirdropModel?.LoadModel(item.GetID());
    }

    public void UpdateAirdropInfo(UEquipmentAirdrop item)
    {
        Context.Info.DescTxt.Value = item.GetFormatDesc();
        // The panel shares its list with the base screen; no stat rows are written for an airdrop,
        // so it is emptied.
        Context.Info.list.Count = 0;
    }

    protected override bool PreviewPowerUp(UEquipmentAirdrop item) => false;

    protected override void PowerUp(UEquipmentAirdrop item) { }
}
