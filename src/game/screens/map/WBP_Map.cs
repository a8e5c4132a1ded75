/*
 * Shows the four areas with their descriptions and locks, and opens an area's panel when one is
 * pressed. PressArea starts FadeOut, which zooms in and then switches the hub off; FadeIn switches
 * it on again and zooms back. Both run through Zoom, which keeps a single tween at a time in the
 * zoom field.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The hub's page of the four areas. It zooms into the one chosen while the hub fades away.</summary>
public class WBP_Map : UINode
{
    public const float ZoomSeconds = 0.5f;

    private const float ZoomScale = 3.5f;

    /// <summary>
    /// ZoomOffset is how far the page has shifted sideways once the zoom is complete; its sign sets
    /// the direction.
    /// </summary>
    private static readonly (string ID, TWBP_Map.TArea Nodes, float ZoomOffset)[] Areas =
    [
        ("Jungle", Data.WBP_Map.Jungle, 1000),
        ("Desert", Data.WBP_Map.Desert, 500),
        ("FrozenSoil", Data.WBP_Map.Ice, -500),
        ("Lava", Data.WBP_Map.Lava, -1000),
    ];

    private Tween? zoom;

    static WBP_Map() => ProcessState.OnReset(() => ins = null);

    /// <summary>The map that became active last.</summary>
    public static WBP_Map? ins { get; private set; }

    /// <summary>
    /// Searched for at each use. The page has to sit under a WBP_HomeUI, as a missing one is not
    /// handled.
    /// </summary>
    private SceneObject Hub => SceneObject.GetInParent<WBP_HomeUI>()!.SceneObject;

    public static string getMapDesc(string AreaID) => Util.Translate(ConfigManager.Instance.MapAreaData[AreaID].Desc) + "\n";

    public static void UpdateMapProgress() => Data.WBP_Map.Percentage.Value = UMapManager.Instance.GetMapProgress();

    public override void OnLanguageChanged(LanguageCode newLang) => ShowDescriptions();

    public void PressArea(string AreaID)
    {
        if (!UMapManager.Instance.AreaIsOpened(AreaID))
        {
            // Called here for its tip alone; the answer is ignored, since the area is already
            // known to be closed.
            BPFL_Widget.CheckItemUnlock(AreaID, "", PopTips: true, SceneObject);
            return;
        }

        UIManager.OpenUI<WBP_AreaPanel>(WBP_AreaPanel.Path, onLoad: panel => panel.AreaID = AreaID);
        FadeOut(AreaID);
    }

    public void FadeOut(string areaID) => Zoom(areaID, 0, 1).OnComplete(() => Hub.SetActive(false));

    public void FadeIn(string areaID, Action? onComplete)
    {
        // FadeOut leaves the hub inactive, so it has to be on before the tween starts or the zoom
        // back would not be seen.
        Hub.SetActive(true);
        Zoom(areaID, 1, 0).OnComplete(() => onComplete?.Invoke());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ins = this;
        foreach (var (id, nodes, _) in Areas)
        {
            BindEvent(nodes.Click, () => PressArea(id));
            nodes.Lock.Value = !UMapManager.Instance.AreaIsOpened(id);
        }

        ShowDescriptions();
        UpdateMapProgress();
    }

    private static void ShowDescriptions()
    {
        foreach (var (id, nodes, _) in Areas)
            nodes.Desc.Value = getMapDesc(id);
    }

    private Tween Zoom(string areaID, float from, float to)
    {
        // An ID that is not in the table yields the default tuple, so its offset is 0 and the page
        // zooms without moving sideways.
        float offset = Array.Find(Areas, area => area.ID == areaID).ZoomOffset;
        var hub = Hub.Require<CanvasGroup>();

        // Left running, a zoom in that is turned back early would still switch the hub off at its end.
        zoom?.Kill();
        // Depth 0 is the page at rest and 1 the full zoom. Halfway into Jungle, the scale is 2.25,
        // the shift 500 and the hub's alpha 0.5.
        return zoom = Tween.To(from, to, ZoomSeconds, depth =>
        {
            SceneObject.LocalScale = new Vector3(float.Lerp(1, ZoomScale, depth));
            SceneObject.Rect().AnchoredPosition = new Vector2(offset * depth, 0);
            hub.Alpha = 1 - depth;
        }).OwnedBy(SceneObject);
    }
}
