using Vorhaven.Game.Framework;

namespace Vorhaven.Content;

/// <summary>How the game begins, in a window or without one.</summary>
public static class GameStart
{
    public const string FirstScene = "Logo";

    /// <summary>Reads the tables and asks for the first scene, which the next frame loads.</summary>
    /// <exception cref="ConfigException">A table is missing or malformed.</exception>
    public static void Begin()
    {
        GameContent.Install();
        ConfigManager.ReadAll();
        Engine.Scenes.Load(FirstScene);
    }
}
