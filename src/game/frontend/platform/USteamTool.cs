using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

/// <summary>Where a desktop store's achievements would be reported. This build belongs to no such store.</summary>
public class USteamTool : Singleton<USteamTool>
{
    public void SetAchievement(string Key)
    {
    }

    public int GetAppID() => 1;

    public long GetSteamID() => 1;

    public string GetSteamIDString() => $"{GetSteamID():d11}";
}
