using Vorhaven.Engine;
using Vorhaven.Engine.Crowd;
using Vorhaven.Engine.Physics;

namespace Vorhaven.Game.Framework;

/// <summary>
/// Walkers tick one after another, in the same order in every frame. Each notes with the walker before it what its own tick
/// touches besides its actor, and asks at its start for what the walker after it touches: so the memory brings that in while
/// this one works, where the next one would otherwise wait for each object in turn, which past a thousand walkers is much of a
/// tick. A note that is out of date, after walkers came or went, costs a needless load and nothing else. The walker itself is
/// not asked for: the frame's walk asks for it ahead, since it stands in for its enemy there.
/// </summary>
public partial class URVOAgent
{
    private TickObjects nextToTick;

    private void FetchNextToTick(URVOManager manager, CrowdAgent agent)
    {
        // Noted again only when the order changed: each reference written costs the collector's bookkeeping.
        if (manager.LastToTick is { } previous && (previous.nextToTick.Walker != this || previous.nextToTick.Agent != agent))
            previous.nextToTick = new TickObjects(this, body, bodyCollider, agent);
        if (manager.LastToTick != this)
            manager.LastToTick = this;
        nextToTick.Fetch();
    }

    // The walker names whose note it is.
    private readonly record struct TickObjects(URVOAgent? Walker, SceneObject? Body, Collider? Collider, CrowdAgent Agent)
    {
        public void Fetch()
        {
            if (Walker is null)
                return;
            CacheHint.Fetch(Body);
            CacheHint.Fetch(Collider);
            Agent.Prefetch();
        }
    }
}
