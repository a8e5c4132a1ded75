using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Combat;

public sealed class GA_BitFireSO : VHGameplayAbilitySO<GA_BitFire>;

/// <summary>A volley of all the bit's items.</summary>
public class GA_BitFire : BitAttack<BP_BitHasItems>
{
    public override void Attack() => Bit.FireAll();
}

public sealed class GA_HolographicGuardFireSO : VHGameplayAbilitySO<GA_HolographicGuardFire>;

/// <summary>A volley at a fixed rate, since the guards' cooldown is the time that a shield stack takes.</summary>
public sealed class GA_HolographicGuardFire : GA_BitFire
{
    protected override float Cooldown => 0.3f;
}

public sealed class GA_EAttackSO : VHGameplayAbilitySO<GA_EAttack>;

/// <summary>A burst of blades.</summary>
public sealed class GA_EAttack : BitAttack<BP_ElectromagneticBlade>
{
    public override void Attack() => Bit.Spawn();
}

public sealed class GA_EAttack1SO : VHGameplayAbilitySO<GA_EAttack1>;

/// <summary>A burst of boomerangs.</summary>
public sealed class GA_EAttack1 : BitAttack<BP_ElectromagneticBoomerang>
{
    public override void Attack() => Bit.Spawn();
}
