/*
 * Marks the hero as dead, applies the dead state and announces the death, then ends the ability at
 * once and goes on with the parts that need no active ability: the head widget, the controls, the
 * camera and the cry.
 */
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Abilities;

public sealed class GA_Death_BPSO : VHGameplayAbilitySO<GA_Death_BP>
{
    public AudioClip? man_dead, woman_dead;
}

/// <summary>The hero falls, and the battle is told.</summary>
public sealed class GA_Death_BP : HeroAbility
{
    private const float FocusDelay = 0.2f;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        Hero.bIsDied = true;
        Hero.AC_MoveCtrl_.PlayerDie();
        OwnerSystem.ApplyEffectToSelf(GASTool.GetGameplayEffect("State/GEState_Dead"));
        GameplayCueManager.ExecuteGameplayCueOnActor(Hero, "GameplayCue.Hero.Death", FGameplayCueParameters.UnitScale);
        Data.Event.HeroDeath.SetValue(0);
        EndAbility();

        Hero.HideHeadWidget();
        Hero.GetController()?.StopCtrl();
        TimerManager.Delay(FocusDelay, () => FocusCamera());

        var voices = (GA_Death_BPSO)Asset;
        // Without power armour, or with any gender other than exactly "Male", woman_dead is
        // played.
        var cry = Hero.PowerArmor?.GetInfo().Gender == "Male" ? voices.man_dead : voices.woman_dead;
        SoundManager.PlaySound(cry, Hero.GetActorLocation(), 1, 1);
    }
}
