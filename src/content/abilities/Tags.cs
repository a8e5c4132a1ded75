/*
 * Gives content typed access to tags, so that a misspelled reference fails to compile. The fields
 * are filled by Named, which asks TagTable for the one object stored under a name. The nested
 * classes follow the dotted names and are initialised separately: a name that TagTable lacks
 * throws while the fields of its class are being set, which makes that whole class unusable but
 * not its neighbours. Tags without a field here can be reached through Named or, for cues, through
 * Cue.
 */
using Vorhaven.Game.Abilities;

namespace Vorhaven.Content.Abilities;

/// <summary>The tags that content refers to. A new one also goes into the list in <see cref="TagTable"/>.</summary>
public static class Tags
{
    /// <summary>
    /// Throws KeyNotFoundException for an unknown name. Thrown from one of the field initialisers
    /// below, it reaches the caller inside a TypeInitializationException.
    /// </summary>
    public static TagSO Named(string name) => TagTable.Find(name);

    /// <summary>
    /// Cue("Weapon.Overheating") finds "GameplayCue.Weapon.Overheating". The name has to come
    /// without the prefix, or it would get it twice.
    /// </summary>
    public static TagSO Cue(string name) => Named("GameplayCue." + name);

    public static class Ability
    {
        public static readonly TagSO EnergyShock = Named("Ability.EnergyShock");
        public static readonly TagSO LifeTransformation = Named("Ability.LifeTransformation");
        public static readonly TagSO Melee = Named("Ability.Melee");
        public static readonly TagSO Overheat = Named("Ability.Overheat");
        public static readonly TagSO OverheatShock = Named("Ability.OverheatShock");
        public static readonly TagSO Overload = Named("Ability.Overload");
        public static readonly TagSO StressShock = Named("Ability.StressShock");
        /// <summary>
        /// The request and the state are two tags: GA_Death_BP lists this one under On and
        /// State.Dead under Unless.
        /// </summary>
        public static readonly TagSO Death = Named("Ability.Death");
        public static readonly TagSO CallMecha = Named("Ability.CallMecha");
        public static readonly TagSO MindControl = Named("Ability.MindControl");
    }

    public static class Buff
    {
        public static readonly TagSO AeolianCore = Named("Buff.AeolianCore");
        public static readonly TagSO Backwater = Named("Buff.Backwater");
        public static readonly TagSO DamageBuff = Named("Buff.DamageBuff");
        public static readonly TagSO Freeze = Named("Buff.Freeze");
        /// <summary>
        /// GE_Freeze lists this under Unless, together with State.Dead.
        /// </summary>
        public static readonly TagSO FreezeImmune = Named("Buff.FreezeImmune");
        public static readonly TagSO Pierce = Named("Buff.Pierce");
        public static readonly TagSO Shield = Named("Buff.Shield");
        public static readonly TagSO Split = Named("Buff.Split");
        public static readonly TagSO EnergyAura = Named("Buff.EnergyAura");
        public static readonly TagSO MindControl = Named("Buff.MindControl");
        public static readonly TagSO CriticalEnergy = Named("Buff.CriticalEnergy");
    }

    public static class Chips
    {
        public static class Appearance
        {
            public static readonly TagSO LaserGunColorful = Named("Chips.Appearance.LaserGunColorful");
            public static readonly TagSO LaserGunGreen = Named("Chips.Appearance.LaserGunGreen");
            public static readonly TagSO LaserGunPurple = Named("Chips.Appearance.LaserGunPurple");
            public static readonly TagSO LaserGunRed = Named("Chips.Appearance.LaserGunRed");
            public static readonly TagSO LaserGunYellow = Named("Chips.Appearance.LaserGunYellow");
        }

