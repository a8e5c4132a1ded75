/*
 * Panels share one static count, which outlives any single panel; BindHero does not alter it.
 */
using Vorhaven.Game.Characters;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

public class WBP_SuperCore : UIBase
{
    public static int count;

    public void BindHero(BP_HeroBase hero) { }
}
