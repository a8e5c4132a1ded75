using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Abilities;

public sealed class GA_HeroHurtingSO : VHGameplayAbilitySO<GA_HeroHurting>;

/// <summary>The reaction to a hit. It stays active for a moment, so that a swarm does not repeat it every frame.</summary>
public sealed class GA_HeroHurting : VHGameplayAbility
{
    private const float Seconds = 0.5f;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        GameplayCueManager.ExecuteGameplayCueOnActor(GetActor(), "GameplayCue.Hero.Hurt", FGameplayCueParameters.UnitScale);
        TimerManager.Delay(Seconds, EndAbility);
    }

    protected override void OnAbilityEnded()
    {
        base.OnAbilityEnded();
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.Hurt, 1);
    }
}
