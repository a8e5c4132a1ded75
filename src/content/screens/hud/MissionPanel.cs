/*
 * Builds the mission list: a title row that stays, above a body with the main mission, further
 * missions and challenges. A click on the title goes to btnShowMission, and ImgBGBlackVisible
 * drives both the chevron and the body, so the two agree. Mission rows pass their text through
 * MissionLine, which splits it over two labels; challenge rows bind theirs directly to one.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The HUD's list of missions, which folds up to its title.</summary>
internal static class MissionPanel
{
    public const float Width = 500;

    public static SceneObject Build() =>
        Column(0,
                Row(10,
                        Icon(Symbols.Flag, 20).Tint(Theme.Accent),
                        Caption().FontSize(18).Outlined().Bind("Title").Flex(),
                        Icon(size: 18).Tint(Theme.Muted).PictureBy("ImgBGBlackVisible", Symbols.ChevronDown, Symbols.ChevronUp))
                    .Pad(14, 0).Height(40).Clickable(skin: Skin.Ghost with { Normal = Skin.Ghost.Normal with { Fill = HudPieces.Glass } }, cut: 8)
                    .PointerOnly().OnClick("btnShowMission"),
                Column(8,
                        Box(Mission(Symbols.Diamond, Theme.Money, 26).In("MainMission")).ShowIf("MBoxVisible"),
                        Column(4).Rows("MissionList", () => Mission(Symbols.Ring, Theme.Accent, 20)).ShowIf("RBoxVisible"),
                        Column(4).Rows("ChallengeList", Challenge).ShowIf("CBoxVisible"))
                    .Pad(14, 10)
                    .With(new Panel { Color = HudPieces.Glass, Shade = Color.White.WithAlpha(0.7f), ShadeSideways = true })
                    .ShowIf("ImgBGBlackVisible"))
            .Width(Width).AsPanel("WBP_MissionPanel", new WBP_MissionPanel());

    /// <summary>
    /// The icon's box is 24 wide whatever the font size (the icons are 22 and 16 here), so the
    /// texts of main and further missions line up. The task flexes, which pushes the progress to
    /// the right edge.
    /// </summary>
    private static SceneObject Mission(Symbol mark, Color color, float fontSize) =>
        Row(10,
            Box(Icon(size: fontSize - 4).PictureBy("finished", mark, Symbols.Check).TintBy("finished", color, Theme.Experience)).Size(24, 24),
            Line(fontSize).TintBy("finished", Theme.Text, Theme.Experience).Out(out Label task),
            Number(fontSize).Outlined().TintBy("finished", color, Theme.Experience).Out(out Label progress))
        .With(new MissionLine(task, progress)).BindProperty<MissionLine>(nameof(MissionLine.Text), "Text");

    private static SceneObject Challenge() => Row(10, Icon(Symbols.Warning, 20).Tint(Theme.Warning), Line(20).Tint(Theme.Warning).Bind("Text"));

    private static SceneObject Line(float fontSize) =>
        Body().FontSize(fontSize).Set<Label>(label => label.LineSpacing = 1.2f).Outlined().Flex();

    /// <summary>Sets the "[3/10]" at the end of a mission's text apart, in a column of its own.</summary>
    private sealed class MissionLine(Label task, Label progress) : Component
    {
        public string? Text
        {
            set
            {
                // The last bracket decides, so earlier ones stay in the task: "Hold [A] [3/10]"
                // gives "Hold [A] " and "3/10". Null or text without a bracket gives -1: the task
                // takes the value whole and the progress is emptied, so no old count remains.
                int bracket = value?.LastIndexOf('[') ?? -1;
                task.Text = bracket < 0 ? value : value![..bracket];
                progress.Text = bracket < 0 ? "" : value![bracket..].Trim('[', ']');
            }
        }
    }
}
