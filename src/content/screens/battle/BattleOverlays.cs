using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>What lies over the field without covering it: the opening card, and the holder of the widgets that follow actors.</summary>
public sealed class BattleOverlays : IContentPack
{
    public void Register()
    {
        RegisterScreen(BattleScreens.Introduction, Introduction);
        RegisterScreen(BattleScreens.HoverHUD, () =>
            Box().With(PoolPresets.Widgets(SceneServices.BattleScene)).With(new HiddenUnderScreens(), new FadesWithBattle()).AsOverlay(null, new UIBase()));
    }

    // The card stays between the HUD's mission panel and its mirror image, so that a long place name wraps rather than
    // running over the missions, which are already on show while the pod comes down.
    private static readonly float IntroductionWidth = CanvasRoot.ReferenceSize.X - 2 * (HudPieces.Edge + MissionPanel.Width + 24);

    private static SceneObject Introduction()
    {
        var panel = new IntroductionPanel();
        var card = Column(12,
            Banner().FontSize(64).Centered().Outlined().Out(out panel.AreaTxt),
            Box(Fill(Theme.Accent).Size(240, 3)).Height(3),
            Caption().FontSize(24).Centered().Outlined().Out(out panel.TimeTxt));
        return Box(card.Width(IntroductionWidth).Pin(Alignment.Top, y: 220)).AsOverlay(null, panel);
    }
}
