namespace Vorhaven.Game.UI;

/// <summary>The menu of the home hub.</summary>
public sealed class THomeMenu : TTable
{
    public readonly TAny Resume = new(), Setting = new(), Return = new(), Intro = new(), Upload = new();
}
