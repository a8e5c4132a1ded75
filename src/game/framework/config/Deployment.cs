using System.Text.Json;
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>How this copy of the game is set up, from data/deployment.json. A missing file or member gives the default.</summary>
public sealed record Deployment
{
    /// <summary>Switches the debug mode on, whatever the compiler's configuration.</summary>
    public bool DevelopmentBuild { get; set; }

    public bool CheatMode { get; set; }

    /// <summary>The game server's public and internal host. Without one the game is offline and opens no socket.</summary>
    public string PublicHost { get; set; } = "";

    /// <inheritdoc cref="PublicHost"/>
    public string InternalHost { get; set; } = "";

    public int ServerPort { get; set; } = DefaultPort;

    public double ServerTimeoutSeconds { get; set; } = DefaultTimeoutSeconds;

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

    public const int DefaultPort = 18200;
    public const double DefaultTimeoutSeconds = 15;

    /// <summary>The longest that a request to the game server may take, so that the title never waits for long.</summary>
    public const double LongestTimeoutSeconds = 300;

    // Each fault is reported once in a run, however often the file is read.
    private static readonly HashSet<string> reported = [];

    static Deployment() => ProcessState.OnReset(reported.Clear);

    public static Deployment Read()
    {
        Deployment read;
        try
        {
            read = JsonSerializer.Deserialize(Assets.Text("deployment") ?? "{}", DeploymentJson.Default.Deployment) ?? new();
        }
        catch (JsonException e)
        {
            Report($"deployment.json cannot be read, so the defaults apply: {e.Message}");
            return new();
        }

        return read.Validated();
    }

    /// <summary>Whether a host is a bare name or address, with no scheme, port, path or query of its own.</summary>
    public static bool IsBareHost(string host) => host == "" || Uri.CheckHostName(host) != UriHostNameType.Unknown;

    /// <summary>
    /// This set-up, or, when its game server is not one that the client can speak to, the same offline: a port outside 1 to
    /// 65535, a time-out that is not a positive number of seconds up to <see cref="LongestTimeoutSeconds"/>, or a host that is
    /// more than a name or an address. The fault is logged with the member that holds it.
    /// </summary>
    public Deployment Validated()
    {
        string? fault =
            !IsBareHost(PublicHost.Trim()) ? $"publicHost \"{PublicHost}\" is not a bare host name or address"
            : !IsBareHost(InternalHost.Trim()) ? $"internalHost \"{InternalHost}\" is not a bare host name or address"
            : ServerPort is < 1 or > 65535 ? $"serverPort {ServerPort} is not a port from 1 to 65535"
            : !(ServerTimeoutSeconds is > 0 and <= LongestTimeoutSeconds)
                ? FormattableString.Invariant(
                    $"serverTimeoutSeconds {ServerTimeoutSeconds} is not a number of seconds above 0 and up to {LongestTimeoutSeconds}")
            : null;
        if (fault is null)
            return this;

        Report($"deployment.json: {fault}, so the game plays offline.");
        return this with
        {
            PublicHost = "",
            InternalHost = "",
            ServerPort = DefaultPort,
            ServerTimeoutSeconds = DefaultTimeoutSeconds,
        };
    }

    private static void Report(string fault)
    {
        lock (reported)
        {
            if (reported.Add(fault))
                Log.Error(fault);
        }
    }
}
