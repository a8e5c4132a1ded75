namespace Vorhaven.Content.Abilities;

/// <summary>What an actor is and what it is doing, as tags that other effects and abilities ask for.</summary>
public sealed class StateEffects : IContentPack
{
    public void Register()
    {
        GE.State("Identity/GEIdentity_Elite", Tags.Identity.Elite);
        GE.State("Identity/GEIdentity_Boss", Tags.Identity.Boss);

        GE.State("State/GEState_Dead", Tags.State.Dead);
        GE.State("State/GEState_Moving", Tags.State.Moving);
        GE.State("State/GEState_FullHealth", Tags.State.FullHealth);
        GE.State("State/GEState_HasHealing", Tags.State.HasHealing);
        GE.State("State/GEState_Hurting", Tags.State.Hurting);
        GE.State("State/GEState_Shooting", Tags.State.Shooting).Sets(Attr.Movement.MoveSpeed, Amount.Of(Attr.Movement.ShootingMoveSpeed));
        GE.State("State/GEState_ImmediateDeathImmune", Tags.State.ImmediateDeathImmune);
        GE.State("State/GEState_Crystal", Tags.State.Crystal);
        GE.State("State/GEState_Evolution", Tags.State.Evolution);
        GE.State("State/GEState_EscapeIntoDarkness", Tags.State.EscapeIntoDarkness);
        GE.State("State/GEState_Recharge", Tags.State.PassiveSkill.Recharge);
        GE.State("State/GEState_ThunderOverload", Tags.State.ThunderOverload);

        // Most users of a timed state set its duration before they apply it.
        GE.Timed("State/GEState_InLaunchCD", seconds: 0.2f).Grants(Tags.State.Weapon.InLaunchCD);
        GE.Timed("State/GEState_InSkill", seconds: 1).Grants(Tags.State.InSkill);
        GE.Timed("Buff/GE_Freeze", seconds: 2).Grants(Tags.Buff.Freeze).Unless(Tags.Buff.FreezeImmune, Tags.State.Dead);

        // One effect for each cause, so that a short immunity does not cut a long one short.
        GE.Timed("State/GE_DamageImmune", seconds: 1).Grants(Tags.State.DamageImmune);
        GE.Timed("State/GEState_DamageImmuneByHurt", seconds: 1).Grants(Tags.State.DamageImmune);
        GE.Timed("State/GEState_DamageImmuneByDash", seconds: 0.3f).Grants(Tags.State.DamageImmune);
        GE.Timed("State/GEState_DamageImmuneByShield", seconds: 0.8f).Grants(Tags.State.DamageImmune);

        GE.Setter("State/GESetShield", Attr.Health.ShieldStack);
        GE.Instant("State/GEAddShield").Adds(Attr.Health.ShieldStack);
    }
}
