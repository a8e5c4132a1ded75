namespace Vorhaven.Engine.Canvas;

/// <summary>The top of a tree of widgets: at least 1920 by 1080 units, grown along one axis to the window's shape.</summary>
public sealed class CanvasRoot : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private static readonly List<CanvasRoot> Roots = [];

    static CanvasRoot() => ProcessState.OnReset(Roots.Clear);

    /// <summary>A canvas of a higher order draws on top and takes the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>The enabled canvases, lowest first.</summary>
    public static IReadOnlyList<CanvasRoot> All => Roots;

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 Size => new Vector2(Screen.Width, Screen.Height) / Scale;

    /// <summary>From canvas units around the window's centre to pixels from its bottom left corner.</summary>
    public static Matrix3x2 ToScreen => new(Scale, 0, 0, Scale, Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>The frame's layout phase.</summary>
    public static void LayOutAll()
    {
        for (var i = 0; i < Roots.Count; i++)
            Roots[i].Rect.Settle();
    }

    /// <summary>Paints every canvas, then the developer tools.</summary>
    public static void PaintAll(Painter painter)
    {
        // Objects destroyed or spawned after the layout phase would otherwise show a frame late.
        LayOutAll();
        foreach (var root in Roots)
            painter.PaintTree(root.Rect, ToScreen, 1);
        ImmediateUi.Paint(painter);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Roots.Insert(Roots.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => Roots.Remove(this);
}
