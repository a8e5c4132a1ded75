/*
 * Flattens the DataEvent branch into a dictionary from dotted path to channel, which Paths and Get
 * fill through Init on first use.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>Finds a statistics channel by its dotted path, so that tables can name one: "DataEvent.Battle.KillEnemy".</summary>
public static class DataEventManager
{
    private static readonly Dictionary<string, TDataEvent.TEventMessage> dic = [];

    public static IReadOnlyCollection<string> Paths
    {
        get
        {
            Init();
            return dic.Keys;
        }
    }

    public static void Init()
    {
        // A filled index is never built again.
        if (dic.Count == 0)
            Index(Data.DataEvent, nameof(Data.DataEvent));
    }

    public static TDataEvent.TEventMessage? Get(string path)
    {
        Init();
        // An unknown path is logged and gives null, so callers must check.
        if (!dic.TryGetValue(path, out var channel))
            Log.Error("not find event " + path);
        return channel;
    }

    private static void Index(TTable context, string path)
    {
        foreach (var (name, node) in context.Members)
        {
            // Channels are tested first, so the walk never goes inside one.
            if (node is TDataEvent.TEventMessage channel)
                dic[$"{path}.{name}"] = channel;
            else if (node is TTable branch)
                Index(branch, $"{path}.{name}");
        }
    }
}
