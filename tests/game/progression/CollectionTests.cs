/*
 * Drives the weapon, armour, mecha and chip systems through their singletons and checks money,
 * dots and stored state after each step. The base class boots to the title before each test with
 * no game loaded, so tests that spend or unlock start with Career. Steps inside a test build on
 * each other, so moving one changes the balances and counts asserted later.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Progression;

public class CollectionTests : ProgressionTest
{
    private static UChipSystem Chips => UChipSystem.Instance;

    [Fact]
    public void Power_ups_cost_more_each_time_and_a_refusal_takes_nothing()
    {
        Career.NewGame();
        var weapons = UWeaponSystem.Instance;
        var rifle = weapons.GetWeapon("Rifle");
        int step = rifle.GetInfo().Price.Money / 4;
        Wallet.Add("Money", 1_000_000);
        // Money alone is not enough: the crystals arrive only on the next line, and the exact
        // total below shows that this refusal cost nothing.
        Assert.False(weapons.PowerUp("Rifle"));
        Wallet.Add("CrystalG", 1_000_000);
        Assert.False(weapons.PowerUp("NotHeld"));

        // Ranks 0 to 9 each go up once; the eleventh call, at rank 10, must be refused.
        for (int rank = 0; rank <= 10; rank++)
            Assert.Equal(rank < 10, weapons.PowerUp("Rifle"));
        // Power-up n costs n steps, so ten cost 1 + 2 + ... + 10 = 55 steps.
        Assert.Equal(1_000_000 - 55 * step, Money);
        Assert.Equal(rifle.GetBaseData().BaseDamage * 1.5f, rifle.GetCurrentData().BaseDamage, 0.001f);
        Assert.EndsWith(" +10", rifle.GetName());
    }

    [Fact]
    public void A_new_armour_shows_a_dot_once_its_screen_is_open_and_is_stored_once_seen()
    {
        Career.NewGame();
        var armors = UPowerArmorSystem.Instance;
        UEquipmentSystem.Instance.GiveEquipment("PowerArmor.Armor9");
        Assert.Equal(0, UVHDotManager.Instance.GetCount("Equipment"));
        UMercenaryRankSystem.Instance.AddUnlock("PowerArmorSystem");
        Assert.Equal(1, UVHDotManager.Instance.GetCount("Equipment"));
        Assert.DoesNotContain("Armor9", armors.GetSaveMap().Keys);

        // Starts at -1 so that the 0 expected below can only come from the event.
        int shown = -1;
        UVHDotManager.Instance.GetDot("Equipment")!.OnDotChanged += count => shown = count;
        armors.Preview("Armor9");
        armors.SelectPowerArmor("Armor9");
        // Seeing the armour clears its dot and stores it, but Armor1 stays current until Armor9 is
        // activated.
        Assert.Equal((0, "Armor1"), (shown, armors.GetCurrentID()));
        Assert.Contains("Armor9", armors.GetSaveMap().Keys);

        Assert.True(armors.Activation("Armor9", free: true));
        armors.SelectPowerArmor("Armor9");
        Assert.Equal("Armor9", armors.GetCurrentID());
    }

    [Fact]
    public void Armour_and_mecha_grow_from_their_base_stats()
    {
        var armor = new UPowerArmor(new() { ID = "Armor1", Rank = 10 });
        Assert.Equal(armor.GetBaseData().MaxHealth * 1.4f, armor.GetCurrentData().MaxHealth, 0.01f);
        // At rank 10 no further effect is left to show. The call fills amount before the tuple
        // reads it.
        Assert.Equal(("", 0), (armor.GetPowerUpEffect(out int amount), amount));

        var mechas = UMechaSystem.Instance;
        var skills = mechas.GetRawInfo("Mecha1").PassiveSkillList;
        Assert.Equal(skills[..2], mechas.GetDataByRank("Mecha1", 4).UnlockedPassiveSkillList);
        Assert.Equal(skills, mechas.GetDataByRank("Mecha1", 10).UnlockedPassiveSkillList);
        Assert.Empty(mechas.GetCurrentData("Mecha1").UnlockedPassiveSkillList);
    }

    [Fact]
    public void Capacity_is_sold_up_to_the_ceiling_of_the_rank_and_its_dot_outlives_the_scene()
    {
        Career.AtRank(3);
        LeaveScene();
        Wallet.Add("Money", 50_000);
        // Leaving the scene ended its timers, so a dot that appears now does not depend on them.
        Run(1.1f);
        Assert.Equal(1, UVHDotManager.Instance.GetCount("ChipCapacity"));

        // Tuple items run left to right, so these are three purchases in order, the third refused
        // at the ceiling.
        Assert.Equal((true, true, false), (Chips.BuyCapacity(), Chips.BuyCapacity(), Chips.BuyCapacity()));
        Assert.Equal((40, 24_000, 0), (Chips.MaxCapacity, Money, UVHDotManager.Instance.GetCount("ChipCapacity")));
        Assert.Equal((true, true, true, false), (Chips.BuyConfig(), Chips.BuyConfig(), Chips.BuyConfig(), Chips.BuyConfig()));
        Assert.Equal(12_000, Money);
    }

    [Fact]
    public void A_chip_is_worth_its_rank_only_where_it_counts()
    {
        Career.NewGame();
        UVHGameSetting.Instance.SetCulture("en");
        Wallet.AddPrice(new FPrice(10_000, 1000));
        Assert.True(Chips.PowerUp("RadarSystem"));
        Assert.Equal("Radar range +50 (+10 per rank)", Chips.GetChipAttributeDesc("RadarSystem"));

        Chips.RemoveChip("RadarSystem");
        // With true a removed chip counts for nothing; with false its rank still gives 50.
        Assert.Equal((0, 50), (Chips.GetChipValue("RadarSystem", true), Chips.GetChipValue("RadarSystem", false)));
        // Leaves one unit free, too little for the radar chip.
        Chips.Init(Chips.GetUseCapacity() + 1, Chips.ChipList, Chips.ChipConfigs);
        Assert.False(Chips.EquipChip("RadarSystem"));
    }
}
