using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>A panel of cards that holds up the battle, and other screens, until the player has chosen.</summary>
public abstract class ChoicePanel : UIBase
{
    public BP_HeroBase Hero = null!;
    public int ControllerID;

    /// <summary>The cards on display, from left to right.</summary>
    public List<UUpgradeItem> ListItem = [];

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        UIManager.OpenBlock(true);
        BindEvent(Data.WBP_ResultPanel.Win, Close);
    }

    public override void OnClose()
    {
        base.OnClose();
        GameManager.Paused = false;
        UIManager.OpenBlock(false);
    }

    protected void Serve(BP_HeroBase hero)
    {
        Hero = hero;
        ControllerID = hero.GetControllerID();
    }
}
