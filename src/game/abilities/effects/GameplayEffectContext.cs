/*
 * Carries the cause of an effect along with its spec. The handle may wrap null and a context may
 * lack an instigator, so a reader such as AddActiveEffect has to check both steps.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

/// <summary>Who caused an effect.</summary>
public class GameplayEffectContext
{
    public SceneObject? Instigator { get; private set; }
    public AbilitySystemComponent? InstigatorAbilitySystem { get; private set; }

    public void AddInstigator(SceneObject sceneObject)
    {
        Instigator = sceneObject;
        // Stays null when the object has no ability system, though Instigator is set.
        InstigatorAbilitySystem = sceneObject.Get<AbilitySystemComponent>();
    }

    public bool IsValid() => true;

    /// <summary>
    /// Starts from the system instead of the object, which keeps the two in step; null clears both.
    /// </summary>
    internal void SetInstigator(AbilitySystemComponent? instigator)
    {
        Instigator = instigator?.SceneObject;
        InstigatorAbilitySystem = instigator;
    }
}

/// <summary>The context of a hit: where it struck and which way it was going.</summary>
public sealed class GameplayEffectContextHit : GameplayEffectContext
{
    public Vector3 Location { get; private set; }
    public Vector3 Normal { get; private set; }

    public void AddHitResult(Vector3 location, Vector3 normal) => (Location, Normal) = (location, normal);
}

public sealed class GameplayEffectContextHandle(GameplayEffectContext? data)
{
    public GameplayEffectContext? GetContext() => data;

    /// <summary>
    /// Tells only that a context is there, not that it has an instigator.
    /// </summary>
    public bool IsValid() => data != null;
}
