using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vorhaven.Game.Framework;

/// <summary>
/// An actor's ticking parts, in the order in which they began to tick, each beside the game's time at which it next ticks.
/// The first few lie in the actor itself and the rest in an array made when they are needed, so that the frame's walk over a
/// crowd of actors reaches each actor's parts without a trip to another object, and passes over one that sleeps without a
/// visit to it. Kept as a field of the actor, never copied.
/// </summary>
internal struct ActorTicks
{
    private const int InActor = 4;

    private Near near;
    private Ticking[]? farther;

    public int Count { get; private set; }

    /// <summary>Valid until the next <see cref="Add"/>, which may move the array.</summary>
    [UnscopedRef]
    public ref Ticking this[int index] => ref index < InActor ? ref near[index] : ref farther![index - InActor];

    /// <summary>Joins at the end, awake.</summary>
    public void Add(UActorComponent part)
    {
        int beyond = Count - InActor;
        if (beyond >= 0 && beyond == (farther?.Length ?? 0))
            Array.Resize(ref farther, Math.Max(beyond * 2, InActor));
        this[Count++] = new Ticking(part);
    }

    /// <summary>The ones behind move up a place.</summary>
    public void RemoveAt(int index)
    {
        for (int i = index; i < Count - 1; i++)
            this[i] = this[i + 1];
        this[--Count] = default;
    }

    /// <summary>-1 for a part that does not tick.</summary>
    public int IndexOf(UActorComponent part)
    {
        for (int i = 0; i < Count; i++)
            if (this[i].Component == part)
                return i;
        return -1;
    }

    [InlineArray(InActor)]
    private struct Near
    {
        private Ticking first;
    }
}

internal struct Ticking(UActorComponent component)
{
    public readonly UActorComponent Component = component;

    /// <summary>The game's time before which the component is passed over.</summary>
    public double WakesAt;
}
