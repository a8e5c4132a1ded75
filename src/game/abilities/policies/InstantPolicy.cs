/*
 * Applies modifiers straight to base values at the moment of application. TrySelfActiveEffect does
 * the work and answers true, so the effect never joins the target's list.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>Decides how an applied effect lives.</summary>
public interface IGameplayEffectPolicy
{
    ActiveGameplayEffect CreateActiveEffect(GameplayEffectSpec spec);
}

/// <summary>Changes base values once and is gone.</summary>
public sealed class InstantPolicy : IGameplayEffectPolicy
{
    public ActiveGameplayEffect CreateActiveEffect(GameplayEffectSpec spec) => new InstantActiveEffectPolicy(spec);
}

public sealed class InstantActiveEffectPolicy(GameplayEffectSpec spec) : ActiveGameplayEffect(spec)
{
    public override void ExecuteActiveEffect()
    {
        // Order matters: a base of 100 with Add 20, then Multiply 1.5, ends at 180.
        for (int i = 0; i < ModifierCount; i++)
            InternalExecuteMod(ModifierAt(i));
        IsActive = false;
    }

    public override bool TrySelfActiveEffect()
    {
        ExecuteActiveEffect();
        return true;
    }
}
