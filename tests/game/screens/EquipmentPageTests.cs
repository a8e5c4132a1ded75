/*
 * Takes the equipment page of the home through buying, powering up and equipping armour, weapon,
 * bit and mecha. A test enters a career at a chosen rank, opens a system's screen, picks an item
 * and presses its buttons, then compares page data, camera, hero model and the progression systems
 * with each other. The two loadout tests differ only in input and share AssertLoadoutLasts, which
 * restarts the game and looks at the hero in battle. Screens slide and doors move, so the waits
 * between steps are part of the tests.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Screens;

public class EquipmentPageTests : GearTest
{
    /// <summary>
    /// High enough for the mecha system to be open; at rank 2 it is still refused.
    /// </summary>
    private const int MechaRank = 10;

    private static UWeaponSystem Weapons => UWeaponSystem.Instance;

    private static UMechaSystem Mechas => UMechaSystem.Instance;

    private static TCommon.TConfirmPanel.TPowerUp Preview => Data.Common.ConfirmPanel.PowerUp;

    /// <summary>
    /// Sideways shift of the right door frame: 0 when shut, BP_HomeDoor.Travel when fully open.
    /// </summary>
    private static float DoorGap => Cameras.SceneObject.Parent!.GetInChildren<BP_HomeDoor>()!.SM_DoorFrameR.LocalPosition.X;

    [Fact]
    public void A_loadout_built_by_clicks_is_that_of_the_next_battle_after_a_restart()
    {
        Enter(MechaRank);
        GiveUnboughtMecha();
        // Unlocking comes before powering up, and each screen is left before the next is opened,
        // because the system buttons are on the home page.
        foreach (var (system, id) in new[] { ("PowerArmorSystem", "Armor2"), ("WeaponSystem", "Shotgun"), ("MechaSystem", "Mecha1") })
        {
            Open(system);
            Pick(id);
            Click("Unlock");
            Confirm("PowerUp");
            Click("Equip");
            Back();
        }
        // A bit is neither unlocked nor equipped here: one power-up is enough to bring it to rank
        // 1.
        Open("BitSystem");
        Pick("Bee");
        Confirm("PowerUp");
        Back();

        Assert.EndsWith("-Shotgun", Widget("WeaponSystem").GetInChildren<Label>()!.Text);
        AssertLoadoutLasts();
    }

    [Fact]
    public void So_is_a_loadout_built_by_gamepad()
    {
        Enter(MechaRank);
        GiveUnboughtMecha();
        // The same steps as the clicks: unlock, power up, confirm, equip, back.
        PadButton[] buy = [PadButton.X, PadButton.X, PadButton.A, PadButton.Y, PadButton.B];

        Pad(PadButton.Up, PadButton.Up, PadButton.A);
        StepTo("Armor2", () => Data.WBP_PowerArmor.selected.Target?.ID);
        Pad([.. buy, PadButton.Down, PadButton.A]);
        StepTo("Shotgun", () => Data.WBP_Weapon.selected.Target?.ID);
        Pad([.. buy, PadButton.Down, PadButton.A]);
        StepTo("Bee", () => Data.WBP_Bit.selected.Target?.ID);
        // After the bit is powered up and its screen left, two Down presses lead to the mecha. RT
        // opens its skills there, so the next sequence needs a B first to close them.
        Pad([PadButton.X, PadButton.A, PadButton.B, PadButton.Down, PadButton.Down, PadButton.A, PadButton.RT]);
        Assert.IsType<WBP_MechaSkill_Pop>(UIManager.Top);
        Pad([PadButton.B, .. buy]);

        AssertLoadoutLasts();
    }

    [Fact]
    public void A_tab_that_slides_in_under_a_resting_pointer_leaves_the_focus_with_the_keys()
    {
        Enter(MechaRank);
        // The place is noted while the button is on view, as the pointer must already rest there
        // before the page slides back.
        var bits = Widget("BitSystem").Rect().ScreenBounds.Center;
        Press(Key.Enter);
        Run(0.6f);
        DeviceFeed.Pointer = bits;
        Run(0.2f);

        Press(Key.Escape);
        Run(0.6f);
        // The button arrives under a pointer that did not move, and this must not count as
        // hovering. Only the real movement below may take the selection away from the one the keys
        // left.
        Assert.Equal("PowerArmorSystem", UiEvents.Selected?.Name);

        DeviceFeed.Pointer = Widget("WeaponSystem").Rect().ScreenBounds.Center;
        Step(2);
        Assert.Equal("WeaponSystem", UiEvents.Selected?.Name);
    }

    [Fact]
    public void Refusals_say_why_and_take_nothing()
    {
        Enter(rank: 2, funds: 10);
        // Turns off the question asked before a power-up. AssertRefused compares the first dialog
        // after the click, which would otherwise be that question.
        Settings.SetPowerUpShowTips(false);
        string shortage = Text("余额不足");

        AssertRefused("MechaSystem", BPFL_Widget.CheckItemUnlockStr("MechaSystem", "")!);
        Assert.Equal(("Home", 0.7f), (Cameras.curTarget, Widget("MechaSystem").Require<CanvasGroup>().Alpha));
        // Rank 2 allows the first item of each pair, so only the money is lacking; the second
        // needs a higher rank, and its refusal must name that instead.
        foreach (var (system, type, given, later) in new[]
                 { ("WeaponSystem", "Weapon", "Shotgun", "BurstGun"), ("PowerArmorSystem", "PowerArmor", "Armor2", "Armor3") })
        {
            Open(system);
            AssertRefused("PowerUp", shortage);
            Pick(given);
            AssertRefused("Unlock", shortage);
            Pick(later);
            AssertRefused("Unlock", BPFL_Widget.CheckItemUnlockStr(type, later)!);
            Back();
        }

        // The key raises the rank one step at a time, and the dimmed mecha button must light up
        // without the page being opened again.
        while (!Mechas.HasMechaSystem())
            Press(Key.Equal);
        Assert.Equal(1, Widget("MechaSystem").Require<CanvasGroup>().Alpha);
        // Takes all the money that is left, so that the first power-up of the mecha cannot be paid
        // whatever the ranks have brought in.
        UVHInventory.Instance.ConsumePrice(new FPrice(Money, 0));
        Open("MechaSystem");
        AssertRefused("PowerUp", shortage);
        Assert.Equal(0, Mechas.GetEquipment("Mecha1").GetRank());
    }

    [Fact]
    public void A_mecha_that_is_not_owned_is_not_charged_for()
    {
        Enter(MechaRank);
        // An empty save leaves the system without any mecha, although the rank allows its screen
        // to be opened. Unlock must then not take the price.
        Mechas.Init(new FEquipmentSystemSave());
        Open("MechaSystem");
        Click("Unlock");

        Assert.Equal(Fortune, Money);
    }

    [Fact]
    public void The_hero_tries_on_the_pick_and_goes_back_to_what_is_equipped()
    {
        Enter(rank: 2);
        Open("WeaponSystem");
        Pick("Shotgun");
        Assert.Equal("SM_Shotgun", Hero.goWeapon!.Name);
        Back();
        Open("PowerArmorSystem");
        Pick("Armor2");
        // The weapon tried on before is gone again: the new armour is shown with the equipped
        // rifle.
        Assert.Equal(("SK_Armor2", "SM_Rifle"), (Hero.goSkin!.Name, Hero.goWeapon.Name));
        Assert.True(Hero.goWeapon.IsActive);
        // The armour has its own skeleton, so the weapon must follow to the hand bone of the new
        // model instead of staying with the old one.
        Assert.Equal(0, Vector3.Distance(Hero.goSkin.Find("gun_bone")!.Position, Hero.goWeapon.Position), 0.02f);

        DeviceFeed.Pointer = Screen.Size / 2;
        DeviceFeed.Set(MouseButton.Left, true);
        // The press needs frames of its own before the pointer moves, or there would be no
        // starting point to measure the drag from.
        Step(2);
        DeviceFeed.Pointer += new Vector2(Screen.Width / 8f, 0);
        Step(2);
        DeviceFeed.Set(MouseButton.Left, false);
        // An eighth of the screen width accounts for 45 degrees, so a drag across all of it is a
        // full turn. Leaving the screen drops this and gives the home's angle of 115.
        Assert.Equal(45, Hero.SceneObject.Yaw, 0.5f);

        Back();
        Assert.Equal("SK_Armor1", Hero.goSkin.Name);
        Assert.Equal(115, Hero.SceneObject.Yaw, 0.5f);
        Open("WeaponSystem");
        Assert.Equal("Rifle", Data.WBP_Weapon.selected.Target!.ID.ValueString);
    }

    [Fact]
    public void Every_item_has_a_model_and_only_exhibits_hide_the_hero()
    {
        Enter(UMercenaryRankSystem.TopRank);
        // The list is handed over before the screen opens, so the page has to fill this same
        // collection; a page that swapped in a new one would leave Visit with the old rows.
        Visit("PowerArmorSystem", Data.WBP_PowerArmor.list, () => Hero.goSkin);
        Visit("WeaponSystem", Data.WBP_Weapon.list, () => Hero.goWeapon);
        // Gives null while the hero is still visible, so one check covers both rules: the exhibit
        // is there and the hero is hidden.
        Visit("BitSystem", Data.WBP_Bit.list, () => Hero.SceneObject.IsActive ? null : Cameras.BitsModel!.goBit);
        Visit("AirdropSystem", Data.WBP_Airdrop.list, () => Hero.SceneObject.IsActive ? null : Cameras.AirdropModel!.goBit);
        Assert.True(Hero.SceneObject.IsActive);
        Assert.Null(Cameras.AirdropModel!.goBit);

        // Unlike weapons and armours, bits open on the one picked last.
        Open("BitSystem");
        Assert.Same(Data.WBP_Bit.list.Last(), Data.WBP_Bit.selected.Target);

        static void Visit(string system, IEnumerable<TCollectionItem> rows, Func<SceneObject?> model)
        {
            Open(system);
            Assert.NotEmpty(rows);
            foreach (var row in rows)
            {
                // Raises the row's click directly, which also reaches rows that are scrolled out
                // of view.
                row.Click.DoEvent();
                Step(4);
                Assert.True(model() is { IsActive: true }, row.ID.ValueString);
            }
            Back();
        }
    }

    [Fact]
    public void Previews_and_stats_read_as_the_power_up_turns_out()
    {
        Enter(MechaRank);
        Open("WeaponSystem");
        Assert.Equal(["12", "5/s", "92", "1.2", "-", "-"], Data.WBP_Weapon.Info.list.Select(row => row.Val.ValueString));
        Click("PowerUp");
        // Read before the answer, because the next dialog writes to the same preview data.
        float promised = Preview.NextValue.ValueFloat;
        Answer("Confirm");
        Assert.Equal(promised, Weapons.GetWeapon("Rifle").GetCurrentData().BaseDamage, 0.001f);
        Back();

        Open("MechaSystem");
        Click("PowerUp");
        promised = Preview.NextValue.ValueFloat;
        Answer("Confirm");
        Assert.Equal(promised, Mechas.GetCurrentData("Mecha1").BaseDamage, 0.001f);
        Click("PowerUp");
        // The mecha's second power-up brings a skill and no better number, so the attribute name
        // and value are blank and the skill's icon takes their place.
        Assert.Equal(("", 0, SkillPop.IconOf("BurstLauncher")),
            (Preview.AttributeDisplayName.ValueString, Preview.NextValue.ValueInt, Preview.SkillIcon.ValueString));
        Answer("Confirm");
        Click("Skills");
        var pop = Data.WBP_Skill_Pop;
        // The first two skills are open after two power-ups; the others tell the level they wait
        // for.
        Assert.Equal(["", "", "(LV.5 Unlock)", "(LV.8 Unlock)"],
            new[] { pop.Skill0, pop.Skill1, pop.Skill2, pop.Skill3 }.Select(block => block.LockText.ValueString));
    }

    [Fact]
    public void The_power_up_dialog_follows_a_change_of_language()
    {
        Enter(MechaRank);
        Open("WeaponSystem");
        Click("PowerUp");
        // Keeps hold of the open dialog, as the texts have to change in it without closing and
        // opening it again.
        var dialog = UIManager.Top!.SceneObject;
        string english = UBPFL_Tools.GetDisplayName("BaseDamage");

        I18N.instance.setLanguage(LanguageCode.CN);
        Step(2);

        string chinese = UBPFL_Tools.GetDisplayName("BaseDamage");
        // If both languages had the same word, the checks below would prove nothing.
        Assert.NotEqual(english, chinese);
        Assert.Equal(chinese, Preview.AttributeDisplayName.ValueString);
        Assert.Contains(dialog.GetAllInChildren<Label>(), label => label.Text == chinese);
        // Hidden labels are searched as well, since a stale one could come into view later.
        Assert.DoesNotContain(dialog.GetAllInChildren<Label>(includeInactive: true), label => label.Text == english);
    }

    [Fact]
    public void Leaving_the_mecha_by_a_tab_key_closes_the_door_and_brings_the_bar_back()
    {
        Enter(MechaRank);
        Open("MechaSystem");
        Run(1.2f);
        Assert.Equal((BP_HomeDoor.Travel, false), (DoorGap, Data.HomeUI.ShowAnim.ValueBool));

        Pad(PadButton.RB);
        // Press does not wait as Pad does, so the camera is checked right on the return: it must
        // stand at home at once and not glide there. Door and bar get another half second.
        Press(PadButton.LB);
        // Map and Target run in parallel: the index of a name in one finds its camera in the
        // other.
        var home = Cameras.Target[Array.IndexOf(Cameras.Map, "Home")];
        Assert.Equal(home.SceneObject.Position, Camera.Main!.SceneObject.Position);
        Run(0.5f);
        Assert.Equal((0, true), (DoorGap, Data.HomeUI.ShowAnim.ValueBool));
    }

    [Theory]
    [InlineData("MechaSystem")]
    [InlineData("WeaponSystem")]
    public void The_home_can_be_left_from_inside_a_screen_and_its_fades_show(string system)
    {
        Enter(MechaRank);
        Open(system);
        VirtualCamera.ins!.Black();
        Assert.Equal(1, Camera.Main!.Blackness);

        SceneChain.Enter(SceneChain.Title);
        Run(1);
        // The hero's viewer must let go of its static reference when the scene goes, or the next
        // home would meet a destroyed one.
        Assert.Null(BP_SkinViewGun.ins);
    }

    [Fact]
    public void The_debug_buttons_are_for_developers_and_go_once_used()
    {
        Enter(rank: 0, funds: 0);
        Assert.Null(Widget().Search("LvMax", activeOnly: true));
        UVHTempSaveSystem.Instance.OpenCheatMode();
        // Going to another tab and back gives the page a chance to show the buttons anew. Cheat
        // mode must still not bring them up; debug mode must.
        OpenTab(ChipTab);
        OpenTab(EquipmentTab);
        Assert.Null(Widget().Search("LvMax", activeOnly: true) ?? Widget().Search("AddGold", activeOnly: true));

        UVHTempSaveSystem.Instance.OpenDebugMode();
        OpenTab(ChipTab);
        OpenTab(EquipmentTab);
        Click("AddGold");
        Assert.Equal(100_000, Money);
        Run(0.1f);
        Click("LvMax");
        Assert.Equal(UMercenaryRankSystem.TopRank, UMercenaryRankSystem.Instance.GetRank());
        // The right side is searched only if the left finds nothing, so null means that both
        // buttons are gone.
        Assert.Null(Widget().Search("LvMax", activeOnly: true) ?? Widget().Search("AddGold", activeOnly: true));
    }

    // The one mecha is given bought and equipped, which would leave nothing to unlock or equip.
    private static void GiveUnboughtMecha()
    {
        // Has to run after Enter, because it changes the item of the career that Enter has just
        // set up.
        Mechas.GetEquipment("Mecha1").Save.Rank = UCollectionItem.InactiveRank;
        UEquipmentSystem.Instance.SelectMecha("");
    }

    private static void AssertLoadoutLasts()
    {
        Assert.Equal("Mecha1", Mechas.GetSelectedID());
        int left = Money;
        // Something was paid and the account was not overdrawn. The same amount must be there
        // after the restart, so loading neither charges nor refunds.
        Assert.InRange(left, 0, Fortune - 1);
        var hero = RestartIntoBattle().Hero;

        Assert.Equal(("Armor2", 1), (hero.PowerArmor.GetID(), hero.PowerArmor.GetRank()));
        Assert.Equal("Shotgun", hero.SceneObject.GetInChildren<MainWeaponBase>()!.WeaponID);
        // Unlocked equipment starts at rank 0, so 1 stands for exactly one power-up. Chips differ:
        // they start at 1.
        Assert.Equal([1, 1, 1], new UCollectionItem[]
        {
            Weapons.GetWeapon("Shotgun"), UBitSystem.Instance.GetBit("Bee"), Mechas.GetEquipment("Mecha1"),
        }.Select(item => item.GetRank()));
        Assert.Equal(left, Money);
    }
}
