namespace Vorhaven.Game.UI;

/// <summary>The title screen and its main menu.</summary>
public sealed class TMainUI : TTable
{
    public readonly TWBP_Title WBP_Title = new();
    public readonly TMainMenu MainMenu = new();
    public readonly TAny ShowMenuAnim = new();

    public sealed class TWBP_Title : TTable
    {
        public readonly TAny StartBtn = new(), StartBtnVisible = new(), HideTitleAnim = new(), visible = new(), AgeBtn = new();
        public readonly TBool TapVisibile = new(), IOSVisible = new();

        /// <summary>The title is reading the cloud record.</summary>
        public readonly TBool Connecting = new();
    }

    public sealed class TMainMenu : TTable
    {
        public readonly TAny StartBtn = new(), StartBtnVisible = new(), LoadBtn = new(), LoadBtnVisible = new();
        public readonly TAny DeleteBtn = new(), OptionsBtn = new(), ThankBtn = new(), WishBtn = new(), QuitBtn = new();
        public readonly TAny Logout = new();
        public readonly TBool DeleteBtnVisible = new();
    }
}
