/*
 * Deals area damage on the hero's layer and destroys obstacles around its own position, once every
 * half second between HitBegin and HitEnd.
 */
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>A melee sphere that hurts the hero and flattens obstacles while an animation holds it open.</summary>
public class SC_HitBall : AActor
{
    private const float HitInterval = 0.5f;

    public float Radius;
    public float Damage;
    public bool begin;

    private readonly Collider[] results = new Collider[30];
    private float tick;

    public void HitBegin() => (tick, begin) = (0, true);

    public void HitEnd() => begin = false;

    public override void Tick(float delta)
    {
        // HitBegin leaves tick at 0, so the first frame with a positive delta strikes at once; a
        // frame of zero length does not.
        if (!begin || (tick -= delta) >= 0)
            return;

        tick = HitInterval;
        Hit();
    }

    public void Hit()
    {
        UBPFL_GAS.AreaDamageByType(SceneObject.GetInParent<ACharacter>(), GetActorLocation(), Radius, Damage, results, UBPFL_GAS.layerHero);
        BPFL_Actor.DestroyObstacle(GetActorLocation(), Radius);
    }

    /// <summary>
    /// An owner disabled halfway through its animation would otherwise come back with the sphere
    /// still open.
    /// </summary>
    protected override void OnDisabled() => HitEnd();
}
