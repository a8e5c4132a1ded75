/*
 * A HUD binding that accepts a boss enemy and keeps no reference to it.
 */
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class WBP_HeadWidgetBoss : HUDBind
{
    public void SetEnemy(BP_EnemyASM enemy) { }
}
