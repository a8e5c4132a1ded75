/*
 * Keeps a copy of the hero at an offset from him and lets it fire a gun taken from the weapon
 * pool. BeginPlay starts the drone's arrival and asks for the gun, which TakeGun receives when it
 * is there. Launch passes on the bit's stats and sets AllowLaunch. Tick then moves the guard,
 * turns it to the target that AC_SearchEnemy holds, opens or closes the gun and copies the hero's
 * pose. A cooldown hides the guard and suspends all of Tick.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A hologram of the hero that stands beside him, moves as he does and aims a beam gun of its own.</summary>
public class BP_HolographicGuard : BP_BitItemBase
{
    private const float DroneHeight = 2.44f, DroneRollSpeed = 96;
    private const float StepSeconds = 0.2f;
    private static readonly Color EvolvedOutline = new(8, 8, 8, 0.05f);

    /// <summary>All that is seen of the guard.</summary>
    public required SceneObject Scene;

    /// <summary>The drone, what holds the gun, and the body.</summary>
    public required SceneObject StaticMesh1, StaticMesh, SkeletalMesh;

    public AC_SearchEnemy AC_SearchEnemy = null!;
    public BP_MainWeaponBase? Weapon;
    public string WeaponGunID = "BeamGun";

    /// <summary>The guard is down.</summary>
    public bool bInCooldown;

    /// <summary>The bit has fired since the gun last lost its target.</summary>
    public bool AllowLaunch;

    /// <summary>From the hero.</summary>
    public Vector3 CurrentRelativeLoction, TargetRelativeLocation;

    private readonly FrozenPose pose = new();
    private Tween? arrival, step;

    /// <summary>
    /// Falls back on the bit itself when there is no instigator, so a position is still to be had.
    /// CopyPose then does nothing.
    /// </summary>
    private AActor Hero => Bit.instigator ?? Bit;

    public override void Initialize()
    {
        base.Initialize();
        AC_SearchEnemy = CreateDefaultSubobject<AC_SearchEnemy>("AC_SearchEnemy");
        AC_SearchEnemy.bActive = AC_SearchEnemy.bNeedInScreen = true;
        CurrentRelativeLoction = TargetRelativeLocation = Vector3.Zero;
        bInCooldown = AllowLaunch = false;
        Restyle(style: 0, outline: default);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Appear();
        WeaponPool.SpawnAsync("Weapon", "BP_GuardBeamGun", TakeGun);
        AC_SearchEnemy.SearchRange = Bit.Stat(Bit.AttributeSet.Area);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        arrival?.Kill();
        step?.Kill();
        // The gun is released only if the guard is not itself being destroyed. The reference is
        // dropped either way, so the next use starts without a gun until TakeGun runs.
        if (!bDestroyed)
            Weapon.OrNone()?.Release();
        Weapon = null;
    }

    public override void Tick(float delta)
    {
        if (bInCooldown)
            return;

        SetActorLocation(Hero.GetActorLocation() + CurrentRelativeLoction);
        StaticMesh1.Turn(0, 0, DroneRollSpeed * delta);
        // The target's height is replaced by the guard's own, which keeps the figure upright as it
        // turns.
        if (AC_SearchEnemy.TargetIsAlive())
            Scene.LookAt(AC_SearchEnemy.TargetActor!.GetActorLocation().WithY(Scene.Position.Y));
        else
            AllowLaunch = false;

        if (AllowLaunch)
            Weapon?.Open();
        else
            Weapon?.Close();
        CopyPose();
    }

    /// <summary>Lends the gun the bit's damage, reach and name. The gun keeps its own rate of fire.</summary>
    public override void Launch(FWeaponData Data, float Delay)
    {
        // Also fails for null. Until the gun has arrived and has its attributes, a launch is
        // dropped and AllowLaunch stays as it was.
        if (Weapon is not { bInitAttr: true })
            return;

        Weapon.ExtraWeaponData = new FWeaponData(Weapon.GetWeaponData()) { Amount = 1, BaseDamage = Data.BaseDamage, Area = Data.Area };
        Weapon.WeaponID = Bit.WeaponID;
        AC_SearchEnemy.SearchRange = Data.Area;
        // Tick clears this when the target is lost, so a new target is not fired at before the
        // bit's next launch.
        AllowLaunch = true;
    }

    public override void OnEvolution() => Restyle(style: 1, EvolvedOutline);

    public void SetCooldown(bool on)
    {
        if (on)
        {
            // Needed here, as Tick returns early during a cooldown and would leave the gun open.
            Weapon?.Close();
            Scene.SetActive(false);
        }
        else if (bInCooldown)
        {
            Appear();
        }

        // Set last, because the branch above needs the old value: switching off a cooldown that is
        // not on must not play the arrival again.
        bInCooldown = on;
    }

    public void UpdateRelativeLocation()
    {
        step?.Kill();
        // Each step starts from where the last one got to, so the move slows towards its end. From
        // 0 to 10 with shares of 0.25, 0.5, 0.75 and 1 it passes 2.5, 6.25 and 9.06, and a share
        // of 1 lands on the target.
        step = Tween.Progress(StepSeconds, share => CurrentRelativeLoction = Vector3.Lerp(CurrentRelativeLoction, TargetRelativeLocation, share))
            .Eased(Ease.Linear);
    }

    private void TakeGun(AWeaponBase gun)
    {
        Weapon = (BP_MainWeaponBase)gun;
        gun.WeaponID = WeaponGunID;
        gun.instigator = Bit.instigator;
        gun.SceneObject.SetParent(StaticMesh, keepWorld: false);
        gun.SceneObject.At(Vector3.Zero).Turned();
    }

    private void Appear()
    {
        ShowFigure(false);
        // An arrival still under way would otherwise complete and show the figure before the new
        // drone is in place.
        arrival?.Kill();
        arrival = Holograms.FlyDrone(this, StaticMesh1, DroneHeight).OnComplete(() => ShowFigure(true));
        Scene.SetActive(true);
        Holograms.Flare(Hero.GetActorLocation() + TargetRelativeLocation, bEvolutioned);
    }

    private void ShowFigure(bool shown)
    {
        SkeletalMesh.SetActive(shown);
        StaticMesh.SetActive(shown);
    }

    private void CopyPose()
    {
        // The pattern also demands a skin renderer. Without one the body keeps its last pose.
        if (Hero is not BP_HeroBase { SkinRenderer: { } skin } hero)
            return;

        pose.Take(skin, hero.SceneObject);
        SkeletalMesh.Require<MeshRenderer>().Pose = pose;
    }

    private void Restyle(int style, Color outline)
    {
        // Inactive children count too, since the guard can evolve while a cooldown has its scene
        // switched off.
        Scene.GetInChildren<ChangeStyle>(includeInactive: true)?.OnChangeStyle(style);
        EvolvedLook.MeshValues(SkeletalMesh)?.SetColor(ValueNames.Outline, outline);
        EvolvedLook.Shimmer(StaticMesh1, style > 0);
    }
}
