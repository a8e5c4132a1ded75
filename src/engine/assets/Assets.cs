using System.Diagnostics.CodeAnalysis;

namespace Vorhaven.Engine;

/// <summary>
/// Everything that the game asks for by path. An asset is built on first use; after that a path gives the same, shared object.
/// Assets of different kinds may share a path.
/// </summary>
public static class Assets
{
    sealed class Entry(Type kind, Func<object> build, bool keep, Entry? next)
    {
        public readonly Type Kind = kind;
        public readonly Func<object> Build = build;
        public readonly bool Keep = keep;
        public readonly Entry? Next = next;
        public object? Built;

        public object Value => Built ?? BuildOnce();

        [SuppressMessage("Reliability", "CA2002", Justification = "An entry is private to this class: nobody else can lock it.")]
        object BuildOnce()
        {
            lock (this) return Built ??= Build();
        }
    }

    static readonly Dictionary<string, Entry> entries = [];
    static readonly Dictionary<string, string?> textOverrides = [];

    static Assets() => ProcessState.OnReset(() =>
    {
        textOverrides.Clear();
        foreach (var first in entries.Values)
            for (var entry = first; entry is not null; entry = entry.Next)
                if (!entry.Keep)
                    entry.Built = null;
    });

    /// <summary>The folder of the text resources: beside the program, or in a macOS bundle among the bundle's resources.</summary>
    public static string DataFolder { get; } = DataFolderOf(AppContext.BaseDirectory);

    /// <summary>
    /// Where the data of a program in this folder is. A bundle (<c>Name.app/Contents/MacOS/program</c>) keeps its data in
    /// <c>Contents/Resources</c>, since macOS takes what lies beside the programs for code, to be signed as such.
    /// </summary>
    internal static string DataFolderOf(string programFolder)
    {
        string folder = Path.TrimEndingDirectorySeparator(programFolder);
        string? contents = Path.GetDirectoryName(folder);
        bool inBundle = Path.GetFileName(folder) == "MacOS" && Path.GetFileName(contents) == "Contents"
            && Path.GetFileName(Path.GetDirectoryName(contents))?.EndsWith(".app", StringComparison.OrdinalIgnoreCase) == true;
        return inBundle ? Path.Combine(contents!, "Resources", "data") : Path.Combine(folder, "data");
    }

    /// <summary>
    /// Registrations outlive a reset, what they built does not, unless <paramref name="keep"/> says that it is
    /// never changed (meshes, pictures, sounds). Such a recipe must touch nothing of the world: another thread may build it ahead.
    /// </summary>
    public static void Register<T>(string path, Func<T> build, bool keep = false) where T : class
    {
        var first = entries.GetValueOrDefault(path);
        for (var entry = first; entry is not null; entry = entry.Next)
            if (entry.Kind == typeof(T))
                throw new InvalidOperationException($"The {typeof(T).Name} \"{path}\" is registered twice.");
        entries[path] = new Entry(typeof(T), build, keep, first);
    }

    /// <summary>Copies are named as the path's last segment.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Null when there is no such asset.</summary>
    public static T? Load<T>(string path) where T : class
    {
        for (var entry = entries.GetValueOrDefault(path); entry is not null; entry = entry.Next)
            if ((typeof(T).IsAssignableFrom(entry.Kind) || entry.Kind.IsAssignableFrom(typeof(T))) && entry.Value is T asset)
                return asset;
        return null;
    }

    /// <summary>For content that refers to other content: a missing asset is a fault.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} \"{path}\".");

    /// <summary>Whether the path is registered as that kind, without building it.</summary>
    public static bool Has<T>(string path) where T : class
    {
        for (var entry = entries.GetValueOrDefault(path); entry is not null; entry = entry.Next)
            if (typeof(T).IsAssignableFrom(entry.Kind))
                return true;
        return false;
    }

    /// <summary>Builds every asset of a path, whatever its kind.</summary>
    public static IEnumerable<object> LoadAll(string path)
    {
        for (var entry = entries.GetValueOrDefault(path); entry is not null; entry = entry.Next) yield return entry.Value;
    }

    /// <summary>The paths registered as that kind, in ordinal order.</summary>
    public static IEnumerable<string> Paths<T>() where T : class => entries.Keys.Where(Has<T>).Order(StringComparer.Ordinal);

    /// <summary>The recipes of what is kept, for a test that runs each afresh on another thread; what they build is not kept.</summary>
    internal static IEnumerable<(string Path, Type Kind, Func<object> Build)> KeptRecipes()
    {
        foreach (var (path, first) in entries)
            for (var entry = first; entry is not null; entry = entry.Next)
                if (entry.Keep)
                    yield return (path, entry.Kind, entry.Build);
    }

    /// <summary>The text of <c>data/&lt;path&gt;.json</c>; null when there is no such file.</summary>
    public static string? Text(string path)
    {
        if (textOverrides.TryGetValue(path, out string? text)) return text;
        string file = Path.Combine(DataFolder, path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>Puts another text, or none, in a resource's place until the next reset.</summary>
    public static void OverrideText(string path, string? text) => textOverrides[path] = text;
}
