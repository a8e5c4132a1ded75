using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.DevTools;

/// <summary>The frame-rate badge: it stays where it is dragged, and a click opens the tool menu.</summary>
public class DebugFPS : FrameMeter, IDragListener, IClickListener
{
    private const string KeyX = "DebugPanel_X", KeyY = "DebugPanel_Y";

    public required SceneObject menu, bg;

    private Label? txt;

    public void OnDrag(PointerEvent pointer) => SetPosition(pointer.Position.X / CanvasRoot.Scale, pointer.Position.Y / CanvasRoot.Scale);

    public void OnPointerClick(PointerEvent pointer) => ShowMenu(!menu.ActiveSelf);

    public void OnBG() => ShowMenu(false);

    /// <summary>Places the badge's centre, in canvas units from the bottom left, so that all of it is in view.</summary>
    public void SetPosition(float v_x, float v_y)
    {
        var rect = SceneObject.Rect();
        var half = rect.Size / 2;
        var position = Vector2.Min(Vector2.Max(new Vector2(v_x, v_y), half), rect.ParentRect!.Size - half);
        rect.AnchoredPosition = position;
        Store.SetFloat(KeyX, position.X);
        Store.SetFloat(KeyY, position.Y);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        txt = SceneObject.GetInChildren<Label>();
        SetPosition(Store.GetFloat(KeyX), Store.GetFloat(KeyY));
        ShowMenu(false);
    }

    protected override void OnMeasured(float rate) => txt?.Text = $"{rate:F0}";

    private void ShowMenu(bool shown)
    {
        menu.SetActive(shown);
        bg.SetActive(shown);
    }
}
