using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>How one language's texts differ from what a label was laid out with.</summary>
public sealed class I18NFonts
{
    public LanguageCode lang;
    public FontWeight? font;
    public bool customLineSpacing;
    public float lineSpacing;
    public bool customFontSizeOffset;
    public int fontSizeOffsetPercent;
    public bool customAlignment;
    public Alignment alignment;
}

/// <summary>Keeps one label in the font of the current language, and remembers the label's own settings to return to.</summary>
public sealed class _I18Font
{
    private Label? _text;
    private (FontWeight Font, float LineSpacing, float FontSize, Alignment Alignment) defaults;

    /// <summary>May be called again after <see cref="_release"/>; the settings are remembered the first time.</summary>
    public void _init(Label ui2)
    {
        if (!I18N.instance.useCustomFonts)
            return;

        if (_text == null)
            (_text, defaults) = (ui2, (ui2.Font, ui2.LineSpacing, ui2.FontSize, ui2.Alignment));
        _changeFont(I18N.instance.customFont);
        I18N.OnFontChanged += _onFontChanged;
    }

    public void _release()
    {
        if (_text != null)
            I18N.OnFontChanged -= _onFontChanged;
    }

    public void _onFontChanged(I18NFonts? newFont) => _changeFont(newFont);

    public void _changeFont(I18NFonts? f)
    {
        if (_text == null)
            return;

        if (f == null)
        {
            (_text.Font, _text.LineSpacing, _text.FontSize, _text.Alignment) = defaults;
            return;
        }

        _text.Font = f.font ?? defaults.Font;
        if (f.customLineSpacing)
            _text.LineSpacing = f.lineSpacing;
        if (f.customFontSizeOffset)
            _text.FontSize = (int)(defaults.FontSize + defaults.FontSize * f.fontSizeOffsetPercent / 100);
        if (f.customAlignment)
            _text.Alignment = _getAnchorFromAlignment(f.alignment);
    }

    /// <summary>Only the side follows the language, and only for a label that lies at a side.</summary>
    public Alignment _getAnchorFromAlignment(Alignment alignment) => (defaults.Alignment, alignment) switch
    {
        (Alignment.TopRight, Alignment.Left) => Alignment.TopLeft,
        (Alignment.TopLeft, Alignment.Right) => Alignment.TopRight,
        (Alignment.BottomRight, Alignment.Left) => Alignment.BottomLeft,
        (Alignment.BottomLeft, Alignment.Right) => Alignment.BottomRight,
        (Alignment.Left or Alignment.Right, Alignment.Left or Alignment.Right) => alignment,
        _ => defaults.Alignment,
    };
}
