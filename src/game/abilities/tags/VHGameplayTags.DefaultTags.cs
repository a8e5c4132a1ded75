namespace Vorhaven.Game.Abilities;

public sealed partial class VHGameplayTags
{
    /// <summary>The names that every tag table starts from.</summary>
    public static IReadOnlyList<string> DefaultTags { get; } =
    [
        "Ability", "Ability.EnergyShock", "Ability.LifeTransformation", "Ability.Melee", "Ability.Overheat",
        "Ability.OverheatShock", "Ability.Overload", "Ability.StressShock",

        "Buff.AeolianCore", "Buff.Backwater", "Buff.DamageBuff", "Buff.Freeze", "Buff.FreezeImmune", "Buff.Pierce",
        "Buff.Shield", "Buff.Split", "Buff.EnergyAura",

        "Chips.Appearance.LaserGunColorful", "Chips.Appearance.LaserGunGreen", "Chips.Appearance.LaserGunPurple",
        "Chips.Appearance.LaserGunRed", "Chips.Appearance.LaserGunYellow", "Chips.Tag.AutoAim",
        "Chips.Tag.AutomaticallyUseProps", "Chips.Tag.AutoUpgrade", "Chips.Tag.AutoUseDash", "Chips.Tag.AutoUseSkill",
        "Chips.Tag.BossData", "Chips.Tag.DamageMeasurement", "Chips.Tag.HUDDisplay", "Chips.Tag.MoveControl", "Chips.Tag.Radar",
        "Chips.Tag.ShootingPermit", "Chips.Tag.ShootingStablize",

        "CoolDown.Ability.Dash", "CoolDown.Ability.IceRing", "CoolDown.Ability.Overload", "CoolDown.Ability.PowerShock",
        "CoolDown.Bits.Vulcan", "CoolDown.Enemy.Skill", "CoolDown.Skill.WeaponFire", "CoolDown.Weapon",
        "CoolDown.Weapon.DamageField", "CoolDown.Weapon.Destroyer", "CoolDown.Weapon.Overheat",

        "DataEvent.AddCrystalG", "DataEvent.AddMoney", "DataEvent.Battle.AeolianCore", "DataEvent.Battle.BuyTacticalSupply",
        "DataEvent.Battle.CauseDamage", "DataEvent.Battle.CauseDamageToBoss", "DataEvent.Battle.Collect.CrystalG",
        "DataEvent.Battle.Evolution", "DataEvent.Battle.FindCorpse", "DataEvent.Battle.Healing", "DataEvent.Battle.Hurt",
        "DataEvent.Battle.KillBoss", "DataEvent.Battle.KillEnemy", "DataEvent.Battle.LevelUp", "DataEvent.Battle.Move",
        "DataEvent.Battle.Revival", "DataEvent.Battle.SpawnEnemy", "DataEvent.Battle.SurviveTime", "DataEvent.Battle.Upgrade",
        "DataEvent.Battle.Use.Airdrop", "DataEvent.Battle.Use.Dash", "DataEvent.Battle.Use.Skill",
        "DataEvent.Battle.Use.SuperCore", "DataEvent.BattleShop.Buy", "DataEvent.BattleShop.Refresh", "DataEvent.Consume",
        "DataEvent.FinishMission", "DataEvent.FinishMissionChallenge", "DataEvent.Progress.Area", "DataEvent.Progress.Chip",
        "DataEvent.Progress.Equipment", "DataEvent.Progress.Map", "DataEvent.Progress.MercenaryRank",
        "DataEvent.Result.BitCount", "DataEvent.Result.CollectCount", "DataEvent.Result.EvolutionCount",
        "DataEvent.Result.FullHealth", "DataEvent.Result.HurtCount", "DataEvent.Result.KillCount",
        "DataEvent.Result.LevelCount", "DataEvent.Result.NoHurt", "DataEvent.Result.RevivalCount", "DataEvent.Result.Score",
        "DataEvent.StartMission",

        "Event.Cooldown", "Event.Cooldown.Dash", "Event.CreateAirdrop", "Event.Data", "Event.Data.GetNewWeapon",
        "Event.Data.SelectWeapon", "Event.DestroyExp", "Event.Game.Win", "Event.GameEnd", "Event.HeatValue", "Event.HeroDeath",
        "Event.HideTips", "Event.Montage.EndAbility", "Event.OverloadCD", "Event.OverloadDuration", "Event.PlayEffect",
        "Event.PlayEffect.LCA", "Event.PlayEffect.RadialBlur", "Event.PlayEffect.Vignette", "Event.Pool.BloodDecal",
        "Event.Pool.BloodDecalRecovery", "Event.Pool.DamageText", "Event.Pool.DamageTextRecovery", "Event.Pool.Enemy",
        "Event.ShowDialog", "Event.ShowTips", "Event.SpawnExp", "Event.StayBatch", "Event.SwitchTab", "Event.TimeOut",
        "Event.UI.CreateSceneItem", "Event.UseGamepad", "Event.UseGamepad2",

        "GA.Notify", "GA.NotifyBegin", "GA.NotifyEnd",

        "GameplayCue.BodyDissolve", "GameplayCue.BodyFlash", "GameplayCue.Common.FlashByDecal", "GameplayCue.Common.Slomo",
        "GameplayCue.Damage", "GameplayCue.Damage.Crit", "GameplayCue.Death", "GameplayCue.Explosion",
        "GameplayCue.Explosion.Burst", "GameplayCue.Explosion.Middle", "GameplayCue.Explosion.MiniMissile",
        "GameplayCue.Explosion.Ray", "GameplayCue.Explosion.Ray.NoSound", "GameplayCue.Explosion.Rocket", "GameplayCue.GetExp",
        "GameplayCue.Hero.Death", "GameplayCue.Hero.ElecticShield", "GameplayCue.Hero.GodMode", "GameplayCue.Hero.Healing",
        "GameplayCue.Hero.Hurt", "GameplayCue.Hero.HurtFlash", "GameplayCue.Hero.InDarkness", "GameplayCue.Hero.InDrakness",
        "GameplayCue.Hero.LevelUp", "GameplayCue.Hero.Overload", "GameplayCue.Hero.Test", "GameplayCue.Hero.UseSkill",
        "GameplayCue.HitScene", "GameplayCue.NanoRepair", "GameplayCue.Shock", "GameplayCue.SubmachineGunTrail",
        "GameplayCue.Vignette", "GameplayCue.Weapon.Laser", "GameplayCue.Weapon.MuzzleFlash.Rifle",
        "GameplayCue.Weapon.Overheating", "GameplayCue.Weapon.Trail.Laser", "GameplayCue.Weapon.Trail.LaserRoot",

        "IK.Hand.LeftHand",

        "RVO.AddAgent", "RVO.RemoveAgent",

        "SetByCaller.Cooldown", "SetByCaller.Duration", "SetByCaller.Magnitude",

        "State.Crystal", "State.DamageImmune", "State.Dead", "State.EscapeIntoDarkness", "State.Evolution", "State.FullHealth",
        "State.GameEnd", "State.HasHealing", "State.Hurting", "State.ImmediateDeathImmune", "State.InSkill", "State.LevelUp",
        "State.Moving", "State.PassiveSkill.Recharge", "State.Revival", "State.Shooting", "State.ThunderOverload",
        "State.UsingSkill", "State.Weapon.InLaunchCD", "State.Weapon.Overheating", "State.Weapon.Overloading",

        "SurvivorMode.CountdownTimeChange",

        "UI.Action.Return", "UI.ChangeCursor", "UI.EquipmentMenu.Hovered", "UI.Gamesetting.ChangeKey",
        "UI.Gamesetting.ChangeKey.Key1", "UI.Gamesetting.ChangeKey.Key2", "UI.Gamesetting.UpdateChildQualities",
        "UI.Gamesetting.UpdateQuality", "UI.Map.HighlightAreaPoint", "UI.Map.HoveredLevel", "UI.Map.JoinInGame",
        "UI.Map.OpenChipUI", "UI.Map.ReturnToSelectLevel", "UI.Map.SelectLevel", "UI.Map.SelectPowerArmor",
        "UI.Map.ShowEquipedChips", "UI.Map.ShowEquipIndex", "UI.Map.ShowJoinBtn", "UI.Map.StartLevel",
        "UI.MissionPanel.PlayingFinishAnim", "UI.PickItem", "UI.ShowCursor", "UI.Stack.Push.Pause", "UI.Stack.Push.Pop",

        "Identity.Boss", "Identity.Elite",
    ];
}
