using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Battle;

/// <summary>A marker that hovers over its target, and waits at the edge of the screen while that is out of view.</summary>
public abstract class EdgeMarker : HUDBind
{
    protected const float CheckInterval = 0.1f;

    public LayoutRect ArrowRoot = null!;
    public AActor? Player;

    /// <summary>In canvas units, so that the inset keeps its share of any window.</summary>
    public float EdgeWidthX, EdgeWidthY;

    /// <summary>How far below the top of the canvas the marker's centre keeps at least, in canvas units.</summary>
    public float TopRoom;

    /// <summary>How far above the target the marker aims, in world units.</summary>
    public float HighOffset;

    /// <summary>The marker's place in pixels from the centre of the screen.</summary>
    protected Vector2 TP;

    private float _tick = CheckInterval;
    private bool bDoOnce = true;
    private int targetLife;

    /// <summary>False once the life it was given to has ended, even when the pool has handed its target out again since.</summary>
    protected bool TargetIsActive => target.Exists() && target.SceneObject.IsActive && target.SceneObject.Activation == targetLife;

    private CanvasGroup Group => field ??= SceneObject.Require<CanvasGroup>();

    public override void Initialize()
    {
        base.Initialize();
        Group.Alpha = 0;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        SetActive(false);
        bDoOnce = true;
    }

    public override void Tick(float delta)
    {
        _tick -= delta;
        if (_tick > 0)
            return;
        _tick = CheckInterval;
        OnTimer();
    }

    /// <summary>Gives the marker to the present life of an actor. Its next life announces itself and gets a marker of its own.</summary>
    public void Point(AActor actor, AActor? player)
    {
        Player = player;
        targetLife = actor.SceneObject.Activation;
        target = actor;
    }

    /// <summary>Whether its parts show. It waits unseen while its target is out of reach, or in plain view for some kinds.</summary>
    public bool IsShown { get; private set; }

    public abstract bool ShowInScreen();

    public virtual void OnTimer()
    {
        bool shown = ShowInScreen();
        SetActive(shown);
        if (shown && bDoOnce)
            Follow();
        bDoOnce = !shown;
    }

    public void SetActive(bool active)
    {
        IsShown = active;
        for (int i = 0; i < SceneObject.ChildCount; i++)
            SceneObject.Children[i].SetActive(active);
    }

    public Rect GetEdge()
    {
        var inset = new Vector2(EdgeWidthX, EdgeWidthY) * CanvasRoot.Scale;
        return new Rect(inset.X, inset.Y, Screen.Width - inset.X, Screen.Height - inset.Y);
    }

    public virtual void UpdateTP()
    {
        var aim = AheadOfCamera(target!.GetActorLocation() + Vector3.UnitY * HighOffset);
        TP = UBPFL_Tools.ProjectWorldToScreenInEdge2(Player, ref aim, GetEdge()) - Screen.Size / 2;
        TP.Y = MathF.Min(TP.Y, Screen.Height / 2 - TopRoom * CanvasRoot.Scale);
    }

    public virtual void UpdatePos()
    {
        SceneObject.Rect().AnchoredPosition = TP / CanvasRoot.Scale;
        UpdateArrow(TP.X, TP.Y);
    }

    public virtual void UpdateArrow(float x, float y) => ArrowRoot.Angle = MathF.Atan2(y, x) * Maths.RadToDeg;

    /// <summary>A point behind the camera projects to the wrong side, so one on the player's way there stands in for it.</summary>
    protected Vector3 AheadOfCamera(Vector3 point)
    {
        if (Camera.Main is not { } camera || !Player.Exists())
            return point;
        var start = Player.GetActorLocation();
        float depth = camera.WorldToViewport(point).Z;
        return depth >= camera.Near
            ? point
            : Vector3.Lerp(start, point, Maths.InverseLerp(camera.WorldToViewport(start).Z, depth, camera.Near));
    }

    protected override void Follow()
    {
        // Unseen, it would only place what nobody sees: the check that shows it again places it first.
        if (!TargetIsActive || bNeedBegin || !IsShown)
            return;
        UpdateTP();
        UpdatePos();
        Group.Alpha = UVHGameSetting.Instance.GetShowLandingPodLocation() ? 1 : 0;
    }
}
