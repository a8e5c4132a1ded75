/*
 * Runs the life of one granted ability, from the checks before activation to its end.
 * TryActiveAbility goes through the owner, which sets the targets, asks CanActiveAbility and then
 * calls ActivateAbility. The ability stays active until something calls EndAbility, be it a
 * subclass, another ability that cancels it or its removal. Subclasses put their work into the
 * OnAbilityActive and OnAbilityEnded hooks.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

/// <summary>One actor's instance of an ability. Abilities are never ticked; they work through timers and events.</summary>
public class AbilitySpec
{
    /// <summary>
    /// Kept apart from IsActive, so that EndAbility takes back the tags only if ActivateAbility
    /// really added them.
    /// </summary>
    private bool holdsActivationTags;

    public bool IsActive { get; private set; }

    // Both are set by InitAbility before an asset hands the instance out.
    public AbilitySO AbilityDef { get; private set; } = null!;
    public AbilitySystemBehaviour Owner { get; private set; } = null!;

    /// <summary>
    /// Starts as the owner. If another system is set, its tags are checked against SourceTags and
    /// its events are the ones raised.
    /// </summary>
    public AbilitySystemBehaviour? Source { get; set; }
    public HashSet<AbilitySystemBehaviour> Targets { get; } = [];

    public virtual void InitAbility(AbilitySystemBehaviour owner, AbilitySO ability)
    {
        AbilityDef = ability;
        Owner = owner;
        Source = owner;
        Targets.Clear();
    }

    public virtual void InitTargets(AbilitySystemBehaviour[] targets)
    {
        Targets.Clear();
        foreach (var target in targets)
            Targets.Add(target);
    }

    /// <summary>
    /// Passes no targets on, so the owner's call clears those set earlier through InitTargets. To
    /// activate with targets, call the owner's method directly.
    /// </summary>
    public virtual bool TryActiveAbility()
    {
        if (AbilityDef == null)
            Log.Warning("GameplayAbilitySpec::TryActiveAbility:: Try to active a Ability with null data");
        else if (!Owner.Exists())
            Log.Warning($"GameplayAbilitySpec::TryActiveAbility:: Try to active a Ability [{AbilityDef.Name}] with invalid owner");
        else
            return Owner.TryActiveAbility(this);
        return false;
    }

    public virtual bool CanActiveAbility() =>
        !IsActive
        && Owner.Exists() && Owner.CanRunAbilities
        && DoesSystemsSatisfyTagRequirements()
        && IsPassAllCondition()
        && !IsBlockedByOtherAbility();

    public virtual bool DoesSystemsSatisfyTagRequirements() =>
        AbilitySystemHelper.IsSatisfyTagRequirements(Owner, AbilityDef.Tags.OwnerTags)
        && AbilitySystemHelper.IsSatisfyTagRequirements(Source, AbilityDef.Tags.SourceTags);

    public virtual bool IsPassAllCondition()
    {
        foreach (var condition in AbilityDef.Conditions)
        {
            if (!condition.IsPass(this))
                return false;
        }
        return true;
    }

    public virtual bool IsBlockedByOtherAbility()
    {
        var granted = Owner.GrantedAbilities;
        for (int i = 0; i < granted.Count; i++)
        {
            // The granted list includes this ability, so one that lists its own tag here blocks
            // itself.
            if (IsListedIn(granted[i].AbilityDef.Tags.BlockAbilityWithTags))
                return true;
        }
        return false;
    }

    /// <summary>Activates without asking <see cref="CanActiveAbility"/>.</summary>
    public void ActivateAbility()
    {
        // Set before the hook, because EndAbility does nothing on an inactive ability and the hook
        // may want to end it at once.
        IsActive = true;
        if (Targets.Count > 0)
            CancelAbilitiesOfTargets();
        OnAbilityActive();
        if (Source is { invokeEventsGA: true })
            Source.OnGameplayAbilityActivated?.Invoke(this);

        // An ability that ended inside its hook would never take the tags back.
        if (IsActive && !holdsActivationTags)
        {
            holdsActivationTags = true;
            Owner.TagSystem.AddTags(AbilityDef.Tags.ActivationTags);
        }
    }

    public void EndAbility()
    {
        if (!IsActive || Owner == null)
            return;
        // Cleared first, so that a hook or listener which calls EndAbility again returns early.
        IsActive = false;
        if (holdsActivationTags)
        {
            holdsActivationTags = false;
            Owner.TagSystem.RemoveTags(AbilityDef.Tags.ActivationTags);
        }
        Targets.Clear();
        OnAbilityEnded();
        if (Source is { invokeEventsGA: true })
            Source.OnGameplayAbilityDeactivated?.Invoke(this);
    }

    public virtual void OnAbilityGranted(AbilitySpec spec) { }

    /// <summary>
    /// An override has to call this base method, or a removed ability stays active and its owner
    /// keeps the activation tags.
    /// </summary>
    public virtual void OnAbilityRemoved(AbilitySpec spec) => EndAbility();

    /// <summary>
    /// Runs after the targets' abilities are cancelled, but before the activation tags are added.
    /// </summary>
    protected virtual void OnAbilityActive() { }

    protected virtual void OnAbilityEnded() { }

    /// <summary>
    /// An ability without an AbilityTag matches no list, so it can be neither blocked nor cancelled
    /// by tag.
    /// </summary>
    private bool IsListedIn(TagSO[] abilityTags) => AbilityDef.Tags.AbilityTag is { } tag && Array.IndexOf(abilityTags, tag) >= 0;

    private void CancelAbilitiesOfTargets()
    {
        Targets.RemoveWhere(target => !AbilitySystemHelper.IsSatisfyTagRequirements(target, AbilityDef.Tags.TargetTags));
        // Copied before the loop, because ending an ability runs hooks and listeners that may
        // change the granted lists or Targets.
        foreach (var ability in Targets.SelectMany(target => target.GrantedAbilities).ToArray())
        {
            if (ability.IsListedIn(AbilityDef.Tags.CancelAbilityWithTags))
                ability.EndAbility();
        }
    }
}
