using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

/// <summary>The rules that the five equipment collections share: holding, paying, seen flags and what is stored.</summary>
public abstract class UItemCollection<TSelf, TItem>(string progressTag, string? dotKey) : Singleton<TSelf>
    where TSelf : UItemCollection<TSelf, TItem>, new()
    where TItem : UCollectionItem
{
    protected DictionaryEx<string, TItem> Held { get; } = [];

    public bool IsOwned(string ID) => Held.ContainsKey(ID);

    /// <summary>The held item, or a detached inactive one that stands for it on screens.</summary>
    public TItem GetItem(string ID) => Held.GetValueOrDefault(ID) ?? CreateUnowned(ID);

    public EPowerUpResult CanPowerUp(string ID) => GetItem(ID).IsMaxRank() ? EPowerUpResult.IsMaxRank : EPowerUpResult.CanPowerUp;

    public virtual bool PowerUp(string ID)
    {
        if (!Held.TryGetValue(ID, out var item) || item.IsMaxRank() || !UVHInventory.Instance.ConsumePrice(item.GetPrice()))
            return false;

        item.PowerUp();
        return true;
    }

    public bool Activation(string ID, bool free = false)
    {
        if (!Held.TryGetValue(ID, out var item) || item.IsActivation())
            return false;
        if (!free && !UVHInventory.Instance.ConsumePrice(item.GetPrice()))
            return false;

        item.Activate();
        SendProgressEvent();
        return true;
    }

    public void Preview(string ID)
    {
        GetItem(ID).Preview();
        UpdateDot();
    }

    public void SendProgressEvent()
    {
        int activated = Held.Values.Count(item => item.IsActivation());
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Progress.Equipment, activated, progressTag);
    }

    public void UpdateDot()
    {
        if (dotKey != null)
            UVHDotManager.Instance.SetCount(dotKey, Held.Values.Count(item => !item.GetPreviewed()));
    }

    protected abstract TItem CreateUnowned(string id);

    /// <summary>Replaces what is held. Of an item listed twice the first is kept.</summary>
    protected void Bind(IEnumerable<TItem> items)
    {
        Held.Clear();
        foreach (var item in items)
            Held.TryAdd(item.GetID(), item);
        SendProgressEvent();
        UpdateDot();
    }

    /// <summary>False when the item is held already, as rewards are at every load.</summary>
    protected bool Give(TItem item, bool reportProgress)
    {
        if (!Held.TryAdd(item.GetID(), item))
            return false;

        if (reportProgress)
            SendProgressEvent();
        UpdateDot();
        return true;
    }

    /// <summary>An item neither activated nor seen is left out: its reward gives it again at the next load.</summary>
    protected DictionaryEx<string, TSave> RecordsToStore<TSave>(Func<TItem, TSave> recordOf) =>
        new(Held.Values
            .Where(item => item.IsActivation() || item.GetPreviewed())
            .Select(item => KeyValuePair.Create(item.GetID(), recordOf(item))));
}
