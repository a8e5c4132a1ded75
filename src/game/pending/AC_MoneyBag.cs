/*
 * Keeps a character's money as a float that starts at zero.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class AC_MoneyBag : UActorComponent
{
    public float Money;
}
