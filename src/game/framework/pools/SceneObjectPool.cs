/*
 * Each pool registers itself in OnCreate under its template's or its own object's name, and the
 * static Spawn and Release find it by that name.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>Pools plain scene objects, without the actor life cycle. The first live pool of a name keeps it.</summary>
public class SceneObjectPool : BaseGOPool
{
    private static readonly Dictionary<string, SceneObjectPool> gemObject = [];

    public bool useTemplateName = true;

    static SceneObjectPool() => ProcessState.OnReset(gemObject.Clear);

    public static SceneObject? Spawn(string templateName) => Find(templateName)?.Get();

    public static SceneObject? Spawn(string templateName, Vector3 pos)
    {
        var obj = Spawn(templateName);
        // Get has already activated the object, so it is moved while active.
        obj?.Position = pos;
        return obj;
    }

    /// <summary>
    /// Under an unknown name nothing happens and the object stays active.
    /// </summary>
    public static void Release(string templateName, SceneObject obj) => Find(templateName)?.Release(obj);

    protected override void OnCreate()
    {
        string key = useTemplateName ? templateObject!.Name : SceneObject.Name;
        // Find skips destroyed pools, so a dead entry is overwritten; a refused duplicate is never
        // initialised and throws on Get.
        if (Find(key) is not null)
        {
            Log.Error($"A pool named \"{key}\" is already registered.");
            return;
        }
        gemObject[key] = this;
        Initialize();
    }

    private static SceneObjectPool? Find(string key) => gemObject.TryGetValue(key, out var pool) && pool.Exists() ? pool : null;
}
