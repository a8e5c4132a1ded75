using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>How guards and warriors arrive.</summary>
internal static class Holograms
{
    private const float FlightSeconds = 0.3f;

    /// <summary>Flies a hologram's drone from its bit to a height over the hologram.</summary>
    public static Tween FlyDrone(ItemBase hologram, SceneObject drone, float height)
    {
        var start = drone.Position = (hologram.owner ?? hologram).GetActorLocation() + Vector3.UnitY;
        return Tween.Progress(FlightSeconds, Fly).Eased(Ease.OutCubic);

        void Fly(float share) => drone.Position = Vector3.Lerp(start, hologram.GetActorLocation() + Vector3.UnitY * height, share);
    }

    public static void Flare(Vector3 floor, bool evolved) =>
        VfxPool.SpawnAsync("Effects/Heros", evolved ? "NS_OverloadFlare" : "NS_Flare_Skill", null)?.SetActorLocation(floor + Vector3.UnitY);
}
