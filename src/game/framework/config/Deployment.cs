using System.Text.Json;
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>How this copy of the game is set up, from data/deployment.json. A missing file or member gives the default.</summary>
public sealed class Deployment
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web);

    /// <summary>Switches the debug mode on, whatever the compiler's configuration.</summary>
    public bool DevelopmentBuild { get; init; }

    public bool CheatMode { get; init; }

    public static Deployment Read()
    {
        try
        {
            return JsonSerializer.Deserialize<Deployment>(Assets.Text("deployment") ?? "{}", Options) ?? new();
        }
        catch (JsonException e)
        {
            Log.Error($"deployment.json cannot be read, so the defaults apply: {e.Message}");
            return new();
        }
    }
}
