/*
 * Closes the generic pools over concrete actor classes, which gives each class its registry and
 * each KindPool its own holder. Those built on TPool directly have no SpawnAsync, so their names
 * resolve only once a pool with a template is registered.
 */
using Vorhaven.Game.Combat;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Game.Framework;

public sealed class BulletPool() : KindPool<BulletPool, ABulletBase>(maxIdle: 1000);

public sealed class CharacterPool() : KindPool<CharacterPool, ACharacter>(maxIdle: 1000);

public sealed class EnemyPool() : KindPool<EnemyPool, Enemy>(maxIdle: 1000);

public sealed class ItemPool() : KindPool<ItemPool, ItemBase>(maxIdle: 500);

/// <summary>
/// Shares the ACharacter registry with CharacterPool: a name registered by either is found by both,
/// and clear() on one empties it for both.
/// </summary>
public sealed class PlayerPool() : KindPool<PlayerPool, ACharacter>(maxIdle: 2);

public sealed class SfxPool() : KindPool<SfxPool, Sfx>(maxIdle: 100);

public sealed class WeaponPool() : KindPool<WeaponPool, AWeaponBase>(maxIdle: 10);

public sealed class HUDBindPool : TPool<HUDBind>;

public sealed class ItemUIPool : TPool<ItemUI>;

public sealed class VfxPool() : KindPool<VfxPool, Vfx>(maxIdle: 1000)
{
    protected override void SetLod()
    {
        if (templateObject?.Build().Get<VfxLod>() is not { } variants)
        {
            base.SetLod();
            return;
        }

        // A missing variant falls back to the next lower number: LOD2 without lod2 and lod1 gives
        // lod0.
        _template = QualityManager.Instance.qualityLOD switch
        {
            QualityLOD.LOD0 => variants.lod0,
            QualityLOD.LOD1 => variants.lod1 ?? variants.lod0,
            QualityLOD.LOD2 => variants.lod2 ?? variants.lod1 ?? variants.lod0,
            _ => _template,
        };
    }
}
