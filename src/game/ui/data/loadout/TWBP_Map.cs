namespace Vorhaven.Game.UI;

/// <summary>The world map.</summary>
public sealed class TWBP_Map : TTable
{
    public readonly TArea Jungle = new(), Desert = new(), Ice = new(), Lava = new();
    public readonly TNumber Percentage = new();

    public sealed class TArea : TTable
    {
        public readonly TAny Click = new();
        public readonly TString Desc = new();
        public readonly TBool Lock = new();
    }
}
