using Vorhaven.Engine;

namespace Vorhaven.Game.Frontend;

/// <summary>The scenes that the front end moves between.</summary>
public static class SceneChain
{
    public const string Logo = "Logo", Title = "MainMap", Intro = "IntroMovie", Home = "Home", Battle = "Survivor";

    /// <summary>Leaves the scene at the frame's end, with none of its tweens left to run.</summary>
    public static void Enter(string scene)
    {
        Tween.KillAll();
        Scenes.Load(scene);
    }

    /// <summary>Tells the player why play cannot go on, as the text stands (within a bound), and then returns to the title from anywhere else.</summary>
    public static void Refuse(string text) => ServerText.Pop(text, panel => panel.EventClicked = () =>
    {
        if (Scenes.Current != Title)
            Enter(Title);
    });
}
