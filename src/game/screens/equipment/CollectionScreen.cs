using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>What the five equipment screens share: the list, the pick, the power-up and the way back to the tabs.</summary>
public abstract class CollectionScreen<TSystem, TItem, TEntry>(TCollection<TEntry> context, TCollectionInfo info, TPowerUpButtons buttons)
    : UINode
    where TSystem : UItemCollection<TSystem, TItem>, new()
    where TItem : UCollectionItem
    where TEntry : TCollectionItem, new()
{
    /// <summary>The entry that the next update selects; -1 leaves the choice to the screen.</summary>
    public int SelectedIndex = -1;

    /// <summary>Makes the next update leave the selection and the focus alone.</summary>
    public bool OpenPopUI;

    /// <summary>The item that the buttons act on.</summary>
    public TItem? HoveredItem;

    public InputFocus inputFocus = null!;

    protected static TSystem Collection => Singleton<TSystem>.Instance;

    protected static ConfigManager Config => ConfigManager.Instance;

    /// <summary>Every catalogued item, in table order.</summary>
    protected abstract IEnumerable<(string ID, bool Hidden)> Catalogue { get; }

    public virtual void InitBind()
    {
        BindEvent(context.ReturnBtn, PressBack);
        BindAction(buttons.PowerUpButton, PressPowerUp);
    }

    /// <summary>Refills the list at once, and selects in it once its rows have been laid out.</summary>
    public async Job UpdateFirst()
    {
        var items = Catalogue.Where(row => !row.Hidden || Collection.IsOwned(row.ID)).Select(row => Collection.GetItem(row.ID)).ToList();
        SelectedIndex = SelectedIndex < 0 ? FirstPick(items) : Math.Max(IndexOfPick(items), 0);
        context.list.Count = items.Count;
        foreach (var (index, item) in items.Index())
            UpdateItem(item, context.list[index]);
        if (OpenPopUI)
        {
            OpenPopUI = false;
            return;
        }

        // A gamepad's focus picks the row that it lands on, so it must not go to another one meanwhile.
        inputFocus.saveIdx = SelectedIndex;
        await Delay(0);
        if (!IsRunning || SelectedIndex < 0 || SelectedIndex >= items.Count)
            return;
        UpdateSelectItem(items[SelectedIndex], context.list[SelectedIndex]);
        inputFocus.RestoreFocus(SelectedIndex);
        inputFocus.scrollRect?.Reveal(inputFocus.SceneObject.Children[SelectedIndex].Rect());
    }

    /// <summary>The hub calls this once the screen shows; it only notes the visit in the log.</summary>
    protected void NoteShown() => Log.Info($"{GetType().Name} shown");

    public virtual void UpdateItem(TItem item, TEntry ui)
    {
        ui.ID.Value = item.GetID();
        ui.dot.Value = !item.GetPreviewed();
        ui.NameTxt.Value = item.GetName();
        ui.locked.Value = !item.IsActivation();
        ui.CanUnlock.Value = IsOwned(item) && !item.IsActivation();
        ui.Selected.Value = false;
        BindEvent(ui.Click, () => UpdateSelectItem(item, ui));
    }

    public virtual void UpdateSelectItem(TItem item, TEntry ui)
    {
        HoveredItem = item;
        context.selected.Value = ui;
        context.list.Select(ui, ui.Selected);
        Collection.Preview(item.GetID());
        var price = item.GetPrice();
        ui.price.Money.Value = price.Money;
        ui.price.CrystalG.Value = price.CrystalG;
        buttons.IsMax.Value = item.IsMaxRank();
        info.Rank.Value = Math.Max(item.GetRank(), 0);
    }

    public void PressBack()
    {
        if (!SceneObject.IsActive)
            return;
        SceneObject.SetActive(false);
        SceneObject.Parent?.GetInParent<WBP_Equipment>()?.ReturnToEquipmentDefaultCamera().Forget();
    }

    public override void OnLanguageChanged(LanguageCode newLang)
    {
        if (IsRunning)
            UpdateFirst().Forget();
    }

    protected static bool IsOwned(TItem item) => Collection.IsOwned(item.GetID());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SelectedIndex = -1;
        InitBind();
        UpdateFirst().Forget();
    }

    /// <summary>The entry that a visit starts on: the one picked last, or else the first.</summary>
    protected virtual int FirstPick(List<TItem> items) => Math.Max(IndexOfPick(items), 0);

    /// <summary>Writes what the next rank brings into the dialog's nodes; false when there is nothing to show.</summary>
    protected abstract bool PreviewPowerUp(TItem item);

    protected virtual void PowerUp(TItem item) => Conclude(Collection.PowerUp(item.GetID()));

    /// <summary>Whatever a collection's reason for refusing, the player is told of a shortage.</summary>
    protected void Conclude(bool succeeded)
    {
        if (succeeded)
            UpdateFirst().Forget();
        else
            BPFL_Widget.PopConfirmPanel(I18N.instance.getValue(WBP_ConfirmPanel_Consum.ShortageKey), false, SceneObject, true);
    }

    protected void BindAction(TAny button, Action<TItem> action) => BindEvent(button, () =>
    {
        if (HoveredItem is { } item)
            action(item);
    });

    protected void BindPopChannel() => BindEvent(Data.UIEvent.Stack.Push.Pop, () => OpenPopUI = Data.UIEvent.Stack.Push.Pop.ValueBool);

    private void PressPowerUp(TItem item)
    {
        if (!UVHGameSetting.Instance.GetPowerUpShowTips())
            PowerUp(item);
        else if (PreviewPowerUp(item))
            BPFL_Widget.PopUpgradeEffectPanel(true, SceneObject, item.GetPrice(), true, panel =>
            {
                panel.EventConfirm = () => PowerUp(item);
                panel.RewritePowerUp = () => PreviewPowerUp(item);
            });
    }

    protected int IndexOfPick(List<TItem> items) => items.FindLastIndex(item => item.GetID() == HoveredItem?.GetID());
}
