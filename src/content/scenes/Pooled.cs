using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Scenes;

/// <summary>Registers templates of pooled actors. Paths are below "Prefabs/", as in "Effects/Enemies/PS_Smoke".</summary>
public static class Pooled
{
    /// <summary>A template whose root already carries its actor.</summary>
    public static PooledTemplate Template(string path, Func<SceneObject> build)
    {
        Assets.RegisterTemplate("Prefabs/" + path, build);
        return new PooledTemplate("Prefabs/" + path);
    }

    /// <summary>An effect that releases itself after some seconds, or stays until it is released when they are 0.</summary>
    public static PooledTemplate Effect(string path, float seconds, Func<SceneObject> look) =>
        Actor(path, () => new Vfx { lifeTimeAfterLanding = seconds }, look);

    /// <summary>An actor on the root and its look as the first child, where it keeps its own placement and scale.</summary>
    public static PooledTemplate Actor(string path, Func<AActor> actor, Func<SceneObject>? look = null, int layer = Layers.Default) =>
        Template(path, () => new SceneObject(path).OnLayer(layer).With(actor()).With(look?.Invoke()));
}

public readonly record struct PooledTemplate(string Path)
{
    /// <summary>Gives the template a pool from the start of a scene. Whatever the game spawns by name alone needs one.</summary>
    public PooledTemplate Preset(string scene = SceneServices.BattleScene)
    {
        PoolPresets.Declare(scene, Path);
        return this;
    }
}
