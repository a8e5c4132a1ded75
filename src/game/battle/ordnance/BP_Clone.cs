/*
 * Waits half a second, fires Amount waves in a full circle and releases itself. Whoever spawns it
 * has to set Damage, Amount, Data_ and the instigator before the fuse runs out, since they are
 * read only then.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>The decoy that the escape skill leaves behind. It flares and bursts into a ring of crescent waves.</summary>
public class BP_Clone : ItemBase
{
    private const float FuseSeconds = 0.5f, WaveHeight = 0.9f;

    public float Damage;
    public int Amount;
    public FWeaponData Data_ = new();

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        VfxPool.SpawnAsync("Effects/Heros", "NS_Flare_Skill", flare => flare.SetActorLocation(GetActorLocation() + Vector3.UnitY));
        Delay(FuseSeconds, () =>
        {
            // Multiplying before the whole-number division keeps the ring even: 7 waves go to 0,
            // 51, 102, 154, 205, 257 and 308 degrees. With an Amount of 0 nothing is divided or
            // fired.
            for (int i = 0; i < Amount; i++)
                NewFunction(i * 360 / Amount);
            Release();
        });
    }

    /// <summary>Fires one wave.</summary>
    public void NewFunction(float Angle) => BulletPool.SpawnAsync("Bullet", "BP_BulletCrescentWave", wave =>
    {
        wave.TeleportTo(GetActorLocation() + Vector3.UnitY * WaveHeight, Rotations.FromYaw(Angle));
        Data_.BaseDamage = Damage;
        wave.Data_ = Data_;
        wave.instigator = wave.owner = instigator;
    });
}
