/*
 * Shows shots as lines and overheating as steam. LineCue spawns the effect at the start point,
 * turns it towards the end point and lets Stretch of the trail or the laser set the length. The
 * steam cue keeps no reference to what it spawned: OnExecute hangs the steam under the muzzle by
 * name, and OnRemove looks for that name in the same place.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>A line from <c>Location</c> to the point <c>Normal</c>.</summary>
public abstract class LineCue(string template) : GameplayCue
{
    public sealed override void OnExecute(AActor? actor, FGameplayCueParameters Parameters)
    {
        // Normal is a point here, not a direction: from (1, 0, 0) to (1, 0, 5) the line is 5 long.
        var span = Parameters.Normal - Parameters.Location;
        // When the pool gives no effect, nothing is left to stretch and the shot has no line.
        if (VfxPool.Spawn(template, Parameters.Location, Rotations.Looking(span)) is { } line)
            Stretch(line.SceneObject, span.Length(), Parameters);
    }

    protected abstract void Stretch(SceneObject line, float length, FGameplayCueParameters parameters);
}

public sealed class GC_SubmachineGunTrail(string template = "P_AssaultRifle_Trail") : LineCue(template)
{
    protected override void Stretch(SceneObject line, float length, FGameplayCueParameters parameters) =>
        line.GetInChildren<ParticleEmitter>()?.Length = length;
}

/// <summary>A laser in colour number <c>GameplayEffectLevel</c>.</summary>
public sealed class GC_Weapon_Laser() : LineCue("NS_Laser")
{
    private const int Core = 0, Halo = 1;
    private const float CoreBrightness = 4;

    public static void Style(SceneObject line, float length, Color color)
    {
        if (line.Get<ChangeStyle>() is not { } style)
            return;
        style.SetLength(Core, length);
        style.SetLength(Halo, length);
        // The core is the same colour four times as bright: a red of 0.5 becomes 2, while the halo
        // keeps 0.5.
        style.SetColor(Core, color * CoreBrightness);
        style.SetColor(Halo, color);
    }

    protected override void Stretch(SceneObject line, float length, FGameplayCueParameters parameters) =>
        Style(line, length, BPFL_Test.GetLaserColor2(parameters.GameplayEffectLevel));
}

/// <summary>Steam at a weapon's muzzle, until it is removed.</summary>
public sealed class GC_Weapon_Overheating : GameplayCue
{
    private const string Steam = "NS_Steam_Overheating";

    public override void OnExecute(AActor? actor, FGameplayCueParameters Parameters)
    {
        if (!actor.Exists() || VfxPool.Spawn(Steam)?.SceneObject is not { } steam)
            return;
        steam.SetParent(MuzzleOf(actor), keepWorld: false);
        // OnRemove finds the steam by this name alone. Position and turn are reset after the
        // parenting, so that they count from the muzzle.
        steam.Named(Steam).At(Vector3.Zero).Turned();
    }

    public override void OnRemove(AActor? actor)
    {
        // An inactive child of that name is passed over, so Release is not called on it.
        if (actor.Exists() && MuzzleOf(actor).Find(Steam) is { ActiveSelf: true } steam)
            steam.Get<Vfx>()?.Release();
    }

    /// <summary>
    /// Takes the first launcher, or the actor itself when it is no weapon or its list is null or
    /// empty. OnExecute and OnRemove must get the same answer, or the steam is not found again.
    /// </summary>
    private static SceneObject MuzzleOf(AActor weapon) =>
        weapon is AWeaponBase { lanucherList: [var first, ..] } ? first.SceneObject : weapon.SceneObject;
}
