using Vorhaven.Engine;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Framework;

/// <summary>Pools actors. All pools of one actor class share a registry, keyed by template name without its folder.</summary>
public class TPool<T> : BasePool<T> where T : PoolObject<T>
{
    protected static readonly Dictionary<string, TPool<T>> gemObject = [];

    private readonly Action<T> takeBack;
    private Vector3 templateScale = Vector3.One;
    private bool bDestoryed;

    static TPool() => ProcessState.OnReset(gemObject.Clear);

    public TPool() => takeBack = TakeBack;

    /// <summary>The variant for the quality level at registration. Instances are always made from the full template.</summary>
    public Template? _template { get; protected set; }

    /// <summary>
    /// The live pool of a template. One that went with its scene counts as unregistered, so that SpawnAsync builds it again:
    /// mends a kind that would spawn nothing after a scene change.
    /// </summary>
    public static TPool<T>? GetPool(string templateName) =>
        gemObject.TryGetValue(templateName, out var pool) && !pool.bDestoryed ? pool : null;

    /// <summary>Spawning by name makes no pool: it gives null unless a preset or an earlier SpawnAsync has registered one.</summary>
    public static T? Spawn(string templateName) => Activate(Take(templateName));

    public static T? Spawn(string templateName, Vector3 pos) => Spawn(templateName, pos, null, null);

    public static T? Spawn(string templateName, Vector3 pos, Quaternion rot) => Spawn(templateName, pos, rot, null);

    public static T? Spawn(string templateName, Vector3 pos, Quaternion rot, float scale) =>
        Spawn(templateName, pos, rot, new Vector3(scale));

    public static T? Spawn(string templateName, Vector3 pos, Quaternion? rot, Vector3? scale)
    {
        if (Take(templateName) is not { } obj)
            return null;
        obj.SceneObject.Position = pos;
        if (rot.HasValue)
            obj.SceneObject.Rotation = rot.Value;
        if (scale.HasValue)
            obj.SceneObject.LocalScale = scale.Value;
        return Activate(obj);
    }

    /// <param name="preFunc">Sets the object up while it is still inactive, before its Initialize.</param>
    public static T? Spawn(string templateName, Action<T>? preFunc)
    {
        if (Take(templateName) is not { } obj)
            return null;
        preFunc?.Invoke(obj);
        return Activate(obj);
    }

    public void AwakeInit(string key)
    {
        gemObject[key] = this;
        SetLod();
        Initialize();
    }

    public override T Get()
    {
        var obj = base.Get();
        // Again here, since the hit that ended its last life may have gone on to apply effects to it.
        ClearAbilitySystem(obj);
        obj.SetDeactivateAction(takeBack);
        return obj;
    }

    protected virtual void SetLod() => _template = templateObject;

    protected override void OnCreate()
    {
        // A pool that SpawnAsync adds has no template yet, and is registered there.
        if (templateObject is not null)
            AwakeInit(templateObject.Name);
    }

    protected override void OnDestroyed() => bDestoryed = true;

    protected override T OnCreatePoolItem()
    {
        var obj = base.OnCreatePoolItem();
        templateScale = obj.SceneObject.LocalScale;
        return obj;
    }

    protected override void OnGetPoolItem(T obj) { }

    protected override void OnReleasePoolItem(T obj)
    {
        base.OnReleasePoolItem(obj);
        if (!obj.Exists() || obj.SceneObject.Parent == SceneObject)
            return;

        // Left attached, an idle object would be destroyed with its last carrier, or spawn hidden beneath it.
        obj.SceneObject.SetParent(SceneObject, keepWorld: false);
        obj.SceneObject.LocalScale = templateScale;
    }

    private static void ClearAbilitySystem(T obj) => (obj as IAbilitySystemInterface)?.GetAbilitySystemComponent()?.ClearLife();

    private static T? Take(string templateName) => GetPool(templateName)?.Get();

    private static T? Activate(T? obj)
    {
        // The set-up may already have released it.
        if (obj is { IsSpawned: true })
        {
            obj.SceneObject.SetActive(true);
            obj.Initialize();
        }
        return obj;
    }

    private void TakeBack(T obj)
    {
        try
        {
            ClearAbilitySystem(obj);
            obj.Deinitialize();
        }
        catch (Exception)
        {
            // An object must get back to its pool however its tear-down went.
        }

        obj.StopAllRoutines();
        if (this.Exists())
            Release(obj);
        else
            obj.SceneObject.Destroy();
    }
}
