/*
 * Runs two electric bullets that do damage on a timer instead of on contact. Both start their
 * repeating work in BeginPlay, once the base has run, and collect colliders into a buffer of their
 * own that the next pulse overwrites. The ball leaves the damage to HurtArea, while the orb walks
 * the collected hits itself, up to a limit from its data.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A ball that burns everything around it as it flies.</summary>
public class BP_BulletElectricBall : ABulletBase
{
    private const float TrailSeed = 0.01f, TrailGrowthSeconds = 0.6f;

    public required SceneObject Niagara, trail;

    private readonly Collider[] results = new Collider[100];
    private Tween? growth;

    public override void Initialize()
    {
        base.Initialize();
        trail.Scaled(TrailSeed);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Niagara.Scaled(Data_.Area / EffectUnit);
        Repeat(Data_.ProjectileInterval, () => HurtArea(owner, results));
        growth = Tween.To(TrailSeed, 1, TrailGrowthSeconds, size => trail.Scaled(size, size, 2 * size)).Eased(Ease.OutSine);
    }

    public override void Deinitialize()
    {
        // A tween still running would go on scaling the trail, and undo the small size that
        // Initialize gives it for the next flight.
        growth?.Kill();
        base.Deinitialize();
    }
}

/// <summary>Zaps the nearest few things around it. Its data's interval is the number of zaps beyond the first.</summary>
public class BP_BulletElectricOrb : ABulletBase
{
    private const float ZapSeconds = 0.2f;

    private readonly Collider[] results = new Collider[100];

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Repeat(ZapSeconds, Zap);
    }

    private void Zap()
    {
        int count = UBPFL_GAS.AreaCollect(GetActorLocation(), Radius, results, UBPFL_GAS.layerAttack);
        // The limit is inclusive: an interval of 2 zaps indices 0, 1 and 2, and an interval of 0
        // still zaps one.
        for (int i = 0; i < count && i <= Data_.ProjectileInterval; i++)
        {
            var collider = results[i];
            VfxPool.SpawnAsync("Effects/Bullet", "NS_Electric_Interactive", null)?.SetActorLocation(collider.SceneObject.Position);
            HurtTarget(collider.GetCached<AActor>(), collider);
        }
    }
}
