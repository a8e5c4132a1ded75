using System.Diagnostics.CodeAnalysis;
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>An asset with an identifier that stays the same from run to run.</summary>
public abstract class SerializableAsset
{
    [ReadOnly] private string _guid = "";

    public string Guid { get => _guid; init => _guid = value; }
}

/// <summary>Marks a field that inspection tools show but do not edit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>Remembers the components that it has found, even after they are destroyed. A miss is looked up again.</summary>
public class CacheableComponentGetter : Component
{
    private readonly Dictionary<Type, object> _cachedComponents = [];

    public T? GetComponent<T>() where T : class => Cached<T>() ?? Remember(Get<T>());

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Cached<T>() ?? Remember(SceneObject.GetInChildren<T>(includeInactive));

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    private T? Cached<T>() where T : class => (T?)_cachedComponents.GetValueOrDefault(typeof(T));

    private T? Remember<T>(T? found) where T : class
    {
        if (found is not null)
            _cachedComponents[typeof(T)] = found;
        return found;
    }
}

public static class ComponentUtils
{
    public static T GetOrAddComponent<T>(this SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.SceneObject.GetOrAddComponent<T>();
}

public static class FloatExtension
{
    public static bool NearlyEqual(this float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon;
}
