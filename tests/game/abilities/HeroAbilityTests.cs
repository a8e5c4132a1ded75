/*
 * Plays hero abilities through a running battle: revival, automatic upgrades, super cores, corpse
 * rewards and the abilities that fitted chips grant. Start, inherited from BattleModeTest, opens
 * the battle and Field then gives access to it. Kill and Find trigger the event under test, Run
 * lets timers pass, and Await, Click and Press deal with the panels. AssertPlayable closes a
 * scenario by checking that the battle can go on.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;
using Vorhaven.Tests.Battle;

namespace Vorhaven.Tests.Abilities;

/// <summary>The hero's own abilities, in a real battle with its real screens.</summary>
public class HeroAbilityTests : BattleModeTest
{
    [Fact]
    public void A_revival_clears_the_field_and_the_next_killing_hit_ends_the_battle()
    {
        Start().Set("HealthSet.RevivalAmount", 1);
        var revivals = Heard(Data.DataEvent.Battle.Revival);
        var deaths = Heard(Data.Event.HeroDeath);
        var enemy = Field.Place("Ento", Field.Hero.GetActorLocation() + new Vector3(15, 0, 0), level: 50);
        Run(0.1f);

        Kill();
        // The revival is still under way after 1.2 seconds, so the second killing blow must
        // neither end the battle nor use up anything, and the enemy is still alive.
        Run(1.2f);
        Kill();
        Assert.True(Field.Hero.HasTag("State.Revival") && Battlefield.HealthOf(enemy) > 0);
        // By 1.8 seconds the enemy is dead and the hero stands at half health, and the third blow
        // has not changed that.
        Run(0.6f);
        Kill();
        Assert.Equal((0.5f, 0), (Field.HealthShare, Battlefield.HealthOf(enemy)));

        Run(1.5f);
        Assert.Equal((1, 0), (revivals.Count, deaths.Count));
        Assert.Empty(SceneObject.AllInWorld<BP_FocusCamera>());
        AssertPlayable();

        Kill();
        // The hero is already dead here; a second blow must not announce the death again.
        Kill();
        Assert.True(Field.Hero.bIsDied && Field.Hero.HasTag("State.Dead"));
        Assert.Single(deaths);
        AssertEnds(won: false);
    }

    [Fact]
    public void The_automatic_upgrade_takes_every_pick_without_a_panel()
    {
        Start("Jungle", 0, "Chip.AutoUpgrade").LevelUp(2);
        AssertPlayable();
        Assert.Equal((2, 0), (Upgrades.UpgradedList.Count, Field.Get("LevelSet.UpgradeAmount")));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Every_super_core_is_offered_unless_it_is_found_behind_a_panel(bool behindPanel, int offers)
    {
        Start();
        // A chest of kind 2 leads to a super core panel. If the next core is found before that
        // panel is up, both are offered in turn; once it is open, the new core adds no offer.
        Find("GA_FindTreasureChest", kind: 2);
        if (behindPanel)
            Await<WBP_SuperCore>();
        Find("GA_SuperCore");

        for (int offer = 0; offer < offers; offer++)
        {
            Await<WBP_SuperCore>();
            Assert.True(GameManager.Paused);
            Click("OnClick");
        }
        AssertPlayable();
        Assert.Equal(0, WBP_SuperCore.count);
    }

    [Fact]
    public void The_back_button_closes_the_corpse_pop_up_and_the_chip_comes_with_the_win()
    {
        Start();
        var map = UMapManager.Instance;
        // Seeding again rewinds the generator after the search has drawn from it, so the ability's
        // first draw is the value below 0.25 that was tested.
        Rng.Seed(Enumerable.Range(0, 100).First(FindsEquipment));
        Find("GA_FindCorpse");
        var texts = Await<WBP_ConfirmPanel>().SceneObject.GetAllInChildren<Label>();
        Assert.Contains(texts, text => text.Text.EndsWith("</color>"));
        Assert.True(GameManager.Paused);
        Press(PadButton.B);
        AssertPlayable();

        // Closing the pop-up keeps the reward in the battle data, but the chip is not owned until
        // the mission is won.
        string chip = UBPFL_Text.GetIDFromFullID(map.CurrentBattleData.MercenaryCorpseReward!);
        Assert.False(UChipSystem.Instance.IsOwned(chip));
        map.FinishMission(bWin: true);
        Assert.True(UChipSystem.Instance.IsNew(chip));

        static bool FindsEquipment(int seed)
        {
            Rng.Seed(seed);
            return Rng.Value < 0.25f;
        }
    }

    [Fact]
    public void Fitted_chips_grant_their_abilities_at_their_rank()
    {
        var chips = UChipSystem.Instance;
        var rows = ConfigManager.Instance.ChipTable.list.FindAll(row => !Util.IsNone(row.GA) || !Util.IsNone(row.GAOnce));
        // The chips are fitted between Prepare and Enter, so that they are in place when the
        // battle begins.
        Battlefield.Prepare("Jungle", 0);
        foreach (var row in rows)
        {
            chips.ChipList[row.ID] = new FChipSave { ID = row.ID, Rank = row.MaxRank };
            Util.AddUnique(chips.GetActiveConfig().List, row.ID);
        }

        var field = Battlefield.Enter();
        var granted = field.RunUntil(() => field.Hero.Weapon is not null, 1).Hero.GetAbilitySystemComponent().AbilitySystem.GrantedAbilities;
        // Assert.All passes on an empty list, so without this check a table with no such rows
        // would prove nothing.
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.All(new[] { row.GA, row.GAOnce }.Where(path => !Util.IsNone(path)), path =>
            Assert.Equal(row.MaxRank, granted.OfType<VHGameplayAbility>().Single(ability => ability.Asset == GA.Load(path)).Magnitude)));
    }

    private void Kill() => UBPFL_GAS.ApplyDamage(Field.Hero, Field.Hero, 1e6f, Field.Hero.SceneObject);

    private void Find(string ability, int kind = 0) => UBPFL_GAS.ApplyGAOnce(Field.Hero, GA.Load(ability), kind);
}
