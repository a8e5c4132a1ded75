using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>The asset of a game ability.</summary>
public class VHGameplayAbilitySO : AbilitySO<VHGameplayAbility>
{
    /// <summary>The gameplay event that activates the ability.</summary>
    public TagSO? trigger;
    public float CooldownDuration;
    public List<TagSO> CooldownTags = [];
}

/// <summary>
/// The base of the assets that make one kind of ability: <c>class GA_DashSO : VHGameplayAbilitySO&lt;GA_Dash&gt;;</c>
/// </summary>
public abstract class VHGameplayAbilitySO<TAbility> : VHGameplayAbilitySO where TAbility : VHGameplayAbility, new()
{
    protected override VHGameplayAbility CreateAbility() => new TAbility();
}

/// <summary>A game ability: it has a level, and a cooldown that counts game time from its last activation or end.</summary>
public class VHGameplayAbility : AbilitySpec
{
    private const double LongAgo = -9999;

    /// <summary>The level or strength, written by whoever grants the ability.</summary>
    public float Magnitude;
    public float CooldownDuration;

    private AActor actor = null!;
    private double activeTime = LongAgo;

    public VHGameplayAbilitySO Asset => (VHGameplayAbilitySO)AbilityDef;

    /// <summary>The ability system of the actor that owns this ability.</summary>
    protected AbilitySystemComponent OwnerSystem => Owner.AbilitySystemComponent;

    public override void InitAbility(AbilitySystemBehaviour owner, AbilitySO ability)
    {
        CooldownDuration = ((VHGameplayAbilitySO)ability).CooldownDuration;
        actor = owner.AbilitySystemComponent.Actor!;
        base.InitAbility(owner, ability);
    }

    public AActor GetActor() => actor;

    /// <summary>One of the actor's attribute sets; the hero's are found on its player state.</summary>
    public T? GetSet<T>() where T : UActorComponent =>
        actor.GetActorComponent<T>() ?? actor.Get<APlayerState>()?.GetActorComponent<T>();

    public virtual List<TagSO> GetCooldownTags() => Asset.CooldownTags;

    /// <summary>Changes the length of the cooldown without restarting it.</summary>
    public void CooldownNow(float Duration)
    {
        if (Duration > 0)
            CooldownDuration = Duration;
    }

    /// <summary>Restarts the cooldown without an activation.</summary>
    public void SetActiveTime() => activeTime = Time.Now;

    public override bool CanActiveAbility() => Time.Now - activeTime >= CooldownDuration && base.CanActiveAbility();

    protected override void OnAbilityActive() => SetActiveTime();

    protected override void OnAbilityEnded() => SetActiveTime();
}
