using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>The rules of one scene. The game mode created last is the current one.</summary>
public class AGameModeBase : AActor
{
    static AGameModeBase() => ProcessState.OnReset(() => Instance = null);

    public static AGameModeBase? Instance { get; private set; }

    public override void Initialize() => Instance = this;

    public override void Deinitialize()
    {
        base.Deinitialize();
        Instance = null;
    }
}
