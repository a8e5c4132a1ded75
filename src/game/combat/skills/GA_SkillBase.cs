using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Combat;

public class GA_SkillBaseSO : VHGameplayAbilitySO
{
    /// <summary>A second ability, activated once at the skill's start.</summary>
    public VHGameplayAbilitySO? AbilityClass;

    /// <summary>An effect shown at the start, and its folder. Without a folder it needs a preset pool.</summary>
    public string VFX = "", VFX_Path = "";

    protected override VHGameplayAbility CreateAbility() => new GA_SkillBase();
}

public abstract class GA_SkillBaseSO<TSkill> : GA_SkillBaseSO where TSkill : GA_SkillBase, new()
{
    protected override VHGameplayAbility CreateAbility() => new TSkill();
}

/// <summary>An armour's active skill: it runs for the hero's skill duration and then cools down.</summary>
public class GA_SkillBase : SkillAbility
{
    protected const float ChestHeight = 0.9f;
    private const float GestureSeconds = 0.5f;

    private FTimerHandle? endTimer;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        var asset = (GA_SkillBaseSO)Asset;
        float duration = CooldownDuration = Duration;
        Hero.GiveAbilityAndActivateOnce(asset.AbilityClass, Magnitude);
        ShowEffect(asset);
        if (duration <= 0)
        {
            EndAbility();
            return;
        }

        Apply(Effect("State/GEState_InSkill")?.SetDuration(duration), 0);
        Announce(Data.Event.OverloadDuration, duration);
        endTimer = TimerManager.SetTimer(EndAbility, duration, false);
    }

    protected override void OnAbilityEnded()
    {
        base.OnAbilityEnded();
        TimerManager.ClearTimer(ref endTimer);
        CooldownNow(CoolDown);
        Announce(Data.Event.OverloadCD, CoolDown);
    }

    /// <summary>The hero stands still for the moment that the animation takes.</summary>
    protected void Gesture(string state, Action? then = null)
    {
        Hero.AC_MoveCtrl_.PlayAnim(state);
        TimerManager.Delay(GestureSeconds, () =>
        {
            Hero.AC_MoveCtrl_.Resume();
            then?.Invoke();
        });
    }

    private void ShowEffect(GA_SkillBaseSO asset)
    {
        if (asset.VFX.Length == 0)
            return;
        var position = Location.WithY(ChestHeight);
        if (asset.VFX_Path.Length == 0)
            VfxPool.Spawn(asset.VFX, position);
        else
            VfxPool.SpawnAsync(asset.VFX_Path, asset.VFX, effect => effect.SetActorLocation(position));
    }
}
