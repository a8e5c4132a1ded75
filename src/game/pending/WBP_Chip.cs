/*
 * A chip element that accepts a focus change without storing it; WBP_HomeUI can refer to one.
 */
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

public class WBP_Chip : UIBase
{
    public void SetChipFocus(bool focus) { }
}
