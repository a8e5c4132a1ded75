using Vorhaven.Content.Abilities;
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;

namespace Vorhaven.Content.Heroes;

/// <summary>The armours' passive skills. Their texts and numbers are in the table SkillPassive.</summary>
public sealed class PassiveSkills : IContentPack
{
    public void Register()
    {
        Add<GA_AeolianCoreSO>("AeolianCore", Symbols.Wing, Theme.Accent);
        Add<GA_AirdropCooldownSO>("AirdropCooldown", Symbols.Antenna, Theme.Money);
        Add<GA_AirdropLevelUpSO>("AirdropLevelUp", Symbols.Upgrade, Theme.Experience);
        Add<GA_ChooseSO>("Choose", Symbols.Tiles, Theme.Accent);
        Add<GA_CriticalMasterSO>("CriticalMaster", Symbols.Critical, Theme.Danger);
        Add("CriticalEnergy", Symbols.Crystal, Theme.Crystal, () => new GA_CriticalEnergySO { removeTags = [Tags.Buff.CriticalEnergy] });
        Add("DoubleAirdrop", Symbols.Airdrop, Theme.Money,
            () => new GA_DoubleAirdropSO { GE_DoubleAirdrop = GE.Load("HeroPassiveSkills/GE_DoubleAirdrop") });
        Add<GA_DoublePeakOutputSO>("DoublePeakOutput", Symbols.Thermometer, Theme.Fire);
        Add<GA_EscapeIntoDarknessSO>("EscapeIntoDarkness", Symbols.Moon, Theme.Crystal);
        Add<GA_MechaEnergySO>("MechaEnergy", Symbols.Battery, Theme.Energy);
        Add<GA_MechaPowerUpSO>("MechaPowerUp", Symbols.Fist, Theme.Energy);
        Add<GA_MightSO>("Might", Symbols.Sword, Theme.Fire);
        Add<GA_MightBitsSO>("MightBits", Symbols.Drone, Theme.Fire);
        Add<GA_MightWeaponSO>("MightWeapon", Symbols.Rifle, Theme.Fire);
        Add<GA_NanoRepairSO>("NanoRepair", Symbols.Wrench, Theme.Experience);
        Add<GA_RechargeSO>("Recharge", Symbols.Infinite, Theme.Accent);
        Add<GA_RerollSO>("Reroll", Symbols.Dice, Theme.Accent);
        Add<GA_RevivalAmountSO>("RevivalAmount", Symbols.Revive, Theme.Experience);
        Add<GA_SkillDurationSO>("SkillDuration", Symbols.Hourglass, Theme.Ice);
        Add<GA_StartBeeSO>("StartBee", Symbols.Bee, Theme.Shock);
        Add<GA_SuckBloodSO>("SuckBlood", Symbols.Drop, Theme.Danger);
        Add<GA_ThunderOverloadSO>("ThunderOverload", Symbols.Gauge, Theme.Shock);

        GE.State("Buff/GE_AeolianCore", Tags.Buff.AeolianCore).Adds(Attr.Weapon.DamageBonus);
        GE.State("Buff/GE_CriticalEnergy", Tags.Buff.CriticalEnergy).Adds(Attr.Weapon.DamageBonus);
        GE.State("Chips/Auxiliary/GE_AirdropLevelUp", Tags.AirDrop.LevelUp);
        GE.Instant("Chips/Auxiliary/GE_Choose").Adds(Attr.Upgrade.ItemAmount);
        GE.Instant("HeroPassiveSkills/GE_DoubleAirdrop").Multiplies(Attr.Airdrop.SpawnAmount);
        GE.Instant("Skill/GE_SkillDuration").Multiplies(Attr.Skill.Duration);

        // The hero's own bonus, which the mecha takes over.
        GE.Instant("Mecha/GE_MultMechaBaseDamage").Multiplies(Attr.Weapon.DamageBonus);
    }

    private static void Add<TAsset>(string id, Symbol symbol, Color color) where TAsset : VHGameplayAbilitySO, new() =>
        Add(id, symbol, color, () => new TAsset());

    private static void Add(string id, Symbol symbol, Color color, Func<VHGameplayAbilitySO> create)
    {
        GA.Add("HeroPassiveSkills/GA_" + id, create);
        Icons.Add($"Icon/Skills/T_Icon_{id}", symbol.Badge(color, BadgeShape.Diamond));
    }
}
