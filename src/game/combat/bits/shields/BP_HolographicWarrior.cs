/*
 * Runs one soldier from arrival to end, using weaponData and bEvolved, which must be set before
 * BeginPlay. The drone flies first, and the figure appears when the flight completes. A looping
 * timer calls Fire, which turns to the target that AC_SearchEnemy holds and launches the tracer;
 * the tracer answers through OnFullLine with the points of its path, which are drawn as lasers. A
 * delay of weaponData.Duration releases the soldier, and Deinitialize stops the timer and the
 * flight.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A hologram soldier who stands and shoots for a while. Evolved, he shoots faster and ends in a blast.</summary>
public class BP_HolographicWarrior : ItemBase
{
    private const float SearchRange = 2000;
    private const float PlainInterval = 0.3f, EvolvedInterval = 0.2f;
    private const float BlastRadius = 3, BlastDamageFactor = 10;
    private const float DroneHeight = 0.15f;
    private static readonly Color PlainLaser = new(0, 0.4f, 4), EvolvedLaser = new(4, 3.6862745f, 0.0627451f);

    public FWeaponData weaponData = new();
    public bool bEvolved;
    public required Renderer SkeletalMesh, weaponMesh;

    /// <summary>The figure, and the drone that projects it.</summary>
    public required SceneObject StaticMesh, StaticMesh1;

    public required Material PlainMaterial, EvoMaterial;

    /// <summary>The light that the figure stands in.</summary>
    public required ChangeStyle effect;

    public AC_SearchEnemy AC_SearchEnemy = null!;

    private readonly Collider[] results = new Collider[30];
    private USC_LauncherTrace? SC_LauncherTrace;
    private FTimerHandle? timer;
    private Tween? arrival;

    public override void Initialize()
    {
        base.Initialize();
        // The launcher is looked up and subscribed to once. Without this test a further Initialize
        // would add OnFullLine again, and each laser would be drawn twice.
        if (SC_LauncherTrace is null)
        {
            SC_LauncherTrace = SceneObject.GetInChildren<USC_LauncherTrace>();
            SC_LauncherTrace?.OnFullLine += OnFullLine;
        }

        SC_LauncherTrace?.parent = owner;
        AC_SearchEnemy = CreateDefaultSubobject<AC_SearchEnemy>("AC_SearchEnemy");
        AC_SearchEnemy.bActive = true;
        AC_SearchEnemy.SearchRange = SearchRange;
        ShowFigure(false);
        StaticMesh1.SetActive(false);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Delay(weaponData.Duration, Release);
        timer = TimerManager.SetTimer(Fire, bEvolved ? EvolvedInterval : PlainInterval, InbLoop: true);
        SkeletalMesh.Material = weaponMesh.Material = bEvolved ? EvoMaterial : PlainMaterial;
        effect.OnChangeStyle(bEvolved ? 1 : 0);
        StaticMesh1.SetActive(true);
        // Kept in arrival so that Deinitialize can stop a flight still under way, which would
        // otherwise show the figure after the end.
        arrival = Holograms.FlyDrone(this, StaticMesh1, DroneHeight).OnComplete(() =>
        {
            ShowFigure(true);
            Holograms.Flare(GetActorLocation(), bEvolved);
        });
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        TimerManager.ClearTimer(ref timer);
        arrival?.Kill();
        // The blast belongs to a release: a destroyed object leaves here, as does a plain soldier.
        if (bDestroyed || !bEvolved)
            return;

        // A base damage of 12 makes a blast of 120.
        UBPFL_GAS.AreaDamage(null, GetActorLocation(), BlastRadius, DamageToHero: 0, BlastDamageFactor * weaponData.BaseDamage, results);
        VfxPool.SpawnAsync("Effects/Heros", "NS_MeshLaser", null)?.SetActorLocation(GetActorLocation());
    }

    public void Fire()
    {
        if (!AC_SearchEnemy.TargetIsAlive())
            return;

        BPFL_Actor.FaceToTargetOnlyYaw(this, AC_SearchEnemy.TargetActor!);
        SC_LauncherTrace?.Launch(weaponData);
    }

    public void OnFullLine(List<Vector3> points)
    {
        // Starts at 1 because a laser spans two neighbouring points: 3 points give 2 lasers, and
        // fewer than 2 give none.
        for (int i = 1; i < points.Count; i++)
        {
            var span = points[i] - points[i - 1];
            if (VfxPool.Spawn("NS_Laser", points[i - 1], Rotations.Looking(span)) is { } laser)
                GC_Weapon_Laser.Style(laser.SceneObject, span.Length(), bEvolved ? EvolvedLaser : PlainLaser);
        }
    }

    private void ShowFigure(bool shown)
    {
        StaticMesh.SetActive(shown);
        effect.SceneObject.SetActive(shown);
    }
}
