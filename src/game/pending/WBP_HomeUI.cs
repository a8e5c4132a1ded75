/*
 * Public state of the home screen: tab options that start at false and 0, and a chip element that
 * may be null.
 */
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

public class WBP_HomeUI : UIBase
{
    public bool CustomShowTabUI;
    public int WhichTabButtonSelectedFirst;
    public WBP_Chip? WBP_Chip;
}
