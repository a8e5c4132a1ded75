/*
 * Takes tip text and separate show and hide calls for name and interaction, keeping nothing
 * between calls.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class WBP_InteractiveTips : HUDBind
{
    public void SetTips(string text) { }

    public void ShowName() { }

    public void HideName() { }

    public void ShowInteractive() { }

    public void HideInteractive() { }
}
