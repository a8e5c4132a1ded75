/*
 * Takes a crate through two timed stages. BeginPlay waits a second and drops the mesh 20 units in
 * 0.3 seconds, after which Land deals damage and makes the crate usable. InteractiveFinish then
 * lights a one-second fuse that ends in a second, weaker blast and the release. SetLanded switches
 * the collider, the range capsule and the decal together, so they are off until the landing.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A crate that crushes what it lands on, and blows up once it has been emptied.</summary>
public class BP_SupplyBox : AirdropItem
{
    private const float FallDelay = 1, FallSeconds = 0.3f, FallHeight = 20, FuseSeconds = 1;
    private const float BlastRadius = 2, LandingDamage = 200, BlastDamage = 100;

    public SceneObject StaticMesh = null!, Decal = null!;
    public AudioClip? FOOTSTEP;
    private readonly Collider[] results = new Collider[30];

    public override void Initialize()
    {
        base.Initialize();
        StaticMesh.SetActive(false);
        SetLanded(false);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Delay(FallDelay, () =>
        {
            // The mesh is raised before it is shown; in the other order it could flash up on the
            // ground.
            StaticMesh.At(0, FallHeight, 0).SetActive(true);
            StaticMesh.MoveLocallyTo(Vector3.Zero, FallSeconds).OnComplete(Land);
        });
    }

    public override void InteractiveFinish()
    {
        base.InteractiveFinish();
        ReportUse();
        SceneObject.GetInChildren<ParticleEmitter>()?.SceneObject.SetActive(false);
        Delay(FuseSeconds, () =>
        {
            Hurt(BlastDamage);
            Blasts.Show(this, "MiniMissile", scale: 2);
            Release();
        });
    }

    private void Land()
    {
        Hurt(LandingDamage);
        ShowSceneItemTip(ESceneItemType.Airdrop);
        VfxPool.Spawn("PS_Smoke", GetActorLocation());
        SoundManager.PlaySound(FOOTSTEP, GetActorLocation(), 0.5f, 1);
        SetLanded(true);
    }

    private void SetLanded(bool landed)
    {
        SceneObject.Require<Collider>().Enabled = landed;
        RangeCapsule.Enabled = landed;
        Decal.SetActive(landed);
    }

    /// <summary>
    /// Both blasts pass 0 as the damage to heroes, and share one buffer with room for 30 colliders.
    /// </summary>
    private void Hurt(float damage) => UBPFL_GAS.AreaDamage(null, GetActorLocation(), BlastRadius, DamageToHero: 0, damage, results);
}
