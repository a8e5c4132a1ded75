using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The game mode of the scene in which a new game's story is told.</summary>
public class MyGameModeIntro : MyGameModeBase
{
    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        UIManager.OpenUI(WBP_IntroMovie.Path);
    }
}
