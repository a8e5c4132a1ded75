using Vorhaven.Game.Battle;

namespace Vorhaven.Game.Characters;

public class BP_HeroBase : AVHCharacterBase
{
    public UBattleShop BattleShop = new();
    public AC_MoneyBag AC_MoneyBag = new();
}
