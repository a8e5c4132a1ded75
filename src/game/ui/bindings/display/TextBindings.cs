using System.Globalization;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>Shows a node's value in the label on its object.</summary>
public sealed class TextBinding : BindingSingle
{
    /// <summary>
    /// A composite format with the value as {0}; empty shows the value as it is. A text node that holds a whole number is
    /// formatted as that number, so that "{0:N0}" marks the thousands of a figure that the rules store as text.
    /// </summary>
    public string Format = "";

    public bool _dontOverwrite;

    private readonly _I18Font _font = new();
    private Label? ui;

    public override void OnChange()
    {
        if (Node is { } node)
            ui?.Text = Format == "" ? node.ValueString : string.Format(CultureInfo.InvariantCulture, Format, AsNumber(node.Value));
    }

    // Only a text that the number writes back exactly, so that "+5" or "007" keep their look.
    private static object? AsNumber(object? value) =>
        value is string text && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number)
            && number.ToString(CultureInfo.InvariantCulture) == text
            ? number
            : value;

    public override string ToString() => "Text.text=" + (Format == "" ? DebugLabel : string.Format(Format, DebugLabel));

    protected override void SetUp()
    {
        ui = Get<Label>();
        if (ui != null && !_dontOverwrite)
            _font._init(ui);
    }

    protected override void TearDown() => _font._release();
}

/// <summary>Shows several nodes in one composite format.</summary>
public sealed class TextBindings : BindingMultiple
{
    public string Format = "";

    public override void OnChange() => Get<Label>()?.Text = string.Format(Format, (ReadOnlySpan<object?>)values);

    public override string ToString() => "Text.text=" + (paths.Count == 0 ? "" : string.Format(Format, GetBindStrs(paths)));
}

/// <summary>Shows the result of an expression, which must be a text.</summary>
public sealed class TextExpressionBindings : ExpressionBinding
{
    public override void OnChange() => Get<Label>()?.Text = exp.DoExp<string>(values);

    public override string ToString() => "Text.text=" + DebugLabel;
}