        public static class Tag
        {
            public static readonly TagSO AutoAim = Named("Chips.Tag.AutoAim");
            public static readonly TagSO AutomaticallyUseProps = Named("Chips.Tag.AutomaticallyUseProps");
            public static readonly TagSO AutoUpgrade = Named("Chips.Tag.AutoUpgrade");
            public static readonly TagSO AutoUseDash = Named("Chips.Tag.AutoUseDash");
            public static readonly TagSO AutoUseSkill = Named("Chips.Tag.AutoUseSkill");
            public static readonly TagSO BossData = Named("Chips.Tag.BossData");
            /// <summary>
            /// The chip effect GE_DamageMeasurement names this tag and CueContent hands it to the
            /// hit cues, so both must keep using the same one.
            /// </summary>
            public static readonly TagSO DamageMeasurement = Named("Chips.Tag.DamageMeasurement");
            public static readonly TagSO HUDDisplay = Named("Chips.Tag.HUDDisplay");
            public static readonly TagSO MoveControl = Named("Chips.Tag.MoveControl");
            public static readonly TagSO Radar = Named("Chips.Tag.Radar");
            public static readonly TagSO ShootingPermit = Named("Chips.Tag.ShootingPermit");
            public static readonly TagSO ShootingStablize = Named("Chips.Tag.ShootingStablize");
        }
    }

    public static class State
    {
        public static readonly TagSO Crystal = Named("State.Crystal");
        /// <summary>
        /// Four timed effects, one for each cause, grant this tag, and GE_Damage lists it under
        /// Unless. The two immediate-death effects do not list it.
        /// </summary>
        public static readonly TagSO DamageImmune = Named("State.DamageImmune");
        /// <summary>
        /// Damage, added health, immediate death, freezing and the death ability list this under
        /// Unless, and health regeneration has it as an ignore tag. They name it one by one, so a
        /// new effect on health has to consider it as well.
        /// </summary>
        public static readonly TagSO Dead = Named("State.Dead");
        public static readonly TagSO EscapeIntoDarkness = Named("State.EscapeIntoDarkness");
        public static readonly TagSO Evolution = Named("State.Evolution");
        public static readonly TagSO FullHealth = Named("State.FullHealth");
        public static readonly TagSO GameEnd = Named("State.GameEnd");
        public static readonly TagSO HasHealing = Named("State.HasHealing");
        public static readonly TagSO Hurting = Named("State.Hurting");
        /// <summary>
        /// Excludes GE_ImmediateDeath but not GE_ImmediateDeathForce, which lists only State.Dead.
        /// </summary>
        public static readonly TagSO ImmediateDeathImmune = Named("State.ImmediateDeathImmune");
        public static readonly TagSO InSkill = Named("State.InSkill");
        public static readonly TagSO LevelUp = Named("State.LevelUp");
        public static readonly TagSO Moving = Named("State.Moving");
        public static readonly TagSO Revival = Named("State.Revival");
        public static readonly TagSO Shooting = Named("State.Shooting");
        public static readonly TagSO ThunderOverload = Named("State.ThunderOverload");
        public static readonly TagSO UsingSkill = Named("State.UsingSkill");

        public static class PassiveSkill
        {
            public static readonly TagSO Recharge = Named("State.PassiveSkill.Recharge");
        }

        public static class Weapon
        {
            /// <summary>
            /// GEState_InLaunchCD grants this for 0.2 seconds unless its user sets another
            /// duration, and the computation HeatRecoveryBased has it as its ignore tag.
            /// </summary>
            public static readonly TagSO InLaunchCD = Named("State.Weapon.InLaunchCD");
            /// <summary>
            /// GA_Overheating holds this and GA_FireMain_BP lists it under Unless, so the main
            /// weapon does not fire while it overheats. GA_FireBase_BP does not list it.
            /// </summary>
            public static readonly TagSO Overheating = Named("State.Weapon.Overheating");
            public static readonly TagSO Overloading = Named("State.Weapon.Overloading");
        }
    }

    public static class Identity
    {
        public static readonly TagSO Boss = Named("Identity.Boss");
        public static readonly TagSO Elite = Named("Identity.Elite");
        public static readonly TagSO Mecha = Named("Identity.Mecha");
    }

    public static class AirDrop
    {
        public static readonly TagSO LevelUp = Named("AirDrop.LevelUp");
    }
}
