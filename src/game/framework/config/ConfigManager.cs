using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Vorhaven.Engine;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Framework;

/// <summary>Holds every configuration table. The first use reads them all; a bad table raises <see cref="ConfigException"/>.</summary>
public sealed partial class ConfigManager
{
    public const string Folder = "Config/";

    private static ConfigManager? ins;

    public ConfigTable<FLanguagePO> LanguagePO = new();
    public ConfigTable<FLanguagePO> LanguagePO_ID = new();
    public ConfigTable<FDescData> CastGroupTable = new();
    public ConfigTable<FCastListCommon> CastListCommonTable = new();
    public ConfigTable<FCastPosition> CastPositionTable = new();
    public ConfigTable<FDescData> CastTextTable = new();

    private readonly HashSet<(string Resource, Type Row)> sources = [];

    static ConfigManager() => ProcessState.OnReset(() => ins = null);

    public static ConfigManager Instance => ins ?? Create();

    /// <summary>
    /// Reads every resource, also the credits and translations that are otherwise read on request, so that a bad one stops
    /// the start instead of a screen. Answers what was read and leaves the current language alone.
    /// </summary>
    public static IEnumerable<(string Resource, Type Row)> ReadAll()
    {
        var onRequest = new ConfigManager();
        onRequest.InitCast();
        foreach (string language in Enum.GetNames<LanguageCode>())
            onRequest.LoadLanguagePO(language);
        return Instance.sources.Union(onRequest.sources).ToList();
    }

    public static Dictionary<string, T> ConvertMap<T>(List<T> list, string resource = "") where T : IStringID
    {
        var map = new Dictionary<string, T>(list.Count);
        foreach (var row in list)
        {
            if (!map.TryAdd(KeyOf(row, resource), row))
                throw new ConfigException(resource, $"repeats the key \"{row.GetID()}\".");
        }
        return map;
    }

    public void InitCast()
    {
        LoadMap("Config/CastGroup", ref CastGroupTable);
        LoadMap("Config/CastListCommon", ref CastListCommonTable);
        LoadMap("Config/CastPosition", ref CastPositionTable);
        LoadMap("Config/CastText", ref CastTextTable);
    }

    public void LoadLanguagePO(string language)
    {
        LoadMap(Folder + language, ref LanguagePO);
        LanguagePO_ID = new();
        foreach (var row in LanguagePO.list)
            LanguagePO_ID.dic[row.msgid] = row;
        LoadLanguagePO1(language);
    }

    /// <summary>Fills the gaps of the translation tables from the language's supplement, which never replaces a text.</summary>
    public void LoadLanguagePO1(string language)
    {
        var supplement = new ConfigTable<FLanguagePO>();
        LoadMap(Folder + language + "1", ref supplement);
        foreach (var row in supplement.list)
        {
            LanguagePO.dic.TryAdd(row.msgctxt, row);
            LanguagePO_ID.dic.TryAdd(row.msgid, row);
        }
    }

    /// <summary>Reads a table from one file. Of two rows with one key the first wins, and the key is logged.</summary>
    public void LoadMap<T>(string file, ref ConfigTable<T> table) where T : class, IStringID
    {
        table = Load<ConfigTable<T>>(file);
        foreach (var row in table.list)
        {
            if (!table.dic.TryAdd(KeyOf(row, file), row))
                Log.Info(row.GetID());
        }
    }

    /// <summary>Reads one table from several files. A repeated key is an error.</summary>
    public void LoadMap<T>(string[] files, ref ConfigTable<T> table) where T : class, IStringID =>
        table = Combine(string.Join("\", \"", files), files.Select(Load<ConfigTable<T>>));

    /// <summary>Reads a resource's array into the member "list" of a new <typeparamref name="T"/>.</summary>
    public T Load<T>(string file)
    {
        string text = Assets.Text(file) ?? throw new ConfigException(file, "is missing.");
        sources.Add((file, typeof(T).GetField("list")!.FieldType.GenericTypeArguments[0]));
        try
        {
            return JsonSerializer.Deserialize($"{{ \"list\": {text} }} ", TypeInfo<T>())!;
        }
        catch (JsonException error)
        {
            throw new ConfigException(file, $"is malformed at line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    private static JsonTypeInfo<T> TypeInfo<T>() =>
        TableJson.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new NotSupportedException($"{typeof(T).Name} is not declared in {nameof(TableJson)}.");

    private static ConfigManager Create()
    {
        // Published before it is filled, because area rows reach it to read their level tables.
        ins = new ConfigManager();
        try
        {
            ins.Init();
            return ins;
        }
        catch
        {
            ins = null;
            throw;
        }
    }

    private static ConfigTable<T> Combine<T>(string name, IEnumerable<ConfigTable<T>> parts) where T : class, IStringID
    {
        List<T> rows = [.. parts.SelectMany(part => part.list)];
        return new ConfigTable<T> { list = rows, dic = ConvertMap(rows, name) };
    }

    private static string KeyOf(IStringID? row, string resource) =>
        row?.GetID() is { Length: > 0 } key ? key : throw new ConfigException(resource, "has a row without a key.");
}
