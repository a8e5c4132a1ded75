using Vorhaven.Engine;
using Vorhaven.Engine.Audio;

namespace Vorhaven.Game.Framework;

/// <summary>One load through a reference. A load that finds nothing ends without a result.</summary>
public sealed class AssetOperation<T> where T : class
{
    public bool IsDone { get; private set; }

    public T? Result { get; private set; }

    internal void Finish(T? result) => (IsDone, Result) = (true, result);
}

/// <summary>Names an asset that is loaded only when it is needed.</summary>
public abstract class AssetReference<T>(string guid) where T : class
{
    public string AssetGUID => guid;

    /// <summary>The latest load; null before the first and after a release.</summary>
    public AssetOperation<T>? OperationHandle { get; private set; }

    public virtual void ReleaseAsset() => OperationHandle = null;

    public virtual bool ValidateAsset(object? obj) => obj is T;

    public virtual bool ValidateAsset(string path) => false;

    protected async Job<T?> Load(Action<AssetOperation<T>> start)
    {
        if (OperationHandle is not { IsDone: true })
        {
            start(OperationHandle = new AssetOperation<T>());
            await Wait.Until(() => OperationHandle is not { IsDone: false });
        }
        return OperationHandle?.Result;
    }
}

public class TypedAssetReference<T>(string guid) : AssetReference<T>(guid) where T : class
{
    public Job<T?> TryLoadAsset() => Load(operation => operation.Finish(Assets.Load<T>(AssetGUID)));
}

public class AudioAssetReference(string guid) : TypedAssetReference<AudioClip>(guid);

public enum SceneLoadMode { Single, Additive }

/// <summary>A scene that has been loaded. One loaded without activation enters the world on <see cref="Activate"/>.</summary>
public sealed record SceneInstance(string Name, SceneLoadMode Mode)
{
    public static SceneInstance Empty { get; } = new("", SceneLoadMode.Single);

    public void Activate(Action? activated = null)
    {
        if (Mode == SceneLoadMode.Single)
            Scenes.Load(Name, activated);
        else
            Scenes.LoadAdditive(Name, activated);
    }
}

public class SceneAssetReference(string guid) : AssetReference<SceneInstance>(guid)
{
    public const string Extension = ".scene";

    public override bool ValidateAsset(string path) => path.EndsWith(Extension, StringComparison.Ordinal);

    /// <param name="priority">Has no effect: scenes load at the end of the frame, in the order asked.</param>
    public async Job<SceneInstance> TryLoadScene(SceneLoadMode loadMode, bool activateOnLoad = true, int priority = 100) =>
        await Load(operation =>
        {
            var scene = Scenes.Names.Contains(AssetGUID) ? new SceneInstance(AssetGUID, loadMode) : null;
            if (scene is not null && activateOnLoad)
                scene.Activate(() => operation.Finish(scene));
            else
                operation.Finish(scene);
        }) ?? SceneInstance.Empty;
}
