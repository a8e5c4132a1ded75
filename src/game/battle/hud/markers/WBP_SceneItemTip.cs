/*
 * Turns the edge marker into a radar blip for one item. BeginPlay takes the look and reach from
 * SceneItemType, so the type must be set before it runs. Each Tick first checks that the target's
 * life still lasts and releases the marker otherwise; the base then calls OnTimer at intervals,
 * which refreshes the distance and lets ShowInScreen decide on visibility. UpdateTP and UpdatePos
 * extend the base with a second vector, TP2, for the arrow.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The radar marker of a scene item, with its kind and its distance.</summary>
public sealed class WBP_SceneItemTip : EdgeMarker
{
    private const float AnyDistance = 999999;
    private const int AutoHideDistance = 5;
    private const string CoreIcon = "Icon/SceneItem/T_SceneItem_SuperCore.PNG", QuestionIcon = "Icon/SceneItem/T_SceneItem_Question.PNG";

    public Material MI_UIGlowN_Crystal = null!, MI_UIGlowN_Blue = null!, MI_UIGlowN_Yellow = null!, MI_UIGlowN_Mission = null!;
    public float VisibleDistance;
    public bool AutoHide;
    public ESceneItemType SceneItemType;
    public LayoutRect ArrowRoot1 = null!;
    public Label DistanceTxt = null!;
    public Image IconImg = null!, IconImg1 = null!, FrameImg1 = null!, ArrowImg1 = null!;

    /// <summary>From the marker to the target's own point on the screen.</summary>
    private Vector2 TP2;
    /// <summary>
    /// No distance is -1, so the first check writes the label.
    /// </summary>
    private int shownDistance = -1;

    public WBP_SceneItemTip() => (EdgeWidthX, EdgeWidthY, HighOffset) = (200, 200, 2.4f);

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        CollapseGraph();
    }

    public override void Deinitialize()
    {
        // Its next life belongs to another item, whose marker this one's removal must not take.
        (target as ActorHasHealth)?.OnRemove -= OnRemove;
        base.Deinitialize();
    }

    public override void Tick(float delta)
    {
        if (TargetIsActive)
            base.Tick(delta);
        else
            Release();
    }

    /// <summary>Takes on the look and the reach of its kind.</summary>
    public void CollapseGraph()
    {
        // Crystal and Question show only as far as this chip value reaches; the other kinds use
        // AnyDistance, in effect no limit.
        float radar = UChipSystem.Instance.GetChipValue("RadarSystem", false);
        (string icon, var glow, VisibleDistance, AutoHide) = SceneItemType switch
        {
            ESceneItemType.Crystal => ("Icon/SceneItem/T_Crystal.PNG", MI_UIGlowN_Crystal, radar, false),
            ESceneItemType.Airdrop => ("Icon/SceneItem/T_Airdrop.PNG", MI_UIGlowN_Blue, AnyDistance, true),
            ESceneItemType.SuperCore => (CoreIcon, MI_UIGlowN_Yellow, AnyDistance, true),
            ESceneItemType.SuperCrystalG => (CoreIcon, MI_UIGlowN_Crystal, AnyDistance, true),
            ESceneItemType.DropShip => ("Icon/SceneItem/T_Dropship.PNG", MI_UIGlowN_Blue, AnyDistance, false),
            ESceneItemType.Question => (QuestionIcon, MI_UIGlowN_Yellow, radar, true),
            _ => (QuestionIcon, MI_UIGlowN_Mission, AnyDistance, true),
        };
        SetImage(icon);
        SetMat(glow);
    }

    public void SetImage(string path) => IconImg.Picture = IconImg1.Picture = Assets.Require<Picture>(ImageNameBinding.ResourcePath(path));

    public void SetMat(Material material) => IconImg1.Material = FrameImg1.Material = ArrowImg1.Material = material;

    /// <summary>
    /// Cuts to whole units, so 5.9 counts as 5. Without a player it gives 0, which hides the
    /// AutoHide kinds.
    /// </summary>
    public int GetDistance() => Player.Exists() ? (int)Vector3.Distance(Player.GetActorLocation(), target!.GetActorLocation()) : 0;

    public override bool ShowInScreen()
    {
        int distance = GetDistance();
        // An AutoHide kind vanishes at 5 or nearer and returns at 6. An item whose bActive is
        // false stays hidden at any distance.
        return distance <= VisibleDistance && (distance > AutoHideDistance || !AutoHide)
            && target is not BP_InteractiveItemBase { bActive: false };
    }

    public override void OnTimer()
    {
        if (!TargetIsActive)
            return;
        if (GetDistance() is var distance && distance != shownDistance)
            DistanceTxt.Text = $"{distance}m";
        shownDistance = distance;
        base.OnTimer();
    }

    public override void UpdateTP()
    {
        // Must come first, because TP2 is measured from the TP set here.
        base.UpdateTP();
        bool behindCamera = false;
        UBPFL_Tools.ProjectWorldToScreenBidirectional(Player, AheadOfCamera(target!.GetActorLocation()), ref TP2, ref behindCamera);
        // TP counts from the centre of the screen and the projection from its corner, so half the
        // screen is added back. On 1920 x 1080, TP (100, 50) is pixel (1060, 590); a target at
        // (1060, 490) gives TP2 (0, -100), an arrow straight down.
        TP2 -= TP + Screen.Size / 2;
    }

    public override void UpdatePos()
    {
        base.UpdatePos();
        // The base has just turned the arrow along TP, away from the screen's centre; this turns
        // it along TP2, towards the target itself.
        UpdateArrow(TP2.X, TP2.Y);
    }

    public override void UpdateArrow(float x, float y)
    {
        base.UpdateArrow(x, y);
        ArrowRoot1.SceneObject.LocalRotation = ArrowRoot.SceneObject.LocalRotation;
    }

    /// <summary>
    /// The panel hangs this on the actor's OnRemove, so the marker goes with the removal instead of
    /// at the next Tick.
    /// </summary>
    public void OnRemove() => Release();
}
