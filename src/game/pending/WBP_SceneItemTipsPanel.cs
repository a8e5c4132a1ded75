/*
 * A tips panel tied to a player actor, null until assigned.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

public class WBP_SceneItemTipsPanel : UIBase
{
    public AActor? Player;
}
