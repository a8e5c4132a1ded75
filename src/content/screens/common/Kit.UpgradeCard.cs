using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

public static partial class Kit
{
    /// <summary>By the index of an upgrade's quality.</summary>
    public static readonly Color[] QualityColors = [Theme.Steel, Theme.Accent, Theme.Crystal, Theme.Money, Theme.Danger, Theme.Experience];

    private static readonly string[] QualityNames =
        ["ST_Quality,Common", "ST_Quality,Rare", "ST_Quality,Epic", "ST_Quality,Legendary", "ST_Quality,Mythic", "ST_Quality,UnLock"];

    /// <summary>The card of the level-up panel, the super-core dialog and the shop. Its paths count from an upgrade entry.</summary>
    /// <param name="width">It gives way in a row that is short of room.</param>
    public static SceneObject UpgradeCard(float width = 360, float height = 520)
    {
        float iconSize = MathF.Round(height / 4);
        var sheen = new Panel { Cut = Theme.PlateCut, CutCorners = Corners.TopLeft, Shade = Color.White.WithAlpha(0) };
        return Column(12,
            Node("Sheen", sheen).ByQuality(alpha: 0.26f).Height(height * 0.55f).Dock(Alignment.Top, 2).Floating(),
            Fill(Color.White).ByQuality().Height(4).Dock(Alignment.Top, new Insets(Theme.PlateCut, 0, 0, 0)).Floating(),
            Row(12, Small().OneLine().Bind("ModuleTxt").Flex(), Caption().TextBy("Quality", QualityNames).ByQuality()),
            Box(Icon(size: iconSize).Bind("Icon")).Height(iconSize + 24),
            Heading().Centered().Bind("Title").Height(72),
            Fill(Color.White).ByQuality(alpha: 0.5f).Height(1),
            Box(Body().FontSize(23).Align(Alignment.Top).Bind("Desc").HideIfText("StatIcon"), StatGain().ShowIfText("StatIcon")).Flex())
        .Pad(24).MinSize(width).MaxSize(width).Height(height).Clickable(cut: Theme.PlateCut)
        .OnClick("OnClick").SubmitHint().Plays(DealtAndExcluded()).Named("Card");
    }

    // Most cards raise one stat of one thing. Its sign tells them apart at a glance.
    private static SceneObject StatGain() =>
        Column(8,
            Box(Icon(size: 60).Tint(Theme.Experience).Bind("StatIcon")).Height(72),
            Heading().FontSize(26).Tint(Theme.Experience).Align(Alignment.Top).Bind("Desc").Flex());

    private static SceneObject ByQuality(this SceneObject target, float alpha = 1) =>
        target.TintBy("Quality", Array.ConvertAll(QualityColors, color => color.WithAlpha(alpha)));

    // Compared as a text, because the shop never writes the node and its cards must not count as excluded.
    private static MotionBinding DealtAndExcluded() => new()
    {
        Path = "ExcludeAnimation",
        CheckType = BoolCheckType.String,
        CheckString = "0",
        Motion0 = [UiTween.Fade(1, 0), UiTween.Slide(default, new Vector2(0, -60))],
        Motion1 = [UiTween.Fade(0, 1), UiTween.Slide(new Vector2(0, 40), default)],
    };
}
