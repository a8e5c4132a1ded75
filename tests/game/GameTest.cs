using Vorhaven.Content;

namespace Vorhaven.Tests;

/// <summary>A fresh world with the game's real content.</summary>
public abstract class GameTest : WorldTest
{
    protected GameTest() => GameContent.Install();
}
