namespace Vorhaven.Game.UI;

/// <summary>How one language's texts differ from what a label was laid out with.</summary>
public sealed class I18NFonts
{
    public LanguageCode lang;
    public bool customLineSpacing;
    public float lineSpacing;
    public bool customFontSizeOffset;
    public int fontSizeOffsetPercent;
}
