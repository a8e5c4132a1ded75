using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>The money that the hero has collected in this battle.</summary>
public class AC_MoneyBag : UActorComponent
{
    public float Money;

    public float GetMoney() => Money;

    public void AddMoney(float value)
    {
        Money += value;
        UBPFL_DataEvent.SendDataEventOneTag(Data.DataEvent.Battle.Collect.Money, value);
    }
}
