/*
 * Defines the enemies' abilities and the sizes that their warnings, hits and visuals share.
 * Register adds each skill through Skill, which puts the common tags and cooldown on it, and Blast
 * fills in what the two wide boss attacks have in common. EnemyTemplates later fetches skills by
 * short name through Load. EnemyEffects and EnemyTemplates read the public constants, so changing
 * one alters the look and the collider along with the skill.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Sounds;
using Vorhaven.Game.Characters;

namespace Vorhaven.Content.Enemies;

/// <summary>What enemies can do. A warning lasts until its animation strikes, and covers what the strike covers.</summary>
public sealed class EnemySkills : IContentPack
{
    /// <summary>
    /// With its centre 3.6 out and a radius of 3, the slam spans 0.6 to 6.6 units from the boss,
    /// which takes in a target at BossRange, 5.5.
    /// </summary>
    public const float SlamOffset = 3.6f, SlamRadius = 3;
    public const float BlastRadius = 6;
    /// <summary>
    /// The full width; the boss's HitBall takes half of it, 2, as its radius.
    /// </summary>
    public const float RushWidth = 4;
    public const float FireballRadius = 1.8f;
    /// <summary>
    /// Sets the warning's length, the jet's length and the projectile's lifetime together.
    /// </summary>
    public const float BreathReach = 6.5f;

    private const string Folder = "Enemy/GA_";
    private const float BossRange = 5.5f;

    /// <summary>
    /// Turns "Spit" into "Enemy/GA_Spit". The cast throws if the ability under that name is not an
    /// enemy skill.
    /// </summary>
    public static GA_EnemySkillBaseSO Load(string name) => (GA_EnemySkillBaseSO)GA.Load(Folder + name);

    public void Register()
    {
        // SpawnActor is the bare name of the projectile that EnemyEffects registers under
        // "Bullet/Enemy/".
        Skill("Spit", cooldown: 2.5f, () => new GA_EnemySkillBaseSO
        {
            Montage = "skill",
            SpawnActor = "BP_Projectile_Vesp",
            SkillDistance = 8,
            SkillRangeDuration = 0,
        });
        Skill("Fireball", cooldown: 4, () => new GA_FireballSO
        {
            Montage = "skill",
            SkillDistance = 9,
            SkillRadius = FireballRadius,
            SkillRangeDuration = 0,
            DamageScale = 1.5f,
        });
        // The skill starts within 5 units, and WarningDistance adds the remaining 1.5 to make up
        // the reach of 6.5.
        Skill("Breath", cooldown: 2.5f, () => new GA_Serp_SkillSO
        {
            Montage = "skill",
            SkillDistance = 5,
            WarningDistance = BreathReach - 5,
            SkillWidth = 1.8f,
            SkillRangeDuration = 0.66f,
        });
        // Here the warning goes 4 past the starting distance of 8, 12 in all, as the charge can
        // run beyond its target.
        Skill("Charge", cooldown: 3, () => new GA_DensSkillSO
        {
            MontageStart = "windup",
            Montage = "charge",
            SkillDistance = 8,
            WarningDistance = 4,
            SkillWidth = 1.3f,
            SkillRangeDuration = 0.6f,
        });

        // SkillRangeDuration is left at the class's own default, unlike in the skills above.
        Skill("Slam", cooldown: 1.5f, () => new GA_EnemySkillBaseSO
        {
            Montage = "slam",
            SkillDistance = BossRange,
            bRangeAttack = true,
            Offset = SlamOffset,
            SkillRadius = SlamRadius,
        });
        Skill("Rush", cooldown: 3, () => new GA_EnemySkillBaseSO { Montage = "rush", SkillDistance = 8, WarningDistance = 1.2f, SkillWidth = RushWidth });
        // Quake and FulgBlast differ only in class and cooldown; Blast gives them the same shape
        // and timing.
        Skill("Quake", cooldown: 4, () => Blast(new GA_EnemySkillBaseSO()));
        Skill("FulgBlast", cooldown: 3, () => Blast(new GA_FulgBlastSO()));

        // Added without Skill, so it neither holds nor is barred by the UsingSkill tag and has no
        // cooldown set here.
        GA.Add("Enemy/GA_MindControl", () => new GA_MindControlSO { Debuff_12 = SoundLibrary.Clip("Debuff_12") }).On(Tags.Ability.MindControl);
        // Grants the ability above by its full name, so the two strings must match.
        GE.Timed("Buff/GE_MindControl", seconds: 5).Grants(Tags.Buff.MindControl).GrantsAbility("Enemy/GA_MindControl").Unless(Tags.State.Dead);
    }

    /// <summary>
    /// Holding UsingSkill while also being barred by it lets an enemy run one skill at a time, and
    /// a dead one none.
    /// </summary>
    private static void Skill(string name, float cooldown, Func<GA_EnemySkillBaseSO> create) =>
        GA.Add(Folder + name, create).Holds(Tags.State.UsingSkill).Unless(Tags.State.UsingSkill, Tags.State.Dead).Cooldown(cooldown);

    /// <summary>
    /// Changes the skill it is given and returns that same object, so a subclass such as
    /// GA_FulgBlastSO stays what it is. An offset of 0 centres the blast on the boss, and its
    /// radius of 6 exceeds the starting range of 5.5.
    /// </summary>
    private static GA_EnemySkillBaseSO Blast(GA_EnemySkillBaseSO skill)
    {
        (skill.Montage, skill.SkillDistance, skill.SkillRangeDuration) = ("blast", BossRange, 1.2f);
        (skill.bRangeAttack, skill.Offset, skill.SkillRadius) = (true, 0, BlastRadius);
        return skill;
    }
}
