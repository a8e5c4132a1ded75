namespace Vorhaven.Game.UI;

/// <summary>The result screen.</summary>
public sealed class TWBP_ResultPanel : TTable
{
    public readonly TBool Win = new(), ShowRetry = new(), MainMissionFinished = new();
    public readonly TAny MainBtn = new(), RetryBtn = new();
    public readonly TArray<TItem> list = new();
    public readonly TNumber Money = new(), Crystal = new();
    public readonly TItem Total = new();

    public sealed class TItem : TTable
    {
        public readonly TString title = new(), value = new();
        public readonly TBool showimg = new(), bold = new();
        public readonly TNumber alpha = new();
    }
}
