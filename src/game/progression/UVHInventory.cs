/*
 * Holds an int amount for each item ID; Money and CrystalG are the two that make up a price. Add
 * and Consume change the amount first and then announce it, to OnChange and to a data event. The
 * price methods build on them and save once at the end.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

/// <summary>The wallet. Paying or receiving a whole price also asks for a save; changing one amount does not.</summary>
public class UVHInventory : Singleton<UVHInventory>
{
    public const string Money = "Money";
    public const string CrystalG = "CrystalG";

    public event Action? OnChange;

    public DictionaryEx<string, int> Items { get; private set; } = [];

    /// <summary>
    /// Replaces every amount without raising OnChange, so a display that is already open is not
    /// told.
    /// </summary>
    public void Init(DictionaryEx<string, int> NewItems) => Items = new(NewItems);

    /// <summary>
    /// Asking for an unknown ID stores it at 0, so even a read can add an entry to Items.
    /// </summary>
    public int GetAmount(string ID)
    {
        Items.TryAdd(ID, 0);
        return Items[ID];
    }

    public bool Enough(string ID, int Amount) => GetAmount(ID) >= Amount;

    public bool EnoughPrice(FPrice Price) => Enough(Money, Price.Money) && Enough(CrystalG, Price.CrystalG);

    public void Add(string ID, int Amount)
    {
        // The sum is taken in long so that it cannot wrap: 2147483600 plus 100 stops at
        // 2147483647.
        Items[ID] = (int)Math.Clamp((long)GetAmount(ID) + Amount, int.MinValue, int.MaxValue);
        // Any other ID gets a null channel, so only OnChange tells of it.
        var channel = ID switch
        {
            Money => Data.DataEvent.AddMoney,
            CrystalG => Data.DataEvent.AddCrystalG,
            _ => null,
        };
        Announce(channel, ID, Amount, Log.Error);
    }

    public void AddPrice(FPrice Price)
    {
        Add(Money, Price.Money);
        Add(CrystalG, Price.CrystalG);
        UCommonSaveSystem.Instance.DoSave();
    }

    public bool Consume(string ID, int Amount)
    {
        if (!Enough(ID, Amount))
            return false;

        // Enough has already stored the ID, so the indexer finds it.
        Items[ID] -= Amount;
        Announce(Data.DataEvent.Consume, ID, Amount, Log.Info);
        return true;
    }

    public bool ConsumePrice(FPrice Price)
    {
        // Both currencies are checked before either is taken: with enough money but too few
        // crystals, nothing is deducted.
        if (!EnoughPrice(Price))
            return false;

        Consume(Money, Price.Money);
        Consume(CrystalG, Price.CrystalG);
        UCommonSaveSystem.Instance.DoSave();
        return true;
    }

    public void Merge(DictionaryEx<string, int> MergeItems)
    {
    }

    public void PrintItems()
    {
    }

    // A failing display must not abort a purchase that has been paid for.
    private void Announce(TDataEvent.TEventMessage? channel, string id, int amount, Action<string> report)
    {
        try
        {
            OnChange?.Invoke();
            if (channel == null)
                return;

            // DoEvent takes no arguments, so the value and tag must be on the channel before it.
            channel.TargetValue.Value = amount;
            channel.TargetTags.Value = new List<string> { id };
            channel.DoEvent();
        }
        catch (Exception e)
        {
            report(e.Message);
        }
    }
}
