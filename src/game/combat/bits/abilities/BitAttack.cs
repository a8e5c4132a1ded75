using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Combat;

/// <summary>A bit's fire ability: one attack, and then the bit's cooldown.</summary>
public abstract class BitAttack<TBit> : VHGameplayAbility where TBit : ABitBase
{
    protected TBit Bit => (TBit)GetActor();

    protected virtual float Cooldown => Bit.Stat(Bit.AttributeSet.Cooldown);

    /// <summary>In hundredths of a world unit.</summary>
    protected float Area => Bit.Stat(Bit.AttributeSet.Area);

    protected int Amount => (int)Bit.Stat(Bit.AttributeSet.Amount);

    public abstract void Attack();

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        CooldownDuration = Cooldown;
        Attack();
        EndAbility();
    }

    /// <summary>Places a strike with the bit's present numbers.</summary>
    protected void Place<T>(string template, Vector3 location, Action<T>? setUp = null) where T : BitStrike =>
        BitFolder.Spawn<T>(template, Bit, strike =>
        {
            strike.SetActorLocation(location);
            strike.Radius = Area;
            strike.Damage = Bit.GetFinalDamage();
            strike.IsEvolution = Bit.bEvolved;
            setUp?.Invoke(strike);
        });
}
