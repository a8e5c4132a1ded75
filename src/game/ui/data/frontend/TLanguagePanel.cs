namespace Vorhaven.Game.UI;

/// <summary>The first choice of a language.</summary>
public sealed class TLanguagePanel : TTable
{
    public readonly TNumber lang = new();
}
