using System.Text.Json;
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>How this copy of the game is set up, from data/deployment.json. A missing file or member gives the default.</summary>
public sealed class Deployment
{
    /// <summary>Switches the debug mode on, whatever the compiler's configuration.</summary>
    public bool DevelopmentBuild { get; set; }

    public bool CheatMode { get; set; }

    /// <summary>The game server's public and internal host. Without one the game is offline and opens no socket.</summary>
    public string PublicHost { get; set; } = "";

    /// <inheritdoc cref="PublicHost"/>
    public string InternalHost { get; set; } = "";

    public int ServerPort { get; set; } = 18200;

    public double ServerTimeoutSeconds { get; set; } = 15;

    /// <summary>This copy is sold on the store platform, whose players start in Chinese and can log out.</summary>
    public bool CheckTap { get; set; }

    /// <summary>What identifies the game to the store platform.</summary>
    public string ClientId { get; set; } = "";

    /// <inheritdoc cref="ClientId"/>
    public string ClientToken { get; set; } = "";

    /// <summary>Who is logged in without a store platform. It names the save slots, and the cloud record on a server.</summary>
    public string Account { get; set; } = "Local";

    /// <summary>Who the other phone platform's login answers with in a development build.</summary>
    public string TestAccount { get; set; } = "AAAAAAAAAAAAAAAAAAAAAA==";

    public static Deployment Read()
    {
        try
        {
            return JsonSerializer.Deserialize(Assets.Text("deployment") ?? "{}", DeploymentJson.Default.Deployment) ?? new();
        }
        catch (JsonException e)
        {
            Log.Error($"deployment.json cannot be read, so the defaults apply: {e.Message}");
            return new();
        }
    }
}
