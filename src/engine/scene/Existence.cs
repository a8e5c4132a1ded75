using System.Diagnostics.CodeAnalysis;

namespace Vorhaven.Engine;

/// <summary>The one way to ask whether a reference is still good: a destroyed object counts as none. An idle pooled one exists.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Null once destroyed, for use with <c>?.</c> and in the getters of static instances.</summary>
    public static SceneObject? OrNone(this SceneObject? sceneObject) => sceneObject.Exists() ? sceneObject : null;

    /// <inheritdoc cref="OrNone(SceneObject?)"/>
    public static T? OrNone<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
