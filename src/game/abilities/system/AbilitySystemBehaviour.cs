/*
 * Owns the list of an actor's granted abilities and is the gate through which they are activated.
 * GiveAbility creates an instance from its asset, lists it and announces it; TryActiveAbility runs
 * only listed instances; removal takes an instance off the list and then lets it end itself.
 * Destroying the component removes them all.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

/// <summary>The abilities granted to an actor, one instance per asset.</summary>
public sealed class AbilitySystemBehaviour(AbilitySystemComponent facade) : Component
{
    public bool invokeEventsGA = true;
    public Action<AbilitySpec>? OnGameplayAbilityActivated;
    public Action<AbilitySpec>? OnGameplayAbilityDeactivated;

    private readonly List<AbilitySpec> grantedAbilities = [];

    public event Action<AbilitySpec>? AbilityGrantedEvent;

    public AbilitySystemComponent AbilitySystemComponent => facade;
    public TagSystemBehaviour TagSystem => facade.TagSystem;
    public IReadOnlyList<AbilitySpec> GrantedAbilities => grantedAbilities;

    /// <summary>
    /// Asked only when an ability is about to start; one that is already active keeps running when
    /// this turns false.
    /// </summary>
    internal bool CanRunAbilities => Enabled && facade.SceneObject.IsActive;

    protected override void OnDestroyed() => RemoveAllAbilities();

    /// <summary>Grants the ability, or answers the instance already granted from this asset.</summary>
    public AbilitySpec GiveAbility(AbilitySO abilitySO) => GiveAbility<AbilitySpec>(abilitySO);

    public T GiveAbility<T>(IAbilityCreator<T> ability) where T : AbilitySpec
    {
        if (ability == null)
            throw new ArgumentException("AbilitySystemBehaviour::GiveAbility:: AbilitySO is null");
        foreach (var granted in grantedAbilities)
        {
            if (ReferenceEquals(granted.AbilityDef, ability))
                return (T)granted;
        }

        var instance = ability.CreateAbilitySpec(this);
        // Listed before the granted hook runs, so that the hook can already activate the ability.
        grantedAbilities.Add(instance);
        OnGrantedAbility(instance);
        return instance;
    }

    /// <summary>False for no instance, for one that is not granted here and for one that may not run now.</summary>
    public bool TryActiveAbility(AbilitySpec? abilitySpec, params AbilitySystemBehaviour[] targets)
    {
        if (abilitySpec == null || !grantedAbilities.Contains(abilitySpec))
            return false;
        // Set before the check, so a refused try replaces the targets as well.
        abilitySpec.InitTargets(targets);
        if (!abilitySpec.CanActiveAbility())
            return false;
        abilitySpec.ActivateAbility();
        return true;
    }

    public bool RemoveAbility(AbilitySpec? abilitySpec)
    {
        if (abilitySpec == null || !grantedAbilities.Remove(abilitySpec))
            return false;
        // The instance is off the list by now, so its ending hooks cannot activate it again
        // through TryActiveAbility.
        OnRemoveAbility(abilitySpec);
        return true;
    }

    public bool RemoveAbility(AbilitySO? ability) =>
        RemoveAbility(grantedAbilities.FindLast(granted => granted.AbilityDef == ability));

    public void RemoveAllAbilities()
    {
        // Walks backwards and allows for hooks that remove further abilities. If removing the last
        // of five takes two more along, two are left, and i goes from 4 to 1 instead of 3, which
        // would be out of range.
        for (int i = grantedAbilities.Count - 1; i >= 0; i = Math.Min(i, grantedAbilities.Count) - 1)
            RemoveAbility(grantedAbilities[i]);
        grantedAbilities.Clear();
    }

    private static void OnRemoveAbility(AbilitySpec spec) => spec.OnAbilityRemoved(spec);

    private void OnGrantedAbility(AbilitySpec spec)
    {
        spec.OnAbilityGranted(spec);
        AbilityGrantedEvent?.Invoke(spec);
    }
}
