using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>How the equipment screens pose the hero's model. Without the home's set they do nothing.</summary>
internal static class HomeHero
{
    public static BP_SkinViewGun? Model => (AGameModeBase.Instance as MyGameModeHome)?.HeroModel.OrNone();

    public static void Face(float yaw) => Still()?.Turned(yaw: yaw);

    public static void TurnTo(Vector3 angles, float seconds) =>
        Still()?.TurnTo(Rotations.FromAngles(angles.X, angles.Y, angles.Z), seconds).Eased(Ease.InOutSine);

    /// <summary>A drag across the whole window is one full turn.</summary>
    public static void Drag(TAny drag)
    {
        if (drag.Value is PointerEvent pointer && Still() is { } hero)
            hero.Yaw -= pointer.Delta.X * 360 / Screen.Width;
    }

    private static SceneObject? Still()
    {
        if (Model?.SceneObject is not { } hero)
            return null;
        Tween.KillOwnedBy(hero);
        return hero;
    }
}
