/*
 * A shop component with a public total of consumed gold, which Init leaves untouched.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class UBattleShop : UActorComponent
{
    public int ConsumedGold;
    public void Init(UUpgradeSystem system, params object[] tables) { }
}
