/*
 * Registers the abilities that do not depend on the loadout, some by type alone and some through a
 * factory that also fills in sound clips or a cue. The clips are looked up inside the factories,
 * which keeps to the rule that Register loads no other asset. Tags connect the entries, since one
 * ability can hold a tag that another lists under Unless.
 */
using Vorhaven.Content.Sounds;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Content.Abilities;

/// <summary>The abilities that every battle has, whatever the loadout.</summary>
public sealed class CoreAbilities : IContentPack
{
    public void Register()
    {
        GA.Add<GA_HeroHurtingSO>("GA_HeroHurting");
        GA.Add("GA_Death_BP", () => new GA_Death_BPSO { man_dead = SoundLibrary.Clip("man_dead"), woman_dead = SoundLibrary.Clip("woman_dead") })
            .On(Tags.Ability.Death).Unless(Tags.State.Dead);
        GA.Add("GA_Revival_BP", () => new GA_Revival_BPSO { Charge = SoundLibrary.Clip("Charge"), Shockwave = SoundLibrary.Clip("Shockwave") })
            .On(Tags.State.Revival).Holds(Tags.State.Revival);
        GA.Add("GA_LevelUp_BP", () => new GA_LevelUp_BPSO { upgradeSound = SoundLibrary.Clip("upgradeSound") })
            .On(Tags.State.LevelUp).Holds(Tags.State.LevelUp);

        GA.Add<GA_SuperCoreSO>("GA_SuperCore");
        GA.Add<GA_FindCorpseSO>("GA_FindCorpse");
        GA.Add<GA_FindTreasureChestSO>("GA_FindTreasureChest");

        GA.Add<GA_BePushSO>("GA_BePush");
        GA.Add<GA_BeHitBackSO>("GA_BeHitBack");
        // The three shocks share one class and differ in name, tag and cooldown, which is 3 for
        // stress and 1 for the others.
        GA.Add<GA_ShockSO>("GA_StressShock").On(Tags.Ability.StressShock).Cooldown(3);
        GA.Add<GA_ShockSO>("GA_OverheatShock").On(Tags.Ability.OverheatShock).Cooldown(1);
        GA.Add<GA_ShockSO>("GA_EnergyShock").On(Tags.Ability.EnergyShock).Cooldown(1);

        GA.Add<GA_FireBase_BPSO>("GA_FireBase_BP");
        // GA_Overheating holds the tag that is excluded here, so both entries have to keep naming
        // the same one.
        GA.Add<GA_FireMain_BPSO>("GA_FireMain_BP").Unless(Tags.State.Weapon.Overheating);
        GA.Add("GA_Overheating", () => new GA_OverheatingSO { Weapon_Overheating = Tags.Cue("Weapon.Overheating") })
            .Holds(Tags.State.Weapon.Overheating);
    }
}
