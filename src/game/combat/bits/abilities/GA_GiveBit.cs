/*
 * Spawns a bit from the pool, hangs it on the hero and releases the bits it was merged from.
 * Attach and ReleaseSources run as callbacks of the spawn, and the ability ends without waiting
 * for them in its own code. An actor that is not a hero gets nothing, but the ability still ends.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Combat;

public class GA_GiveBitSO : VHGameplayAbilitySO
{
    /// <summary>The bit's template.</summary>
    public string BitClass = "";

    protected override VHGameplayAbility CreateAbility() => new GA_GiveBit();
}

/// <summary>Attaches a bit to the hero, and takes away the bits that it is merged from.</summary>
public class GA_GiveBit : VHGameplayAbility
{
    public List<string> MergeList = [];

    protected virtual string BitClass => ((GA_GiveBitSO)Asset).BitClass;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        if (GetActor() is BP_HeroBase hero)
            WeaponPool.SpawnAsync(BitFolder.Name, BitClass, bit => Attach(bit, hero), bit => ReleaseSources(bit, hero));
        EndAbility();
    }

    private static void Attach(AWeaponBase bit, BP_HeroBase hero)
    {
        bit.instigator = hero;
        bit.SceneObject.SetParent(hero.SceneObject, keepWorld: false);
        bit.SceneObject.At(Vector3.Zero).Turned();
    }

    private void ReleaseSources(AWeaponBase merged, BP_HeroBase hero)
    {
        // The list comes from the spawned bit's own info and replaces whatever the field held. It
        // is a copy, so changing it leaves the info alone.
        MergeList = [.. UBitSystem.Instance.GetBit(merged.WeaponID).GetInfo().MergeList];
        // Finds bits by their place under the hero, which is where Attach puts them.
        foreach (var bit in hero.SceneObject.GetAllInChildren<ABitBase>())
        {
            if (MergeList.Contains(bit.WeaponID))
                bit.Release();
        }
    }
}
