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
            Box().With(PoolPresets.Widgets(SceneServices.BattleScene)).With(new FadesWithBattle()).AsOverlay(null, new UIBase()));
    }

    private static SceneObject Introduction()
    {
        var panel = new IntroductionPanel();
        var card = Column(12,
            Banner().FontSize(64).Centered().Outlined().Out(out panel.AreaTxt),
            Box(Fill(Theme.Accent).Size(240, 3)).Height(3),
            Caption().FontSize(24).Centered().Outlined().Out(out panel.TimeTxt));
        // Narrow enough to stay clear of the objectives at the left: a long name takes two lines instead.
        return Box(card.Width(820).Pin(Alignment.Top, y: 220)).AsOverlay(null, panel);
    }
}
