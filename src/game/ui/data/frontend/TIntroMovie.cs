namespace Vorhaven.Game.UI;

/// <summary>The opening film.</summary>
public sealed class TIntroMovie : TTable
{
    public readonly TAny SkipBtn = new();
    public readonly TString ContentTxt = new();
    public readonly TBool SkipBtnVisible = new();
}
