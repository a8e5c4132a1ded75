using Vorhaven.Content.Pictures;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The radar's markers: a dial with the sign of what it marks, and an arrow that goes round it.</summary>
public sealed class RadarMarkers : IContentPack
{
    private const float DialSize = 72, ArrowReach = 116;

    // Keeps the markers clear of the clock above and the radio below.
    private const float TopAndBottomRoom = 360;

    // A marker at the top, its arrow pointing up, stays below the name of an item that hugs the HUD's top band as well: at the
    // landing, that is the pod's shop right under the clock.
    private const float TopRoom = HUDBind.TopBand + FollowingWidgets.ItemLabelHeight + ArrowReach / 2 + 8;

    private static readonly Picture Ground = Icons.Compose([new(Paths.Circle(48, 48, 44), HudPieces.Glass)]);

    private static readonly Picture Rim = Icons.Compose([
        new(Paths.Circle(48, 48, 41), Color.White.WithAlpha(0.6f)) { StrokeWidth = 6, Blur = 2 },
        new(Paths.Circle(48, 48, 41), Color.White) { StrokeWidth = 4 }]);

    // Both point right, which is an angle of 0.
    private static readonly Picture ArrowHead = Icons.Compose([new("M93 48L77 37L80 48L77 59Z", Color.White)]);
    private static readonly Picture ArrowShadow = Icons.Compose([new("M93 48L77 37L80 48L77 59Z", HudPieces.Glass) { StrokeWidth = 4 }]);

    public void Register()
    {
        Icons.Add("Icon/SceneItem/T_Crystal", Symbols.Crystal);
        Icons.Add("Icon/SceneItem/T_Airdrop", Symbols.Airdrop);
        Icons.Add("Icon/SceneItem/T_SceneItem_SuperCore", Symbols.Core);
        Icons.Add("Icon/SceneItem/T_Dropship", Symbols.Dropship);
        Icons.Add("Icon/SceneItem/T_SceneItem_Question", Symbols.Question);

        RegisterScreen("HUD/WBP_SceneItemTipsPanel", () => Box().AsOverlay(null, new WBP_SceneItemTipsPanel()));
        Pooled.Template("UI/HUD/WBP_SceneItemTip", Item).Preset();
        Pooled.Template("UI/HUD/WBP_SceneItemTipHome", Home).Preset();
    }

    private static SceneObject Item()
    {
        var tip = new WBP_SceneItemTip
        {
            MI_UIGlowN_Crystal = Material.Tinted(Theme.Crystal),
            MI_UIGlowN_Blue = Material.Tinted(Theme.Accent),
            MI_UIGlowN_Yellow = Material.Tinted(Theme.Money),
            MI_UIGlowN_Mission = Material.Tinted(Theme.Experience),
        };
        return Marker(tip,
            Icon(ArrowShadow, ArrowReach).Out(out tip.ArrowRoot),
            Icon(ArrowHead, ArrowReach).Out(out tip.ArrowRoot1).Out(out tip.ArrowImg1),
            Art(Rim).Out(out tip.FrameImg1),
            Icon(size: 28).Pin(Alignment.Center, y: 9).Out(out tip.IconImg1),
            Icon(size: 28).Pin(Alignment.Center, y: 9).Tint(Color.White.WithAlpha(0.35f)).Out(out tip.IconImg),
            Number(17).Centered().Outlined().Size(56, 20).Pin(Alignment.Center, y: -15).Out(out tip.DistanceTxt));
    }

    private static SceneObject Home()
    {
        var tip = new WBP_SceneItemTipHome();
        return Marker(tip,
            Icon(ArrowHead, ArrowReach).Tint(Theme.Steel).Out(out tip.ArrowRoot),
            Art(Rim).Tint(Theme.Steel),
            Icon(Symbols.Pod, 38).Tint(Theme.Steel)).Scaled(0.7f);
    }

    private static SceneObject Marker(EdgeMarker script, params SceneObject[] parts)
    {
        (script.EdgeWidthY, script.TopRoom) = (TopAndBottomRoom, TopRoom);
        return Box([Art(Ground), .. parts]).Size(DialSize, DialSize).Alpha(0).With(script, new ClearOfMissions());
    }
}
