/*
 * Lets an effect do more than change attributes. The two granting classes give abilities or tags
 * when the effect joins and take the same array back when it leaves, so that array must stay
 * unchanged in between. The two removing classes act only on joining, and what they drive out does
 * not return when their own effect ends.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>Runs when an effect joins an actor's list and when it leaves; never for instant effects or further stacks.</summary>
public interface IAdditionApplyEffect
{
    void OnEffectSpecApplied(AbilitySystemComponent target);

    void OnEffectSpecRemoved(AbilitySystemComponent target);
}

public sealed class GrantAbilityOnApplying : IAdditionApplyEffect
{
    public AbilitySO[] Abilities = [];

    public void OnEffectSpecApplied(AbilitySystemComponent target)
    {
        foreach (var ability in Abilities)
            target.AbilitySystem.GiveAbility(ability);
    }

    public void OnEffectSpecRemoved(AbilitySystemComponent target)
    {
        foreach (var ability in Abilities)
            target.AbilitySystem.RemoveAbility(ability);
    }
}

public sealed class GrantTagOnApplying : IAdditionApplyEffect
{
    public TagSO[] Tags = [];

    public void OnEffectSpecApplied(AbilitySystemComponent target) => target.TagSystem.AddTags(Tags);

    public void OnEffectSpecRemoved(AbilitySystemComponent target) => target.TagSystem.RemoveTags(Tags);
}

public sealed class RemoveOtherEffectOnAppliedByDef : IAdditionApplyEffect
{
    public IGameplayEffectDef[] EffectDefs = [];

    public void OnEffectSpecApplied(AbilitySystemComponent target)
    {
        foreach (var definition in EffectDefs)
        {
            // A definition that is not applied is skipped, since RemoveEffect would log a warning
            // for a null spec. One match is enough, because RemoveEffect itself goes through all
            // entries of that definition.
            if (target.GameplayEffectSystem.FindEffectByDef(definition) is { } applied)
                target.GameplayEffectSystem.RemoveEffect(applied.Spec);
        }
    }

    public void OnEffectSpecRemoved(AbilitySystemComponent target) { }
}

public sealed class RemoveOtherEffectOnAppliedByTags : IAdditionApplyEffect
{
    public TagSO[] Tags = [];

    public void OnEffectSpecApplied(AbilitySystemComponent target)
    {
        // Matches the effect tag exactly and ignores a null tag. The matches are switched off and
        // then removed within this call, not in the next frame's pass.
        foreach (var tag in Tags)
            target.GameplayEffectSystem.ExpireEffectWithTagImmediately(tag);
    }

    public void OnEffectSpecRemoved(AbilitySystemComponent target) { }
}
