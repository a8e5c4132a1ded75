using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;

namespace Vorhaven.Game.Combat;

/// <summary>The shield stacks of the hero who carries a bit.</summary>
internal static class HeroShield
{
    public static float Stacks(ABitBase bit) => HealthOf(bit) is { } health ? health.GetValue(health.ShieldStack) : 0;

    /// <summary>The bit's amount is the most stacks that it keeps up.</summary>
    public static bool CanCharge(ABitBase bit) => Stacks(bit) < bit.Stat(bit.AttributeSet.Amount);

    /// <summary>Reports the stacks before and after each change, until the bit is released.</summary>
    public static void Watch(ABitBase bit, Action<float, float> changed)
    {
        if (HealthOf(bit) is not { } health)
            return;

        var changes = health.GetPostAttributeChange(health.ShieldStack);
        changes.onEvent += Report;
        bit.OnRelease(() => changes.onEvent -= Report);

        void Report(AttributeSO _, AttributeValue before, AttributeValue after) => changed(before.CurrentValue, after.CurrentValue);
    }

    private static UHealthSet? HealthOf(ABitBase bit) => (bit.instigator as BP_HeroBase)?.PlayerState.HealthSet;
}
