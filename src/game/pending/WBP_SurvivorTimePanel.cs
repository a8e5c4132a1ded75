/*
 * Accepts a landing duration; Instance is always null, so callers must check it first.
 */
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

public class WBP_SurvivorTimePanel : UINode
{
    public static WBP_SurvivorTimePanel? Instance => null;

    public void ShowLanding(float duration) { }
}
