using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>Parent of the pools that are made on first use. Without one in the scene, SpawnAsync spawns nothing.</summary>
public class PoolRoot : Component
{
    /// <summary>The child that holds the preset pools of whatever the hero picks up.</summary>
    public const string Pickups = "Pickup";

    private static PoolRoot? latest;

    static PoolRoot() => ProcessState.OnReset(() => latest = null);

    public static PoolRoot? Instance => latest.OrNone();

    protected override void OnCreate() => latest = this;
}

/// <summary>A kind of pool that makes itself, under a holder named after the kind, the first time a template is asked for.</summary>
public abstract class KindPool<TSelf, T>(int maxIdle) : TPool<T>
    where TSelf : KindPool<TSelf, T>, new()
    where T : PoolObject<T>
{
    private readonly int maxIdle = maxIdle;

    static KindPool() => ProcessState.OnReset(() => itemPool = null);

    /// <summary>The holder of this kind's pools and their instances; null until the first spawn.</summary>
    public static SceneObject? itemPool { get; private set; }

    /// <summary>Spawns "Prefabs/path/templateName". It is synchronous: the callback has run when the call returns.</summary>
    public static T? SpawnAsync(string path, string templateName, Action<T>? preFunc, Action<T>? callback = null)
    {
        if (PoolRoot.Instance is not { } root || (GetPool(templateName) is null && !CreatePool(root, path, templateName)))
            return null;

        var obj = Spawn(templateName, preFunc);
        if (obj is not null)
            callback?.Invoke(obj);
        return obj;
    }

    /// <summary>Forgets the holder and every pool of the actor class, presets included. Instances go with their scene.</summary>
    public static void clear()
    {
        itemPool = null;
        gemObject.Clear();
    }

    private static bool CreatePool(PoolRoot root, string path, string templateName)
    {
        if (!itemPool.Exists())
            itemPool = SceneObject.Create(typeof(TSelf).Name, root.SceneObject);

        string resource = $"Prefabs/{path}/{templateName}";
        if (Assets.Load<Template>(resource) is not { } template)
        {
            Log.Error("Load Prefabs failed : " + resource);
            return false;
        }

        var pool = itemPool.Add<TSelf>();
        pool.SetTemplate(template);
        pool.SetMaxSize(pool.maxIdle, 1);
        pool.AwakeInit(templateName);
        return true;
    }
}
