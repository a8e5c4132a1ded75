using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>
/// Starts the pooled items that were placed by hand below it; releasing one destroys it.
/// Keep plain actors elsewhere, or they are initialised twice.
/// </summary>
public class InitPoolObject : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var actor in SceneObject.GetAllInChildren<AActor>())
        {
            (actor as ItemBase)?.SetDeactivateAction(static item => item.SceneObject.Destroy());
            actor.Initialize();
        }
    }
}
