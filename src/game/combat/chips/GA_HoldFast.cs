/*
 * Shields the hero once when his health runs low. Start subscribes to changes of health, and the
 * handler ignores them until the new value is a fifth of the maximum or less. It then applies a
 * shield and plays a cue, both given the same number of seconds.
 */
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Combat;

public sealed class GA_HoldFastSO : VHGameplayAbilitySO<GA_HoldFast>;

/// <summary>The first time that the hero is nearly dead, nothing hurts him for a while.</summary>
public sealed class GA_HoldFast : GA_PassiveSkillBase
{
    private const float SecondsPerRank = 5, PartsOfHealth = 5;

    private UAttributeSetBase.PostActionObject HealthChanged =>
        Hero.PlayerState.HealthSet.GetPostAttributeChange(Hero.PlayerState.HealthSet.Health);

    protected override void Start() => HealthChanged.onEvent += OnHealthChanged;

    private void OnHealthChanged(AttributeSO attribute, AttributeValue oldValue, AttributeValue newValue)
    {
        // With a maximum of 100, a value of 21 returns here and exactly 20 goes on.
        if (newValue.CurrentValue > Hero.PlayerState.GetMaxHealth() / PartsOfHealth)
            return;

        // Unsubscribing first keeps a later change of health from granting the shield again.
        HealthChanged.onEvent -= OnHealthChanged;
        float seconds = Magnitude * SecondsPerRank;
        UBPFL_GAS.ApplyGEToSelf(Hero, UBPFL_Asset.LoadGEClass("Items/GE_ItemIsolationShield")?.SetDuration(seconds));
        GameplayCueManager.ExecuteGameplayCueOnActor(
            Hero, "GameplayCue.Hero.GodMode", FGameplayCueParameters.UnitScale with { RawMagnitude = seconds });
    }
}
