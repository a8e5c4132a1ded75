namespace Vorhaven.Engine.Canvas;

/// <summary>Text with colour and bold tags. What does not fit its rectangle wraps, then shrinks.</summary>
public class Label : Graphic, IMeasured
{
    /// <summary>A material's float that makes the text bold when above 0.</summary>
    public const string DilateProperty = "_FaceDilate";

    private const float ShrinkStep = 0.94f;
    private const float Tolerance = 0.5f;

    private readonly TextBlock block = new();
    private (Vector2 Room, float Size, bool Wrap, float MinScale, float LineSpacing)? fittedFor;
    private float fittedSize;
    private bool fits;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => SetContent(ref field, value ?? ""); } = "";

    public float FontSize { get; set => SetLayout(ref field, value); } = 24;
    public FontWeight Font { get; set => SetLayout(ref field, value); }

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineSpacing { get; set => SetLayout(ref field, value); } = 1.3f;

    /// <summary>Extra room after each character, in font sizes.</summary>
    public float LetterSpacing { get; set => SetLayout(ref field, value); }

    public bool Uppercase { get; set => SetLayout(ref field, value); }
    public bool Markup { get; set => SetLayout(ref field, value); } = true;
    public bool Wrap { get; set => SetLayout(ref field, value); } = true;
    public Insets Margin { get; set => SetLayout(ref field, value); }
    public Alignment Alignment { get; set; } = Alignment.Left;

    /// <summary>The share of <see cref="FontSize"/> down to which it may shrink; 1 never shrinks.</summary>
    public float MinScale { get; set; } = 0.55f;

    /// <summary>A rim around the letters, for text over the battlefield.</summary>
    public Color Outline { get; set; }

    /// <summary>The width of the widest line as drawn.</summary>
    public float TextWidth => ShownSize * block.Width;

    /// <summary>The font size as drawn, after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            Fit(Margin.Shrink(Rect.Local));
            return fittedSize;
        }
    }

    public int LineCount => ShownSize > 0 ? block.LineCount : 0;

    /// <summary>One line as drawn, with the breaks of the shown size.</summary>
    public string LineText(int row) => ShownSize > 0 ? block.LineText(row) : "";

    /// <summary>The text runs over its rectangle even at its smallest size.</summary>
    public bool IsClipped => ShownSize > 0 && !fits;

    /// <summary>The width of the first characters at full size.</summary>
    public float WidthOf(int count)
    {
        Parse();
        return block.WidthOf(count) * FontSize;
    }

    float IMeasured.MeasureWidth(List<LayoutRect> children)
    {
        Parse();
        block.Break(float.MaxValue);
        return MathF.Ceiling(block.Width * FontSize) + Margin.Horizontal;
    }

    float IMeasured.MeasureHeight(List<LayoutRect> children, float width)
    {
        Parse();
        BreakAt(width - Margin.Horizontal, FontSize);
        return MathF.Ceiling(block.Height(LineSpacing) * FontSize) + Margin.Vertical;
    }

    protected override void Paint(Painter painter, Rect area)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;
        area = Margin.Shrink(area);
        Fit(area);
        if (Outline.A > 0)
            block.Paint(painter, area, fittedSize, LineSpacing, Alignment, Outline with { A = Outline.A * Color.A }, outline: true);
        block.Paint(painter, area, fittedSize, LineSpacing, Alignment, Color, outline: false);
    }

    private void Parse()
    {
        var weight = Font < FontWeight.Bold && Material?.GetFloat(DilateProperty) > 0 ? FontWeight.Bold : Font;
        if (block.Set(Text, new TextStyle(weight, LetterSpacing, Uppercase, Markup)))
            fittedFor = null;
    }

    private void BreakAt(float width, float size) => block.Break(Wrap ? width / size : float.MaxValue);

    private void Fit(Rect area)
    {
        Parse();
        var key = (new Vector2(area.Width, area.Height), FontSize, Wrap, MinScale, LineSpacing);
        if (fittedFor != key)
        {
            fittedFor = key;
            var smallest = FontSize * MinScale;
            fittedSize = FontSize;
            while (!(fits = FitsAt(area, fittedSize)) && fittedSize > smallest)
                fittedSize = MathF.Max(smallest, MathF.Floor(fittedSize * ShrinkStep));
            fits = fits || (block.SplitsWord && FitsBox(area, fittedSize));
        }
        BreakAt(area.Width, fittedSize);
    }

    private bool FitsAt(Rect area, float size)
    {
        BreakAt(area.Width, size);
        return Text.Length == 0 || (!block.SplitsWord && FitsBox(area, size));
    }

    // The room above the first line and below the last may stick out.
    private bool FitsBox(Rect area, float size) =>
        block.Width * size <= area.Width + Tolerance && (block.Height(LineSpacing) - LineSpacing + 1) * size <= area.Height + Tolerance;
}
