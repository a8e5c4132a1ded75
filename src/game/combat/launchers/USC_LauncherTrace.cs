using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A segment's start and end, and whether it is the first of its shot.</summary>
public delegate void FOnLineDelegate(Vector3 Start, Vector3 End, bool bIsRoot);

/// <summary>The start of a shot and the end of each of its segments.</summary>
public delegate void FOnFullLineDelegate(List<Vector3> Locations);

/// <summary>Each shot is a level ray or sweep that hits at once, pierces and bounces.</summary>
public class USC_LauncherTrace : USC_LauncherBase
{
    // Starting behind the muzzle also hits what stands right against it.
    private const float RunUp = 0.5f;
    private const float BounceClearance = 0.25f;

    public LayerMask layerMask = Shots.Obstacles;

    /// <summary>In hundredths of a unit; 0 is a thin ray.</summary>
    public float TraceRadius;

    public int PierceAmount;
    public int BounceAmount;
    public float FinalDamage;

    /// <summary>The start of the current shot and the end of each of its segments. The next shot reuses the list.</summary>
    public readonly List<Vector3> Locations = [];

    public FOnLineDelegate? OnLine;

    public FOnFullLineDelegate? OnFullLine;

    private readonly CastHit[] hits = new CastHit[128];

    public override void LaunchOne(Vector3 Location, Quaternion Direction)
    {
        if (!ParentIsActive)
            return;
        base.LaunchOne(Location, Direction);
        PierceAmount = (int)WeaponData.Pierce;
        BounceAmount = (int)WeaponData.Bounce;
        FinalDamage = WeaponData.BaseDamage;
        Locations.Clear();
        Locations.Add(Location);
        if (parent is MainWeaponBase weapon)
            ConvertToDamage(weapon);

        var heading = Direction.Rotate(Vector3.UnitZ).Flat();
        var stop = Trace(Location, heading, bouncedOff: null);
        while (stop is { } hit && BounceAmount > 0)
        {
            PierceAmount = 0;
            BounceAmount--;
            // The rounded top of a low body would otherwise leave only part of the normal, and let the shot through.
            var normal = bLockZ ? hit.Normal.Flat().Normalized() : hit.Normal;
            var reflected = Vector3.Reflect(heading, normal);
            heading = reflected.Normalized().Flat();
            stop = Trace(hit.Point + reflected * BounceClearance, heading, hit.Collider);
        }
        OnFullLine?.Invoke(Locations);
    }

    private void ConvertToDamage(MainWeaponBase weapon)
    {
        FinalDamage *= 1
            + (WeaponData.Amount - 1) * weapon.AmountToDamageRate
            + WeaponData.Pierce * weapon.PierceToDamageRate
            + WeaponData.Bounce * weapon.BounceToDamageRate;
        if (weapon.bNoAmount)
            WeaponData.Amount = 1;
        if (weapon.bNoPierce)
            PierceAmount = 0;
        if (weapon.bNoBounce)
            BounceAmount = 0;
    }

    /// <returns>The hit that stopped the segment, if any did.</returns>
    private CastHit? Trace(Vector3 start, Vector3 heading, Collider? bouncedOff)
    {
        float range = WeaponData.Area / 100;
        var ray = new Ray(start - heading * RunUp, heading);
        int count = TraceRadius > 0
            ? PhysicsWorld.CastSphereAll(ray, TraceRadius / 100, range, layerMask, hits)
            : PhysicsWorld.CastRayAll(ray, range, layerMask, hits);

        CastHit? stop = null;
        for (int i = 0; i < count && PierceAmount >= 0; i++)
        {
            var hit = hits[i];
            if (hit.Collider.IsTrigger || hit.Collider == bouncedOff)
                continue;
            if (--PierceAmount < 0)
                stop = hit;
            Strike(hit);
        }

        var end = stop?.Point ?? start + heading * range;
        Locations.Add(end);
        OnLine?.Invoke(start, end, bouncedOff is null);
        return stop;
    }

    private void Strike(in CastHit hit)
    {
        if (hit.Collider.GetCached<AActor>() is not { } target)
            return;
        if (Shots.SourceOf(parent) is { } source)
            UBPFL_GAS.ApplyDamage(source, target, FinalDamage, parent!.SceneObject, hit);
        else
            Log.Error("3");
        Shots.KnockBack(target, WeaponData.Knockback);
    }
}
