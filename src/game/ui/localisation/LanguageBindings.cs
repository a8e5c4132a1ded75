/*
 * Fills a label from a translated pattern and the values of bound nodes. OnChange does the work,
 * also after a language switch or ChangeWorldID, and Format keeps the last pattern. SetUp needs
 * its matching TearDown, because the static I18N events would otherwise keep holding this binding.
 */
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>Shows a translated text with the values of nodes in its placeholders.</summary>
public sealed class LanguageBindings : BindingMultiple
{
    public string WordID = "0";

    /// <summary>The first node holds the key, and the others are the arguments. Otherwise the first node is the argument.</summary>
    public bool ChangeWord = true;

    public bool _dontOverwrite;

    private readonly _I18Font _font = new();

    public string Format { get; private set; } = "";

    public void ChangeWorldID(string wid)
    {
        WordID = wid;
        OnChange();
    }

    public override void OnChange()
    {
        if (Node is not { } first || Get<Label>() is not { } ui)
            return;

        if (!ChangeWord)
        {
            Format = I18N.instance.getValue(WordID);
            // An empty WordID yields an empty Format, and the node's value is then shown bare.
            ui.Text = Format == "" ? first.ValueString : string.Format(Format, first.Value);
        }
        else if (first.Value != null)
        {
            WordID = first.ValueString;
            // A blank key leaves the previous Format in place.
            if (!string.IsNullOrWhiteSpace(WordID))
                Format = I18N.instance.getValue(WordID);
            // Skips the key at index 0, so values[1] fills {0} and values[2] fills {1}.
            ui.Text = values.Length > 1 ? string.Format(Format, values[1..].ToArray<object?>()) : Format;
        }
    }

    public override string ToString() => $"Text.text={Format} {string.Join(' ', GetBindStrs(paths))}";

    protected override void SetUp()
    {
        if (!_dontOverwrite && Get<Label>() is { } ui)
            _font._init(ui);
        I18N.OnLanguageChanged += I18N_OnLanguageChanged;
    }

    protected override void TearDown()
    {
        _font._release();
        I18N.OnLanguageChanged -= I18N_OnLanguageChanged;
    }

    private void I18N_OnLanguageChanged(LanguageCode newLanguage) => OnChange();
}
