namespace Vorhaven.Engine.Canvas;

/// <summary>Content that knows the size it would like.</summary>
internal interface IMeasured
{
    float MeasureWidth(List<LayoutRect> children);

    float MeasureHeight(List<LayoutRect> children, float width);
}

/// <summary>Places its object's active children, in sibling order.</summary>
public abstract class Arranger : Widget, IMeasured
{
    public float Gap { get; set => SetLayout(ref field, value); }
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather when they leave room.</summary>
    public Alignment Alignment { get; set => SetLayout(ref field, value); }

    float IMeasured.MeasureWidth(List<LayoutRect> children) => InnerWidth(children) + Padding.Horizontal;

    float IMeasured.MeasureHeight(List<LayoutRect> children, float width) =>
        InnerHeight(children, width - Padding.Horizontal) + Padding.Vertical;

    internal void Arrange(List<LayoutRect> children, Vector2 size) =>
        Place(children, Vector2.Max(default, size - new Vector2(Padding.Horizontal, Padding.Vertical)));

    private protected abstract float InnerWidth(List<LayoutRect> children);

    private protected abstract float InnerHeight(List<LayoutRect> children, float width);

    private protected abstract void Place(List<LayoutRect> children, Vector2 room);

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>The share of spare room that goes before the children: left of them, and above them.</summary>
    private protected Vector2 Lead => new(Alignment.Fraction().X, 1 - Alignment.Fraction().Y);
}
