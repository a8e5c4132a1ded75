using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Framework;

public static partial class Util
{
    /// <summary>Pays from the wallet or, when it holds too little, tells the player so. Answers whether it was paid.</summary>
    public static bool Consume(FPrice price)
    {
        bool paid = UVHInventory.Instance.ConsumePrice(price);
        if (!paid)
            BPFL_Widget.PopConfirmPanel(Translate(WBP_ConfirmPanel_Consum.ShortageKey));
        return paid;
    }
}
