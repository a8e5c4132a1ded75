using Vorhaven.Game.DevTools;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>The base of every game mode: it knows whether the machine is struggling.</summary>
public class VHGameModeBase : AGameModeBase
{
    public bool InFrameProtectMode() => VHGameData.Get().FrameProtect >= GetAverageFPS();

    public int GetAverageFPS() => (int)FPSScript.fps;
}
