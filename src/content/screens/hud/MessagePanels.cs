/*
 * Builds two HUD panels, the alert banner and the radio's dialogue box, each joined to its own
 * script through AsPanel. The alert is built once, without a symbol or accent colour; whenever its
 * script raises Shown with a tip, StyleOf turns the tip into a symbol, a colour and a sound, which
 * the handler applies to the parts gathered in a list during building.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The HUD's alert banner and its radio.</summary>
internal static class MessagePanels
{
    private const float BannerWidth = 860;

    public static SceneObject Alert()
    {
        var panel = new WBP_AlertPanel();
        List<Graphic> coloured = [];
        var ground = Theme.Night.WithAlpha(0.8f);
        var banner = Column(0,
            Glow(ground).Floating(),
            Coloured(Glow(Color.White)).Height(2).Dock(Alignment.Top).Floating(),
            Coloured(Glow(Color.White)).Height(2).Dock(Alignment.Bottom).Floating(),
            Row(14,
                Coloured(Icon(size: 32)).Out(out Image icon),
                Coloured(Title().FontSize(30).Outlined()).Out(out panel.TitleText),
                Number(36).Outlined().With(UiTween.Scale(1.7f, 1)).Out(out panel.CDTxt)).Centered().Height(40),
            Body().FontSize(20).Centered().Outlined().Out(out panel.DescText));

        panel.Panel = banner.Pad(60, 7);
        panel.Shown += tip =>
        {
            var (symbol, color, sound) = StyleOf(tip);
            icon.Picture = symbol;
            coloured.ForEach(graphic => graphic.Color = color);
            SoundManager.PlaySound(SoundLibrary.Clip(sound), 0.8f, 1);
        };
        return Box(banner).Width(BannerWidth).SlidesIn().AsPanel(null, panel);

        // Adds a part's graphics to the list and answers the part, so it can wrap any piece of the
        // layout. What is not wrapped, such as the ground and CDTxt, keeps its colour when a tip
        // is shown.
        SceneObject Coloured(SceneObject part)
        {
            part.CollectInChildren(coloured);
            return part;
        }
    }

    /// <summary>
    /// The text takes what the icon leaves: 800 less 36 of padding, 64 of icon and a gap of 18 is
    /// 682. Alpha(0) starts the panel invisible.
    /// </summary>
    public static SceneObject Dialogue()
    {
        var panel = new WBP_DialoguePanel { RadioSound = SoundLibrary.Clip("Radio") };
        return Row(18,
                Icon(Symbols.Antenna.Badge(Theme.Accent), 64),
                Column(2, Caption().FontSize(16).Out(out panel.CharTxt), Body().FontSize(23).Out(out panel.ContentTxt)).Flex())
            .Pad(18, 14).Width(800).OnGlass(cut: 16).Alpha(0).AsPanel(null, panel);
    }

    /// <summary>
    /// Matching is exact and case-sensitive; any other tip, null included, gets the general
    /// warning.
    /// </summary>
    private static (Symbol Symbol, Color Color, string Sound) StyleOf(string tip) => tip switch
    {
        "Boss" => (Symbols.HornedSkull, Theme.Danger, "Alert_Boss"),
        "Elite" => (Symbols.Skull, Theme.Warning, "Alert_Warning"),
        "Airdrop" => (Symbols.Airdrop, Theme.Accent, "Airdrop_Call"),
        "FinishMainMission" => (Symbols.Flag, Theme.Experience, "Alert_Mission"),
        "Fever" => (Symbols.Mecha, Theme.Energy, "Alert_Warning"),
        _ => (Symbols.Warning, Theme.Danger, "Alert_Warning"),
    };

    /// <summary>A colour that is full in the middle and clear at both sides.</summary>
    private static SceneObject Glow(Color color) =>
        Split(0, Fade(color, Alignment.Right).Flex(), Fill(color).Flex(), Fade(color, Alignment.Left).Flex());
}
