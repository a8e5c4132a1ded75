using Vorhaven.Content.Scenes;
using Vorhaven.Engine;

namespace Vorhaven.Playtest;

/// <summary>
/// The world and the set-up that a family of templates gets from whoever spawns it in the game. Stages are found by
/// themselves; a template that none accepts is spawned among the battle scene's services with no set-up.
/// </summary>
public abstract class TemplateStage
{
    /// <summary>Of two stages that accept a template, the higher one is used.</summary>
    public virtual int Priority => 0;

    /// <param name="sample">A detached copy of the template.</param>
    public abstract bool Accepts(string path, SceneObject sample);

    /// <summary>Fills the empty world before each template.</summary>
    public virtual void Enter() => SceneServices.Build(SceneServices.BattleScene).Spawn();

    /// <summary>Runs on each spawn while the instance is still inactive, as a pool's set-up callback does.</summary>
    public virtual void SetUp(SceneObject instance) { }

    /// <summary>Runs on each spawn once the instance is active and initialised.</summary>
    public virtual void Started(SceneObject instance) { }
}

public sealed class PlainStage : TemplateStage
{
    public override int Priority => int.MinValue;

    public override bool Accepts(string path, SceneObject sample) => true;
}
