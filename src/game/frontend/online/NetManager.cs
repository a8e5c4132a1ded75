using System.Net;
using System.Text;
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

/// <summary>The client of the game server. Without a configured host it sends nothing at all.</summary>
public partial class NetManager : Component
{
    public bool useOuterNet = true;

    private string _baseUrl = "";
    private TimeSpan timeout;

    // Whether the last read of the cloud record succeeded, which uploads wait for.
    private bool hasRecord;

    private int inFlight;

    static NetManager() => ProcessState.OnReset(() => Instance = null);

    public static NetManager? Instance { get => field.OrNone(); private set; }

    /// <summary>Set by the first login, if there is a server to talk to.</summary>
    public bool isOpen { get; set; }

    public bool hasInit { get; set; }

    public int recordCount { get; set; }

    public int pid { get; set; }

    public bool HasServer => _baseUrl != "";

    /// <summary>
    /// The requests sent and not yet ended, by a reply, a failure or the time-out. Once none is left, the routines that sent
    /// them act in the next frame on what came, and nothing more can come of them.
    /// </summary>
    public int InFlight => Volatile.Read(ref inFlight);

    /// <summary>The player chose to play without the server until the next login: nothing is sent, and no reply acted on.</summary>
    public bool IsOffline { get; private set; }

    /// <summary>A login opens the client, also after the player chose to play offline in an earlier one.</summary>
    public void Open()
    {
        isOpen = true;
        IsOffline = false;
    }

    public void GoOffline()
    {
        Log.Info("Nothing more is sent to the game server until the next login.");
        isOpen = false;
        IsOffline = true;
    }

    public static Dictionary<string, string> ParseQueryString(string query)
    {
        var values = new Dictionary<string, string>();
        foreach (string part in query.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] pieces = part.Split('=');
            values[pieces[0]] = pieces.Length > 1 ? DecodeFromUrl(pieces[1]) : "";
        }
        return values;
    }

    public static string EncodeForUrl(string text) => WebUtility.UrlEncode(text);

    public static string DecodeFromUrl(string text) => WebUtility.UrlDecode(text);

    public string EncodeToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public string DecodeFromBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public void init()
    {
        var deployment = Deployment.Read();
        string host = (useOuterNet ? deployment.PublicHost : deployment.InternalHost).Trim();
        hasInit = false;
        if (Uri.CheckHostName(host) == UriHostNameType.IPv6)
            host = $"[{host}]";
        _baseUrl = host == "" ? "" : $"http://{host}:{deployment.ServerPort}";
        timeout = TimeSpan.FromSeconds(deployment.ServerTimeoutSeconds);
    }

    public string getChannel() =>
        SDKManager.Instance?.checkTap() == true ? "taptap" : SDKManager.Instance?.checkIOS() == true ? "ios" : "debug";

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        init();
        SceneObject.KeepAcrossScenes();
    }
}
