using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>What a cue is told. Several cues use <c>Normal</c> as a scale or as an end point.</summary>
public struct FGameplayCueParameters
{
    public Vector3 Location;
    public Vector3 Normal;
    public float RawMagnitude;
    public GameplayEffectContext? EffectContext;
    public int GameplayEffectLevel;
    public int AbilityLevel;

    /// <summary>Everything zero but a scale of one.</summary>
    public static FGameplayCueParameters UnitScale => new() { Normal = Vector3.One };
}

/// <summary>The look and sound of something that happened. One cue serves all actors and keeps no state about them.</summary>
public class GameplayCue
{
    public TagSO? tag;

    public virtual void OnExecute(AActor? actor, FGameplayCueParameters Parameters) { }

    public virtual void OnRemove(AActor? actor) { }

    internal static ActorData DataOf(AActor actor) =>
        actor.GetActorComponent<ActorData>() ?? actor.CreateDefaultSubobject<ActorData>(nameof(ActorData));
}

/// <summary>Caps something cosmetic per frame, since one blast can hit or kill hundreds of enemies.</summary>
internal struct FrameBudget(int perFrame)
{
    private int frame;
    private int spent;

    public bool TrySpend()
    {
        if (frame != Time.Frame)
            (frame, spent) = (Time.Frame, 0);
        return spent++ < perFrame;
    }
}
