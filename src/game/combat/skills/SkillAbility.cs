using Vorhaven.Game.Abilities;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Combat;

/// <summary>An ability of the hero that takes its numbers from his skill attributes.</summary>
public abstract class SkillAbility : HeroAbility
{
    protected float Strength => Skill.GetValue(Skill.Strength);

    /// <summary>In hundredths of a world unit.</summary>
    protected float Range => Skill.GetValue(Skill.Range);

    protected float Duration => Skill.GetValue(Skill.Duration);

    protected float CoolDown => Skill.GetValue(Skill.CoolDown);

    protected float Level => Hero.GetLevel2();

    protected Vector3 Location => GetActor().GetActorLocation();

    private USkillSet Skill => Hero.PlayerState.SkillSet;

    protected static GameplayEffectSO? Effect(string path) => GASTool.GetGameplayEffect(path);

    protected void Apply(GameplayEffectSO? effect, float magnitude) => UBPFL_GAS.ApplyGEMagnitudeToSelf(GetActor(), effect, magnitude);

    /// <summary>Applies a timed effect to everything of a category that the hero carries.</summary>
    protected void ApplyToCarried(string category, GameplayEffectSO? effect, float seconds, float magnitude) =>
        UBPFL_GAS.ApplyGEToHero(GetActor(), [], effect?.SetDuration(seconds), magnitude, category);

    protected void MakeImmune(float seconds) => Apply(Effect("State/GEState_DamageImmuneByDash")?.SetDuration(seconds), seconds);

    protected void PlayCue(string cue, float scale) =>
        GameplayCueManager.ExecuteGameplayCueOnActor(GetActor(), cue, new FGameplayCueParameters { Normal = new Vector3(scale) });

    protected void PlayShock(float scale) => PlayCue("GameplayCue.Shock", scale);

    /// <summary>Tells the HUD's skill buttons how long a phase or a cooldown lasts.</summary>
    protected void Announce(TEvent.TSkillCooldown channel, float seconds)
    {
        channel.PlayerIndex.SetValue(Hero.PlayerIndex);
        channel.Float.SetValue(seconds);
        channel.DoEvent();
    }
}
