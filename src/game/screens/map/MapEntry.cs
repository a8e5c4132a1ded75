/*
 * Base of the map buttons that each stand for a level or an endless run. When enabled, an entry
 * reads its area and number from its object's name, lets Fill turn the number into its state,
 * draws itself and starts listening. A click only publishes the index and whether it is open;
 * WBP_AreaPanel listens and decides what to show. Its choice comes back through
 * HighlightAreaPoint, from which the entry works out bSelect.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>A button on an area's page. Its object's name, such as "Jungle 3" or "Jungle -1", says what it stands for.</summary>
public abstract class MapEntry : Button
{
    public Image img = null!;
    public Label text = null!;
    public Slider progress = null!;
    public Picture Selected = null!;
    public SceneObject Arrow = null!, WBP_Dot = null!;

    public bool bSelect { get; private set; }

    public bool bOpen { get; protected set; }

    public string area { get; private set; } = "";

    public int index { get; protected set; }

    protected static UMapManager Map => UMapManager.Instance;

    private static TUIEvent.TMap Events => Data.UIEvent.Map;

    public abstract void UpdateImage();

    public void OnHighlightAreaPoint()
    {
        bSelect = Events.HighlightAreaPoint.ValueInt == index;
        UpdateImage();
    }

    public void OnClick()
    {
        // Both values are set before DoEvent, because the listener reads them from the event's
        // data.
        Events.SelectLevel.Index.Value = index;
        Events.SelectLevel.Open.Value = bOpen;
        Events.SelectLevel.DoEvent();
    }

    /// <summary>Works out the entry's state from the number in its name.</summary>
    protected abstract void Fill(int number);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The name must split into exactly two parts, so "Jungle 3 (1)" fails. Such an entry is
        // never filled or bound.
        if (SceneObject.Name.Split(' ') is not [var id, var numeral] || !UMapManager.Areas.Contains(id)
            || !int.TryParse(numeral, out int number))
        {
            Log.Error($"The map entry \"{SceneObject.Name}\" is not named \"<area> <number>\".");
            Interactable = false;
            return;
        }

        (area, bSelect) = (id, false);
        Fill(number);
        UpdateImage();
        Events.HighlightAreaPoint.BindEvent(null, OnHighlightAreaPoint);
        Clicked += OnClick;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clicked -= OnClick;
        Events.HighlightAreaPoint.UnbindEvent(null, OnHighlightAreaPoint);
    }
}
