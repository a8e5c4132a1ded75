using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

/// <summary>Thin marks that divide a bar into equal parts.</summary>
internal sealed class Notches(int parts) : Graphic
{
    protected override void Paint(Painter painter, Rect area)
    {
        for (int i = 1; i < parts; i++)
        {
            var mark = painter.Snap(new Rect(area.X + area.Width * i / parts - 1, area.Y, 2, area.Height));
            painter.Picture(null, mark, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY], Color);
        }
    }
}

/// <summary>Lets the image on its object sink slowly after a gauge that has dropped.</summary>
internal sealed class GaugeTrace(Image gauge) : Component
{
    private const float SharePerSecond = 0.45f;

    private Image trace = null!;

    protected override void OnEnabled()
    {
        trace = SceneObject.Require<Image>();
        trace.FillAmount = 0;
    }

    protected override void OnLateFrame() => trace.FillAmount = MathF.Max(gauge.FillAmount, trace.FillAmount - SharePerSecond * Time.Delta);
}

/// <summary>Stands its object on a window pixel, shifted sideways as far as it takes to stay inside the window.</summary>
internal sealed class TooltipAnchor : Widget
{
    public Vector2 Pixel
    {
        set
        {
            Rect.Pivot = new Vector2(value.X / Screen.Width, 0);
            Rect.AnchorMin = Rect.AnchorMax = value / Screen.Size;
        }
    }
}

/// <summary>Clears a layer of the HUD away once the battle has ended, for the lift-off and the result.</summary>
internal sealed class FadesWithBattle : Component
{
    private const float Seconds = 0.5f;

    protected override void OnLateFrame()
    {
        if (BattleMode.Current is not { bIsGameEnded: true })
            return;
        var group = SceneObject.GetOrAdd<CanvasGroup>();
        group.Alpha = MathF.Max(0, group.Alpha - Time.UnscaledDelta / Seconds);
    }
}

/// <summary>
/// Hides the markers and labels over the field while a screen covers the HUD: they glow, and would otherwise stand out of the
/// veil of a level-up or a pause and over its title.
/// </summary>
internal sealed class HiddenUnderScreens : Component
{
    protected override void OnLateFrame()
    {
        // From here on the layer fades with the battle.
        if (BattleMode.Current is { bIsGameEnded: true })
            return;
        bool covered = BPFL_Player.GetPlayer1()?.HUD is { } hud && hud.Exists() && !hud.IsInteractive;
        SceneObject.GetOrAdd<CanvasGroup>().Alpha = covered ? 0 : 1;
    }
}

/// <summary>Moves a marker out from under the mission panel, by the shorter way.</summary>
internal sealed class ClearOfMissions : Widget
{
    private const float Clearance = 44;

    private LayoutRect? missions;
    private EdgeMarker? marker;

    // After the marker has placed itself.
    protected override int FrameOrder => int.MaxValue;

    protected override void OnFirstFrame() => (missions, marker) = (SceneObject.FindInWorld(nameof(WBP_MissionPanel))?.Rect(), Get<EdgeMarker>());

    protected override void OnLateFrame()
    {
        // A hidden marker stays where it was; in the frame that shows it again, this runs after it is placed.
        if (!missions.Exists() || marker is { IsShown: false })
            return;
        var place = Screen.Size / 2 / CanvasRoot.Scale + Rect.AnchoredPosition;
        var panel = missions.ScreenBounds;
        float right = panel.Max.X / CanvasRoot.Scale + Clearance - place.X;
        float down = place.Y + Clearance - panel.Y / CanvasRoot.Scale;
        bool covered = right > 0 && down > 0 && Data.MainHUD.HUDDisplay.ValueBool;
        Rect.Shift = !covered ? Vector2.Zero : right < down ? new Vector2(right, 0) : new Vector2(0, -down);
    }
}
