using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>A plain service, made on first use and kept for the whole process.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? _ins;

    static Singleton() => ProcessState.OnReset(() => _ins = null);

    public static T Instance
    {
        get
        {
            if (_ins is null)
            {
                // Stored first, so that the service may use Instance while it initialises.
                _ins = new T();
                _ins.Initialize();
            }
            return _ins;
        }
    }

    public virtual void Initialize() { }

    /// <summary>Never called automatically: whoever ends the service calls it.</summary>
    public virtual void Deinitialize() { }
}

/// <summary>A scene actor of which the first one lives; later ones destroy their scene object.</summary>
public abstract class SingletonMono<T> : AActor where T : SingletonMono<T>
{
    private static T? _ins;

    static SingletonMono() => ProcessState.OnReset(() => _ins = null);

    /// <summary>Still null during the instance's own Initialize.</summary>
    public static T? Instance => _ins.OrNone();

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            SceneObject.DestroyNow();
            return;
        }

        base.OnCreate();
        if (!bDestroyed)
            _ins = (T)this;
    }
}
