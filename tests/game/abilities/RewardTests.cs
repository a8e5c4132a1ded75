/*
 * Tests how level-ups and found rewards turn into upgrade offers, without a real battle or hero.
 * The constructor joins a BareHero to a BareBattle and links the level set to the level-up
 * ability, so that Gain starts the whole chain: experience, level, gameplay event, panel.
 * BareBattle notes the amount of each offer and pauses the game, and a test has to call ClosePanel
 * to let the ability go on.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using Vorhaven.Tests.Framework;

namespace Vorhaven.Tests.Abilities;

public class RewardTests : AbilityTest
{
    private readonly BareBattle battle = new();
    private readonly BareHero hero = new();

    public RewardTests()
    {
        SceneObject.Create("Battle").Add(battle);
        new SceneObject("Hero").With(hero, new AbilitySystemComponent()).Spawn();
        battle.Players.Add(hero);
        hero.abilitySystemComponent.AbilitySystem.GiveAbility(GA.Load("GA_LevelUp_BP"));
        hero.abilitySystemComponent.AttributeSystem.SetAttributeBaseValue(Attr.Collect.Growth, 100);
        // The level set merely raises an event; this link turns it into the gameplay event that
        // the granted ability answers. It must be in place before the first Gain.
        hero.CreateDefaultSubobject<ULevelSet>("LevelSet").OnLevelUp +=
            () => GASTool.HandleGameplayEvent(hero.abilitySystemComponent, Tags.State.LevelUp);
    }

    private bool IsLevellingUp => UBPFL_GAS.HasTag(hero, "State.LevelUp");

    [Fact]
    public void A_level_gained_while_the_panel_is_open_gets_a_panel_of_its_own()
    {
        // 20 experience makes two levels, 5 and then 15, hence the first offer of 2 picks. The 25
        // gained while the panel is open must wait for a second panel.
        Gain(20);
        Run(0.7f);
        Gain(25);
        battle.ClosePanel();
        Run(0.7f);
        Assert.True(IsLevellingUp);
        battle.ClosePanel();

        Run(2);
        Assert.Equal([2f, 1f], battle.Offers);
        Assert.False(IsLevellingUp);
    }

    [Fact]
    public void A_chest_and_a_level_up_together_offer_every_pick_once()
    {
        UBPFL_GAS.ApplyGAOnce(hero, GA.Load("GA_FindTreasureChest"), 0);
        Run(0.2f);
        Gain(5);
        Run(1);
        battle.ClosePanel();

        Run(2);
        // The chest brings 2 picks and the level 1. They share one panel, so a single offer of 3
        // is expected and no pick is offered again afterwards.
        Assert.Equal([3f], battle.Offers);
        Assert.False(IsLevellingUp);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_level_up_waits_for_another_pause_and_gives_up_when_the_battle_ends(bool battleEnds, int panels)
    {
        // Due in the same pass as the level-up's own timer, and ahead of it.
        TimerManager.Delay(0.6f, () => GameManager.Paused = true);
        Gain(5);
        Run(2);
        Assert.Empty(battle.Offers);

        battle.bIsGameEnded = battleEnds;
        GameManager.Paused = false;
        Run(0.2f);
        // If the battle goes on, the waiting panel opens and the state stays, since nobody closes
        // it. If the battle has ended, no panel opens and the state is dropped.
        Assert.Equal((panels, !battleEnds), (battle.Offers.Count, IsLevellingUp));
    }

    [Fact]
    public void Dismissing_the_corpse_pop_up_resumes_the_game()
    {
        ScreenLayers.Build().Spawn();
        Tables.Set("ChipDefault", "{'ID': 'MercenaryCorpseRewards', 'List': ['Keepsake']}");
        Rng.Seed(Enumerable.Range(0, 100).First(FindsEquipment));

        UBPFL_GAS.ApplyGAOnce(hero, GA.Load("GA_FindCorpse"), 0);
        Assert.True(GameManager.Paused);
        Assert.IsType<WBP_ConfirmPanel>(UIManager.Top).PressCancel();
        Assert.False(GameManager.Paused);

        static bool FindsEquipment(int seed)
        {
            Rng.Seed(seed);
            return Rng.Value < 0.25f;
        }
    }

    private void Gain(float experience) => UBPFL_GAS.ApplyGEToSelf(hero, GE.Load("Common/GE_AddExp"), experience);

    /// <summary>A hero without body, weapon or controls.</summary>
    private sealed class BareHero : BP_HeroBase
    {
        /// <summary>
        /// The empty overrides keep the base class from running its teardown and its frame logic on
        /// a hero that has no parts.
        /// </summary>
        public override void Deinitialize() { }

        public override void Tick(float delta) { }
    }

    /// <summary>A battle without a field, whose upgrade panel only takes notes.</summary>
    private sealed class BareBattle : MyBattleModeBase
    {
        public readonly List<float> Offers = [];
        private Action? onClosed;

        public override void BeginPlay(Action? callback) { }

        public override void Tick(float delta) { }

        public override void ShowUpgradePanel(float amount, BP_HeroBase hero, Action? onClose)
        {
            Offers.Add(amount);
            onClosed = onClose;
            GameManager.Paused = true;
        }

        /// <summary>
        /// Needs a panel to have been shown, because there is no callback to run before that. The
        /// callback runs while the game is still paused.
        /// </summary>
        public void ClosePanel()
        {
            onClosed!();
            GameManager.Paused = false;
        }
    }
}
