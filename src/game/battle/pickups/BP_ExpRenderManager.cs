/*
 * Keeps gems in a list, with a dictionary from each gem to its index, so that a removal needs no
 * search. Gems enter through SpawnExp when they begin play and leave through DestroyExp on
 * release. The two collections must change together.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>Lists the resting gems, in no particular order.</summary>
public class AExpRenderManager : AActor
{
    private readonly List<AActor> ActorList = [];
    private readonly Dictionary<AActor, int> slots = [];

    public void SpawnExp(AActor? actor)
    {
        if (actor is not null && slots.TryAdd(actor, ActorList.Count))
            ActorList.Add(actor);
    }

    public void DestroyExp(AActor? actor)
    {
        if (actor is null || !slots.Remove(actor, out int slot))
            return;
        var last = ActorList[^1];
        ActorList.RemoveAt(ActorList.Count - 1);
        if (last == actor)
            return;
        // The last gem fills the gap: removing A from [A, B, C] gives [C, B], and C's slot becomes
        // 0.
        ActorList[slot] = last;
        slots[last] = slot;
    }

    public void Clear()
    {
        ActorList.Clear();
        slots.Clear();
    }

    public int GetActorCount() => ActorList.Count;

    public IReadOnlyList<AActor> GetActorList() => ActorList;
}

/// <summary>The battle's list of gems, through which one actor can collect them all.</summary>
public class BP_ExpRenderManager : AExpRenderManager
{
    static BP_ExpRenderManager() => ProcessState.OnReset(() => Instance = null);

    public static BP_ExpRenderManager? Instance { get => field.OrNone(); private set; }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Instance = this;
    }

    public void PickupAll(AActor actor)
    {
        // Each collected gem calls DestroyExp as it is released, which changes the list, so the
        // loop walks a copy.
        foreach (var listed in GetActorList().ToArray())
            (listed as BP_ExpNoRender)?.PickupAll(actor);
        Clear();
    }
}
