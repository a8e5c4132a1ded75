using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;

namespace Vorhaven.Content.Heroes;

/// <summary>The dash, the armours' skills and their copies as supplies, with their effects.</summary>
public sealed class SkillAbilities : IContentPack
{
    private const string EffectFolder = "Effects/Heros";
    private const float DashCooldown = 2.5f;

    public static GA_IceRingSO IceRing(bool supply) =>
        new() { IsSupplyItem = supply, GE_Freeze = GE.Load("Buff/GE_Freeze"), clip = SoundLibrary.Clip("IceRing") };

    public void Register()
    {
        RegisterSkills();
        RegisterEffects();
        RegisterLooks();
    }

    private static void RegisterSkills()
    {
        Action("HeroSkill/GA_Dash", () => new GA_DashSO { DA_Dash = AfterImages() }).Cooldown(DashCooldown);
        Skill<GA_SkillBaseSO>("Overload", "NS_OverloadStart", () => new GA_OverloadSO());
        Skill<GA_SkillBaseSO>("ElecticShield", "NS_StormStart", () => Shield(supply: false));
        Skill<GA_SkillBaseSO>("Nuke", "NS_NukeCall", () => new GA_NukeSO());
        Skill<GA_Skill_EscapeSO>("Escape", "NS_Vanish", () => new GA_EscapeSO());
        Skill<GA_Skill_IceRingSO>("IceRing", "NS_IceRingStart", () => IceRing(supply: false));
        Skill<GA_Skill_PowerShockSO>("PowerShock", "", () => new GA_PowerShockSO { GE_AddHealth = GE.Load("Common/GE_AddHealth") });
        Skill<GA_Skill_KeshVacuumSO>("KeshVacuum", "NS_MagnetPulse");
        Skill<GA_Skill_MechaPowerSO>("MechaPower", "NS_MechaCharge");
        Action("HeroSkill/GA_Skill_SmallBlackHole", () => new GA_Skill_SmallBlackHoleSO { GE_Darkness = GE.Load("GE_Darkness") });

        GA.Add("HeroSkill/GA_ElecticShield_Supply", () => Shield(supply: true));
        GA.Add("HeroSkill/GA_IceRing_Supply", () => IceRing(supply: true));
        GA.Add("HeroSkill/GA_Overload_Supply", () => new GA_OverloadSO { IsSupplyItem = true });
    }

    private static void RegisterEffects()
    {
        GE.Timed("GE_OverloadEffect", seconds: 5).Divides(Attr.Weapon.Cooldown).Grants(Tags.State.Weapon.Overloading);
        GE.Timed("GE_ThunderOverload", seconds: 4).Divides(Attr.Weapon.Cooldown);
        GE.Timed("GE_Darkness", seconds: 4).Adds(Attr.Weapon.DamageBonus);
        GE.Timed("Items/GE_ItemElecticShield", seconds: 4).Multiplies(Attr.Movement.MoveSpeed).Multiplies(Attr.Movement.ShootingMoveSpeed);
        GE.Timed("HeroPassiveSkills/GE_Skill_Kesh", seconds: 5).Multiplies(Attr.Collect.Kesh);
        GE.Timed("HeroPassiveSkills/GE_Skill_PickupRange", seconds: 5).Multiplies(Attr.Collect.PickupRange);
        GE.Timed("Skill/GE_AddSkillCooldownTemp", seconds: 1).Adds(Attr.Skill.CoolDown);
        GE.Instant("GE_CrystalBlocker").Sets(Attr.Health.Value, 0).Requires(Tags.State.Crystal);
    }

    // A skill's effect appears at chest height; the other two on the ground.
    private static void RegisterLooks()
    {
        const float down = -0.8f;
        Look("NS_OverloadStart", "Skill_Overload", () => Fx.Surge(FxColors.Fire, Stamp.Bolt).At(0, down, 0).Scaled(1.2f));
        Look("NS_StormStart", "Thunder", () => Fx.LightningStrike().At(0, down, 0).Scaled(1.3f));
        Look("NS_NukeCall", "Airdrop_Call", () => Fx.Surge(FxColors.Danger).At(0, down, 0));
        Look("NS_MechaCharge", "Mecha_Servo", () => Fx.Surge(FxColors.Hero, Stamp.Bolt).At(0, down, 0).Scaled(1.4f));
        Look("NS_IceRingStart", "Skill_Use", () => Fx.FrostBurst().At(0, down, 0).Scaled(3).Delayed(0.2f));
        Look("NS_Vanish", "Skill_Cloak", () => Fx.Group("Vanish", Fx.SmokePuff(Color.Hex(0x28344E), 12), Fx.Wave(FxColors.Hero)).Scaled(1.6f));
        Look("NS_MagnetPulse", "Skill_Vacuum", () => Fx.Group("MagnetPulse",
            Fx.ShockRing(FxColors.Crystal, seconds: 0.6f).Scaled(12),
            Fx.Charge(FxColors.Crystal).For(1).Scaled(3)));
        Look("NS_PowerShock", "Shockwave", () => Fx.Group("PowerShock",
            Fx.GroundSlam(FxColors.Hero).Scaled(3),
            Fx.ShockRing(FxColors.Hero).At(0, 0.3f, 0).Scaled(7.68f),
            Fx.Surge(FxColors.Healing)).Delayed(0.1f));
        Look("NS_MeshLaser", "Electric_Shock", () => Fx.Group("Discharge",
            Fx.EnergyBurst(FxColors.Electric).At(0, 1, 0).Scaled(2.2f),
            Fx.Crackle(rate: 120).For(0.25f).At(0, 0.8f, 0).Scaled(4),
            Fx.ShockRing(FxColors.Electric).At(0, 0.3f, 0).Scaled(4.5f)));
    }

    private static AbilityRecipe Action(string path, Func<VHGameplayAbilitySO> create) =>
        GA.Add(path, create).Unless(Tags.State.Dead, Tags.State.Revival, Tags.Buff.Freeze);

    private static void Skill<TAsset>(string id, string look, Func<VHGameplayAbilitySO>? work = null) where TAsset : GA_SkillBaseSO, new()
    {
        string workPath = "HeroSkill/GA_" + id;
        if (work is not null)
            GA.Add(workPath, work);
        Action("HeroSkill/GA_Skill_" + id,
            () => new TAsset { AbilityClass = work is null ? null : GA.Load(workPath), VFX = look, VFX_Path = EffectFolder });
    }

    private static void Look(string name, string sound, Func<SceneObject> build) =>
        Pooled.Effect($"{EffectFolder}/{name}", seconds: 2, () => build().With(EffectSound.Playing(sound)));

    private static GA_ElecticShieldSO Shield(bool supply) =>
        new() { IsSupplyItem = supply, GE_ThunderOverload = GE.Load("GE_ThunderOverload") };

    private static DA_Dash AfterImages() =>
        new() { Mat = Material.Tinted(FxColors.Hero, Surface.Hologram), Sound = SoundLibrary.Clip("Dash"), Interval = 0.04f };
}
