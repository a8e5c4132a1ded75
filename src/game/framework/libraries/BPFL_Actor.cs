using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Progression;
using Vorhaven.Game.Battle;

namespace Vorhaven.Game.Framework;

/// <summary>Questions about actors, and places on the battlefield.</summary>
public static partial class BPFL_Actor
{
    private const int TintedBloodMode = 1;

    public static bool ActorCanPick(AActor? actor) => actor?.Get<BP_HeroBase>() is not null;

    /// <summary>The actor itself or else the first one below it, active or not, that has the category tag.</summary>
    public static AActor? GetAttachedActorbyTag(AActor actor, string tag) => HasTag(actor, tag)
        ? actor
        : actor.SceneObject.GetAllInChildren<AActor>(includeInactive: true).Find(attached => HasTag(attached, tag));

    /// <summary>The name of the hit effect that suits the actor and the blood setting.</summary>
    public static string BloodFX(AActor? actor)
    {
        if (UVHGameSetting.Instance.GetBloodMode() != TintedBloodMode)
            return "P_body_bullet_impact";
        return actor is BP_HeroBase ? "P_body_bullet_impactBlack" : "P_body_bullet_impactYellow";
    }

    /// <summary>A random ground point in a ring; <paramref name="Width"/> is its outer radius.</summary>
    public static Vector3 GetLocationSurroundPoint(Vector3 Origin, float Radius, float Width)
    {
        float distance = Rng.Range(Radius, Width);
        return Origin.Flat() + Rotations.Heading(Rng.Range(0f, 360f)) * distance;
    }

    public static Vector3 GetlocationSurroundPlayer(float Radius, float Width) =>
        GetLocationSurroundPoint((AGameModeBase.Instance as MyBattleModeBase)?.PlayerCenterLocation() ?? default, Radius, Width);

    /// <summary>A full look-at, pitch included.</summary>
    public static void FaceToTargetOnlyYaw(AActor start, AActor target) => start.SceneObject.LookAt(target.GetActorLocation());

    private static bool HasTag(AActor actor, string tag) => actor.GetActorComponent<UAC_CategoryTag>()?.HasTag(tag) ?? false;
}
