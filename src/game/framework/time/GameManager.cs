using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>Game speed and pause, both expressed through the engine's time scale.</summary>
public static class GameManager
{
    private static float _globalTimeScale = 1;

    static GameManager() => ProcessState.OnReset(() => _globalTimeScale = 1);

    /// <summary>The speed while not paused. Set during a pause, it takes effect when the pause ends.</summary>
    public static float GlobalTimeScale
    {
        get => _globalTimeScale;
        set
        {
            _globalTimeScale = value;
            if (Time.Scale > 0)
                Time.Scale = value;
        }
    }

    /// <summary>A flag, not a counter: whoever clears it resumes the game.</summary>
    public static bool Paused
    {
        get => Time.Scale == 0;
        set => Time.Scale = value ? 0 : _globalTimeScale;
    }

    public static void Init()
    {
        _globalTimeScale = 1;
        Time.Scale = 1;
    }
}
