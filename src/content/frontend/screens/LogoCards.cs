/*
 * Builds the opening cards as one object with a canvas of its own, not as a registered screen. The
 * cards lie on top of each other at the centre, all inactive, inside a group that starts
 * transparent. BP_GameModeLogo receives both the cards and the group, and so has what it needs to
 * show them.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Frontend;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Frontend;

/// <summary>The three cards of the first scene: who made the game, how it is played, and how it saves.</summary>
internal static class LogoCards
{
    public static SceneObject Build()
    {
        // The script gets the cards in this order.
        SceneObject[] cards =
        [
            Card("ST_Logo,Team", "ST_Logo,Presents", Icon(Logotype.Emblem, 300)),
            Card("ST_Logo,Controls", "ST_Logo,ControlsNote", Sign(Symbols.Mouse), Sign(Symbols.Gamepad)),
            Card("ST_Logo,Saving", "ST_Logo,SavingNote", Sign(Symbols.Save)),
        ];
        // The black fill stays outside the faded group, so the screen is black while the group is
        // transparent.
        return new SceneObject("Logos").With(new CanvasRoot { Order = 1 })
            .With(Fill(Color.Black), Box([Backdrop(1), .. cards]).Alpha(0).Out(out CanvasGroup group))
            .With(new BP_GameModeLogo { list = [.. cards], group = group });
    }

    private static SceneObject Sign(Symbol symbol) => Icon(symbol.Badge(Theme.Accent, BadgeShape.Hexagon), 200);

    private static SceneObject Card(string titleKey, string noteKey, params SceneObject[] pictures) =>
        Column(20,
            Row(32, pictures).Centered(),
            Space(8),
            Title(titleKey).FontSize(52).Centered(),
            Body(noteKey).FontSize(28).Tint(Theme.Muted).Centered())
        .Width(1400).Pin(Alignment.Center).Inactive();
}
