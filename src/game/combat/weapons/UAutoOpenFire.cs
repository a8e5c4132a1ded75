using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Holds its weapon open while something that can be hurt is near.</summary>
public class UAutoOpenFire : UActorComponent
{
    private const float Period = 0.1f;

    public bool bActive = true;

    /// <summary>In world units.</summary>
    public float Radius = 15;

    private readonly Collider[] results = new Collider[10];
    private float tick = Period;

    public override void Initialize(bool reInit) => CanTick = true;

    public override void TickComponent(float DeltaTime)
    {
        tick -= DeltaTime;
        if (tick > 0)
            return;
        tick = Period;
        Tick();
    }

    public void Tick()
    {
        if (!bActive || parent is not AWeaponBase weapon)
            return;
        if (HasTarget())
            weapon.Open();
        else
            weapon.Close();
    }

    private bool HasTarget()
    {
        // In a crowd an enemy is nearly always in reach, and the first that the ball touches answers.
        var here = parent.GetActorLocation();
        if (PhysicsWorld.AnyInSphere(here, Radius, UBPFL_GAS.layerAttack & LayerMask.Of(Layers.Enemy)))
            return true;
        int count = PhysicsWorld.OverlapSphere(here, Radius, results, UBPFL_GAS.layerAttack);
        foreach (var collider in results.AsSpan(0, count))
        {
            if (collider.SceneObject.Layer == Layers.Enemy || collider.GetCached<AActor>() is IAbilitySystemInterface)
                return true;
        }
        return false;
    }
}
