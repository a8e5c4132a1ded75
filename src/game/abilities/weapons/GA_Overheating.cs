/*
 * Runs the overheated state of a weapon: activation subscribes to changes of the heat attribute
 * and starts the steam cue, the first change that brings heat to zero or below ends the ability,
 * and ending undoes both.
 */
namespace Vorhaven.Game.Abilities;

public sealed class GA_OverheatingSO : VHGameplayAbilitySO<GA_Overheating>
{
    /// <summary>The cue of the steam.</summary>
    public TagSO? Weapon_Overheating;
}

/// <summary>Active, and steaming, from an overheat until the weapon has cooled down completely.</summary>
public sealed class GA_Overheating : VHGameplayAbility
{
    private TagSO? Steam => ((GA_OverheatingSO)Asset).Weapon_Overheating;
    /// <summary>
    /// Null when neither the actor nor its player state has an overheat set; then nothing is
    /// subscribed and heat cannot end the ability.
    /// </summary>
    private UAttributeSetBase.PostActionObject? HeatChanged =>
        GetSet<UOverheatSet>() is { } set ? set.GetPostAttributeChange(set.HeatValue) : null;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        HeatChanged?.onEvent += OnHeatChanged;
        GameplayCueManager.ExecuteGameplayCueOnActor(GetActor(), Steam);
    }

    protected override void OnAbilityEnded()
    {
        base.OnAbilityEnded();
        HeatChanged?.onEvent -= OnHeatChanged;
        GameplayCueManager.RemoveGameplayCueOnActor(GetActor(), Steam);
    }

    private void OnHeatChanged(AttributeSO attribute, AttributeValue oldValue, AttributeValue newValue)
    {
        if (newValue.CurrentValue <= 0)
            EndAbility();
    }
}
