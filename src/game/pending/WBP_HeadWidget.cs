/*
 * A head display tied to a hero, which is null until assigned.
 */
using Vorhaven.Game.Characters;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

public class WBP_HeadWidget : UIBase
{
    public BP_HeroBase? hero;
    public void SetCD(int IsAdd, float CoolDown) { }
}
