namespace Vorhaven.Engine;

/// <summary>
/// Named sets of root objects. Loads take place at the frame's end, in the order asked;
/// a scene's roots are spawned one after the other, so services go first.
/// </summary>
public static class Scenes
{
    const string Folder = "Scenes/";

    static readonly Queue<(string Name, bool Additive, Action? Loaded)> requests = [];

    sealed record Definition(Func<IEnumerable<SceneObject>> Build);

    /// <summary>The scene that was last loaded singly; empty before the first.</summary>
    public static string Current { get; private set; } = "";

    public static IEnumerable<string> Names => Assets.Paths<Definition>().Select(path => path[Folder.Length..]);

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) =>
        Assets.Register(Folder + name, () => new Definition(build));

    /// <summary>Destroys everything that is not persistent, then creates the scene. An unknown name is logged and changes nothing.</summary>
    public static void Load(string name, Action? loaded = null) => requests.Enqueue((name, false, loaded));

    /// <summary>Adds a scene's objects to the current one, with which they go.</summary>
    public static void LoadAdditive(string name, Action? loaded = null) => requests.Enqueue((name, true, loaded));

    internal static void ServeRequests()
    {
        // What a new scene asks for in its creation hooks waits for the next frame.
        for (int count = requests.Count; count > 0; count--)
        {
            var (name, additive, loaded) = requests.Dequeue();
            if (Assets.Load<Definition>(Folder + name) is not { } scene)
            {
                Log.Error($"There is no scene \"{name}\".");
                continue;
            }
            if (!additive)
            {
                DestroyRoots(persistentToo: false);
                Current = name;
            }
            try
            {
                foreach (var root in scene.Build().ToList()) root.Spawn();
                loaded?.Invoke();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Loading the scene \"{name}\" failed");
            }
        }
    }

    /// <summary>Newest first, so that a scene's services outlive their users.</summary>
    internal static void DestroyRoots(bool persistentToo)
    {
        while (SceneObject.Roots.LastOrDefault(root => persistentToo || !root.IsPersistent) is { } root) root.DestroyNow();
        Graveyard.Sweep();
    }

    internal static void Clear()
    {
        requests.Clear();
        Current = "";
    }
}
