namespace Vorhaven.Game.UI;

/// <summary>The player's statistics. A row's own value is the template that shows it.</summary>
public sealed class TWBP_PlayerStat : TTable
{
    public readonly TItem Item = new();
    public readonly TAny ReturnBtn = new();
    public readonly TArray<TItem> List = new();

    public sealed class TItem : TTable
    {
        public readonly TString Name = new(), Text = new();
        public readonly TAny UI = new();
        public readonly TNumber size = new();
    }
}
