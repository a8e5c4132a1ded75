/*
 * Builds the pause menu and hands its panel object the attributes to list for suit, skills, weapon
 * and bits. Menu entries write nodes such as "Resume" or "Merge". The build beside them is read
 * from below "Stat", where each list node yields its rows through Line or Bit. NoneYet watches the
 * bit list each frame and shows a note while it is empty.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The pause menu: its entries on the left, the hero's build beside them.</summary>
public sealed class PauseScreen : IContentPack
{
    public void Register() => RegisterScreen(BattleScreens.Pause, Build);

    /// <summary>
    /// The back button writes "Resume", like the first entry. It uses PadHint rather than OnPad, so
    /// it shows the glyph of B without binding a press to it. In("Stat") applies to the whole right
    /// side, which is why "TextSuit" or "BitTreeList" carry no prefix. The note is captured by As
    /// before NoneYet is constructed, because C# evaluates the plate's content before the argument
    /// of With; moving the note outside that content would break this.
    /// </summary>
    private static SceneObject Build() =>
        ScreenFrame("ST_Battle,Paused", backdrop: 0.97f, back: BackButton().OnClick("Resume").PadHint(EIconStyle.B).PointerOnly(),
            body: Split(24,
                Column(8,
                    MenuButton("ST_Battle,Resume", Symbols.Play).OnClick("Resume"),
                    MenuButton("ST_Battle,MergeTable", Symbols.Merge).OnClick("Merge"),
                    MenuButton("ST_Guide,Title", Symbols.Book).OnClick("Intro"),
                    MenuButton("ST_Battle,Settings", Symbols.Gear).OnClick("Setting"),
                    MenuButton("ST_Battle,GiveUp", Symbols.Exit).OnClick("Return")).Width(440).Focus(),
                Split(24,
                    Column(24, Stats("TextSuit", "SuitList").Flex(), Stats("TextSkill", "SkillList")).Flex(),
                    Stats("TextMainWeapon", "WeaponList").Flex(),
                    Plate(
                        Heading().Tint(Theme.Accent).Bind("TextBit"),
                        Divider(),
                        Small("ST_HUD,NoUpgrades").As(out SceneObject noBits),
                        Scroll(Column(16).Rows("BitTreeList", Bit)).Flex()).With(new NoneYet(noBits)).Flex(1.5f)).Flex().In("Stat")))
        .AsScreen("PauseMenu", new WBP_PauseMenu
        {
            SuitAttributes =
            [
                Attr.Health.MaxHealth, Attr.Health.Armor, Attr.Health.HealthRegenRate, Attr.Health.RevivalAmount,
                    Attr.Movement.MoveSpeed,
                Attr.Collect.PickupRange, Attr.Collect.Growth, Attr.Collect.Kesh,
            ],
            SkillAttributes = [Attr.Skill.Strength, Attr.Skill.Range, Attr.Skill.Duration, Attr.Skill.CoolDown],
            WeaponAttributes =
            [
                Attr.Weapon.BaseDamage, Attr.Weapon.Cooldown, Attr.Weapon.Amount, Attr.Critical.CriticalRate,
                    Attr.Critical.CriticalDamage,
                Attr.Weapon.Pierce, Attr.Weapon.Bounce, Attr.Weapon.Accuracy, Attr.Weapon.Area, Attr.Weapon.Speed,
                    Attr.Weapon.Knockback,
            ],
            BitAttributes = [Attr.Weapon.BaseDamage, Attr.Weapon.Cooldown, Attr.Weapon.Amount, Attr.Weapon.Area],
        });

    /// <summary>
    /// Both arguments are node paths, so the title is text from the data and not a translation key.
    /// Height is left to the caller: the suit's plate takes Flex to fill spare room, while the
    /// skill plate below it does not.
    /// </summary>
    private static SceneObject Stats(string title, string list) =>
        Plate(Heading().OneLine().Tint(Theme.Accent).Bind(title), Divider(), Column(8).Rows(list, () => Line(24)));

    // Two stats to a line, so that six bits need no scrolling.
    private static SceneObject Bit() =>
        Column(4,
            Body().Bold().OneLine().Bind("BitName"),
            Grid(columns: 2, cellHeight: 36, gap: 0).Rows("BitList", () => Line(20).Pad(12, 0)));

    /// <summary>
    /// The size scales the whole line, the icon being 2 larger than the text: 24 gives an icon of
    /// 26, and the bits' 20 gives 22.
    /// </summary>
    private static SceneObject Line(float size) =>
        Stat(Body().FontSize(size).OneLine().Bind("TextDesc"), Number(size).Bind("TextValue"), Icon(size: size + 2)
            .Tint(Theme.Muted).Bind("Icon"));

    /// <summary>Says so while the hero has no bit yet, rather than leaving the panel empty.</summary>
    private sealed class NoneYet(SceneObject note) : Component
    {
        /// <summary>
        /// Checked every frame, so the note follows the list without a binding. The component sits
        /// on the plate, not on the note, so switching the note off leaves the object that runs the
        /// check alone. The path starts at the top of the data tree and ties this class to the
        /// pause menu.
        /// </summary>
        protected override void OnFrame() => note.SetActive(Data.PauseMenu.Stat.BitTreeList.Count == 0);
    }
}
