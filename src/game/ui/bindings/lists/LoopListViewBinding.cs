/*
 * Feeds a recycling list from a bound array. OnCreate reads the row template to decide between one
 * element per row and several cells per row, OnChange sets the row count, and the list then asks
 * one of the two item callbacks for its rows, which Fill ties to elements. Additions and removals
 * only set a flag, which OnFrame turns into a single OnChange.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>Shows a long list through a recycling list, and refreshes it at most once a frame as elements come and go.</summary>
public sealed class LoopListViewBinding : ListBinding
{
    /// <summary>The row template. It has a <see cref="ContextRootIndex"/> on its root or, for a grid, on each cell.</summary>
    public const string ItemName = "Item";

    public int curSelectIndex = -1;

    private bool bRefresh, bInitList, hasCells;

    public RecyclingList? listview { get; private set; }

    public int nColumnNum { get; private set; } = 1;

    public override void OnAdd(TObject v, int idx) => bRefresh = true;

    public override void OnRemove(int idx) => bRefresh = true;

    public override void OnChange()
    {
        if (listview == null || bindArray == null)
            return;

        // Rounds up, so a partly filled row counts: 7 elements in 3 columns give (7 + 2) / 3 = 3
        // rows, and 0 elements give 0.
        int rows = (bindArray.Count + nColumnNum - 1) / nColumnNum;
        if (bInitList)
        {
            listview.SetCount(rows);
            listview.RefreshShown();
        }
        else
        {
            bInitList = true;
            listview.Initialize(rows, hasCells ? OnGetItemByRowIndex : OnGetItemByIndex);
        }
    }

    public SceneObject? OnGetItemByIndex(RecyclingList listView, int index)
    {
        if (bindArray == null || index < 0 || index >= bindArray.Count)
            return null;

        var item = listView.NewItem(ItemName);
        if (Fill(item, index) && item.Get<ButtonColor>() is { } highlight)
            ShowSelection(highlight, index);
        return item;
    }

    public SceneObject? OnGetItemByRowIndex(RecyclingList listView, int index)
    {
        if (bindArray == null)
            return null;

        var item = listView.NewItem(ItemName);
        // With 3 columns, row 2 starts at element 6. Cells past the last element are hidden, since
        // Fill returns false for them.
        int element = index * nColumnNum;
        foreach (var cell in CellsOf(item))
            cell.SetActive(Fill(cell, element++));
        return item;
    }

    protected override void OnCreate()
    {
        listview = Get<RecyclingList>();
        if (listview?.GetTemplate(ItemName) is not { } template || template.Get<ContextRootIndex>() != null)
            return;

        // Without cells the column count stays 1, which keeps the division in OnChange valid.
        int cells = CellsOf(template).Count;
        (hasCells, nColumnNum) = (cells > 0, Math.Max(cells, 1));
    }

    protected override void OnFrame()
    {
        if (!bRefresh)
            return;

        // Cleared first, so a change that arrives during the refresh is kept for the next frame.
        bRefresh = false;
        OnChange();
    }

    private static List<SceneObject> CellsOf(SceneObject row) => [.. row.Children.Where(child => child.Get<ContextRootIndex>() != null)];

    private bool Fill(SceneObject item, int index)
    {
        if (item.Get<ContextRootInterface>() is not { } root || index >= bindArray!.Count || bindArray.Get(index) is not TTable element)
            return false;

        (root as ContextRootIndex)?.Index = index;
        root.Context = element;
        root.UI_Object = ParentRoot?.UI_Object;
        item.SetActive(true);
        // Comes after the index, context and UI object are set, so that rebinding sees the new
        // element and not the recycled item's last one.
        root.ResetBind();
        return true;
    }

    private void ShowSelection(ButtonColor highlight, int index)
    {
        highlight.loopListViewBinding = this;
        highlight.loopIndex = index;
        if (index != curSelectIndex)
            highlight.OnDeselect();
        else if (UiEvents.Selected == highlight.SceneObject)
            highlight.OnSelect();
        else
            UiEvents.Selected = highlight.SceneObject;
    }
}
