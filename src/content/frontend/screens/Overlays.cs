using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.DevTools;
using Vorhaven.Game.Frontend;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Frontend;

/// <summary>The two lines of text that lie over every scene.</summary>
public sealed class Overlays : IContentPack
{
    public void Register()
    {
        RegisterScreen(WBP_SimpleFPS.Path, FrameRate);
        RegisterScreen(WBP_VersionText.Path, Version);
    }

    // The meter runs whether or not the read-out shows: without it the battle would take the frame rate for 0.
    private static SceneObject FrameRate() =>
        Box(
            Number(18).Outlined().Pin(Alignment.BottomLeft, 12, 6).Out(out Label label),
            Node("Meter", new FPSScript()))
        .AsOverlay(null, new WBP_SimpleFPS { FPS = label });

    private static SceneObject Version() =>
        Box(Small().FontSize(15).OneLine().Tint(Theme.Muted.WithAlpha(0.6f)).Pin(Alignment.BottomRight, 12, 6).Out(out Label label))
            .AsOverlay(null, new WBP_VersionText { text = label });
}
