/*
 * Turns hits, blasts and pushes into gameplay effects on the actors they reach. The single-target
 * damage functions go through Strike, which chooses between damage and sparks, while the area
 * functions collect colliders and handle them one by one. Both end in Hit, which sends simple
 * instant effects through the reused InstantApplication and others through ApplyHitGE.
 * PartiesOfHit settles for both ways who is source and target, and whether anything is applied.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

// Hits and blasts. Without a source, each target counts as its own source.
public static partial class UBPFL_GAS
{
    /// <summary>The ground, on which hits raise no sparks.</summary>
    public const string LandscapeName = "Landscape_0";

    // Farther than any two points of a battlefield are apart.
    private const float TraceDistance = 1000;

    private static readonly SearchBuffer<CastHit> traceResults = new(128);

    /// <summary>Null when nothing could be applied. Unlike the damage and area functions, this one allocates.</summary>
    public static ActiveGameplayEffect? ApplyHitGE(
        AActor? SourceActor, AActor? TargetActor, GameplayEffectSO? GEClass, float Magnitude, Vector3 pos, Vector3 normal,
        Collider? other = null)
    {
        if (PartiesOfHit(SourceActor, TargetActor, GEClass) is not var (source, target))
            return null;
        // The context has to be the hit kind, because the cast below throws on another.
        var context = source.MakeEffectContextHit();
        var spec = source.MakeOutgoingSpec(GEClass, context);
        ((GameplayEffectContextHit)context.GetContext()!).AddHitResult(pos, normal);
        return ApplyGameplayEffectSpecToTarget(spec, target, Magnitude);
    }

    /// <summary>A hit by something that flies. What it struck only sparks when it has no ability system.</summary>
    public static void ApplyDamage(
        AActor? SourceActor, AActor? TargetActor, float Damage, SceneObject bullet, Collider? other = null)
    {
        // A collider alone is enough here, so a shot at a wall with no actor still reaches Strike
        // and can spark. A missing source is logged and ends the call.
        if (!AreGiven(nameof(ApplyDamage), SourceActor, (object?)TargetActor ?? other))
            return;
        // The point is sought from behind the bullet, so it lies on the side the bullet came from
        // even when the bullet is already inside. With bounds from 0 to 2 and a bullet at 0.5
        // flying forwards by 1, the search starts at -0.5 and gives 0.
        var point = other.Exists() ? other.Bounds.ClosestPoint(bullet.Position - bullet.Forward) : bullet.Position;
        Strike(SourceActor, TargetActor, Damage, point, bullet.Forward, other);
    }

    /// <summary>A hit by a ray.</summary>
    public static void ApplyDamage(AActor? SourceActor, AActor? TargetActor, float Damage, SceneObject bullet, in CastHit hit)
    {
        if (AreGiven(nameof(ApplyDamage), SourceActor, TargetActor))
            Strike(SourceActor, TargetActor, Damage, hit.Point, bullet.Forward, hit.Collider);
    }

    /// <summary>Deals a share of the target's maximum health, where 1 is all of it.</summary>
    public static void ApplyPercentDamage(
        AActor? SourceActor, AActor? TargetActor, float Percent, SceneObject bullet, Collider? HitResult = null)
    {
        // A source without an ability system ends the call silently, so unlike ApplyDamage this
        // raises no sparks.
        if (!AreGiven(nameof(ApplyPercentDamage), SourceActor, TargetActor) || SystemOf(SourceActor) == null)
            return;
        // With a maximum of 200 and a Percent of 0.25 the damage is 50. A target without a health
        // set takes none.
        if (TargetActor!.GetActorComponent<UHealthSet>() is { } health)
            ApplyDamage(SourceActor, TargetActor, health.GetValue(health.MaxHealth) * Percent, bullet, HitResult);
    }

    /// <summary>
    /// The caller's array receives the colliders found, so its old content is lost and its length
    /// limits how many can be struck.
    /// </summary>
    public static void AreaGEByType(
        AActor? SourceActor, Vector3 Location, float Radius, GameplayEffectSO? GEClass, float Magnitude, Collider[] results,
        LayerMask layerMask)
    {
        int count = AreaCollect(Location, Radius, results, ResolveLayers(layerMask));
        for (int i = 0; i < count; i++)
        {
            var collider = results[i];
            if (collider.GetCached<IAbilitySystemInterface>() is not AActor target)
                continue;
            // The direction runs from the centre to the object's position, whereas the hit point
            // is the spot of the bounds nearest to the centre. If the centre lies inside the
            // bounds, that spot is the centre itself.
            var outwards = (collider.SceneObject.Position - Location).Normalized();
            Hit(SourceActor, target, GEClass, Magnitude, collider.Bounds.ClosestPoint(Location), outwards);
        }
    }

    public static void AreaDamageByType(
        AActor? SourceActor, Vector3 Location, float Radius, float Damage, Collider[] results, LayerMask layerMask) =>
        AreaGEByType(SourceActor, Location, Radius, VHGameData.Get().DamageGE, Damage, results, layerMask);

    /// <summary>
    /// Enemies and heroes are searched separately into the same array, so after both passes it
    /// holds what the hero search wrote. An amount of 0 or less skips its search.
    /// </summary>
    public static void AreaDamage(
        AActor? Source, Vector3 Location, float Radius, float DamageToHero, float DamageToEnemy, Collider[] results)
    {
        if (DamageToEnemy > 0)
            AreaDamageByType(Source, Location, Radius, DamageToEnemy, results, layerAttack);
        if (DamageToHero > 0)
            AreaDamageByType(Source, Location, Radius, DamageToHero, results, layerHero);
    }

    /// <summary>Pushes back the character enemies in range; the simple ones of the horde stay where they are.</summary>
    public static void RangePush(Vector3 Start, float Radius)
    {
        var push = UBPFL_Asset.LoadGAClass("GA_BePush");
        // The using declaration gives the buffer back when the method is left, even by an
        // exception from an ability that was activated.
        using var found = rush_results.Borrow();
        int count = AreaCollect(Start, Radius, found.Items, layerEnemy);
        for (int i = 0; i < count; i++)
            found.Items[i].Get<AVHCharacterBase>()?.GiveAbilityAndActivateOnce(push, 0);
    }

    /// <summary>Where a ray towards the target meets it, whatever is in between; an empty hit when it does not.</summary>
    public static CastHit TraceHitResult(Vector3 SourceLocation, AActor? TargetActor)
    {
        if (!TargetActor.Exists())
        {
            Log.Error("UBPFL_GAS::TraceHitResultE TargetActor为空");
            return default;
        }
        var ray = new Ray(SourceLocation, TargetActor.GetActorLocation() - SourceLocation);
        using var found = traceResults.Borrow();
        foreach (var hit in found.Items.AsSpan(0, PhysicsWorld.CastRayAll(ray, TraceDistance, LayerMask.All, found.Items)))
        {
            // Only a collider on the target's own scene object counts; one on a child object does
            // not match. With several matches the first in the order of the cast is returned.
            if (hit.Collider.SceneObject == TargetActor.SceneObject)
                return hit;
        }
        return default;
    }

    /// <summary>
    /// Logs one error at most, with the source checked first.
    /// </summary>
    private static bool AreGiven(string caller, AActor? source, object? target)
    {
        if (source == null)
            Log.Error($"UBPFL_GAS::{caller} 源对象为空");
        else if (target == null)
            Log.Error($"UBPFL_GAS::{caller} 目标对象为空");
        return source != null && target != null;
    }

    /// <summary>
    /// Damage needs an ability system on both sides. Otherwise sparks are raised, provided a
    /// collider was struck and it is not the ground.
    /// </summary>
    private static void Strike(AActor? source, AActor? target, float damage, Vector3 point, Vector3 direction, Collider? struck)
    {
        if (SystemOf(source) != null && SystemOf(target) != null)
        {
            Hit(source, target, VHGameData.Get().DamageGE, damage, point, direction);
        }
        else if (struck.Exists() && struck.SceneObject.Name != LandscapeName)
        {
            var parameters = new FGameplayCueParameters { Location = point, Normal = direction };
            GameplayCueManager.ExecuteGameplayCueOnActor(source, VHGameplayTags.Instance.GameplayCue_HitScene, parameters);
        }
    }

    private static void Hit(
        AActor? sourceActor, AActor? targetActor, GameplayEffectSO? effect, float magnitude, Vector3 point, Vector3 normal)
    {
        // A missing effect takes the ApplyHitGE way too, where PartiesOfHit logs it.
        if (effect == null || !InstantApplication.Suits(effect))
            ApplyHitGE(sourceActor, targetActor, effect, magnitude, point, normal);
        else if (PartiesOfHit(sourceActor, targetActor, effect) is var (source, target))
            InstantApplication.Run(source, target, effect, magnitude, (point, normal));
    }

    private static (AbilitySystemComponent Source, AbilitySystemComponent Target)? PartiesOfHit(
        AActor? sourceActor, AActor? targetActor, GameplayEffectSO? effect)
    {
        // An inactive target is passed over without a log line.
        if (SystemOf(targetActor) is not { SceneObject.IsActive: true } target)
            return null;
        // Only a missing source is replaced by the target. A source that is there but has no
        // ability system gives null.
        if (SystemOf(sourceActor.OrNone() ?? targetActor) is not { } source)
            return null;
        // Checked last, so a missing effect is logged only when both parties could have taken
        // part.
        if (effect != null)
            return (source, target);
        Log.Error("UBPFL_GAS::ApplyGE GEClass为空");
        return null;
    }
}
