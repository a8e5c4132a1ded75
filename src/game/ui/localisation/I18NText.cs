using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>Takes the text of the label on its object as a translation key, and keeps the label translated.</summary>
public sealed class I18NText : Component
{
    public bool _dontOverwrite;
    public object?[] _params = [];

    private readonly _I18Font _font = new();
    private string? _key;

    /// <summary>Sets a label's text; if the label is a translated one, the text is its new key.</summary>
    public static void Show(Label? label, string text)
    {
        label?.Text = text;
        label?.Get<I18NText>()?.updateTranslation(invalidateKey: true);
    }

    /// <param name="invalidateKey">Takes the label's current text as the key.</param>
    public void updateTranslation(bool invalidateKey = false)
    {
        if (Get<Label>() is not { } label)
            return;

        if (invalidateKey || _key == null)
            _key = label.Text;
        label.Text = I18N.instance.getValue(_key, _params);
    }

    protected override void OnEnabled()
    {
        if (Get<Label>() is not { } label)
        {
            Log.Warning($"{this}: Text component was not found!");
            return;
        }

        if (!_dontOverwrite)
            _font._init(label);
        updateTranslation();
        I18N.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisabled()
    {
        _font._release();
        I18N.OnLanguageChanged -= OnLanguageChanged;
    }

    private void OnLanguageChanged(LanguageCode language) => updateTranslation();
}
