using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A pooled part of a bit, such as a gun, a blade or a drone. Its owner is the bit.</summary>
public class BP_BitItemBase : ItemBase
{
    public bool bEvolutioned;

    /// <summary>In hundredths of a world unit. Each kind of item gives it its own meaning.</summary>
    public float Radius;

    public USC_LauncherBase? SC_LauncherBase;

    protected ABitBase Bit => (ABitBase)owner!;

    public override void Release()
    {
        (owner as BP_BitHasItems)?.ClearItem(this);
        base.Release();
    }

    /// <summary>Returns to the pool without leaving the bit's list.</summary>
    public void ReleaseRaw() => base.Release();

    public virtual void SetSC_Lanucher(USC_LauncherBase sc) => SC_LauncherBase = sc;

    public virtual void Launch(FWeaponData Data, float Delay)
    {
        if (Delay > 0)
            LaunchLater(Data, Delay);
        else
            SC_LauncherBase?.Launch(Data);
    }

    public void Evolution()
    {
        bEvolutioned = true;
        OnEvolution();
    }

    public virtual void OnEvolution() { }

    /// <summary>A contact that deals the bit's damage and knocks enemies back.</summary>
    protected void Strike(Collider other) => Shots.KnockBack(Hurt(other, Bit.GetFinalDamage()), Bit.Stat(Bit.AttributeSet.Knockback));

    /// <returns>The actor that was hit, if the collider has one.</returns>
    protected AActor? Hurt(Collider other, float damage)
    {
        if (!owner.Exists() || other.GetCached<AActor>() is not { } target)
            return null;
        UBPFL_GAS.ApplyDamage(owner, target, damage, SceneObject, other);
        return target;
    }

    // The item's own delay, so that a shot still due dies with its release and cannot go off in its next life.
    private void LaunchLater(FWeaponData data, float seconds) => Delay(seconds, () => SC_LauncherBase?.Launch(data));
}
