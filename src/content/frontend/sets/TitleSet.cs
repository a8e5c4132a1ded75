/*
 * Assembles the title scene. LastStand is the still part, which the film's last shot uses as well;
 * Build adds the dropship and an empty object whose only task is to move the camera as time
 * passes. Both motions are computed from the elapsed seconds, so they keep no state.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Engine;
using static Vorhaven.Content.Frontend.Cast;

namespace Vorhaven.Content.Frontend;

/// <summary>Behind the title: the hero on a rock at dusk, the swarm pouring through the valley, and the dropship coming in.</summary>
internal static class TitleSet
{
    /// <summary>
    /// The camera's resting place. Build sways the eye by 0.3 sideways and 0.07 up and down around
    /// it, while the focus stays fixed.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 1.55f, -5.6f), Focus = new(0, 2.5f, 2);
    private static readonly Vector3 ShipFrom = new(46, 22, 30), ShipHover = new(19, 9.4f, 34);

    /// <param name="arrival">The dropship, which flies in when it is switched on.</param>
    public static SceneObject Build(out SceneObject arrival) => LastStand().With(
        ModelObjects.Create("Models/Ships/Dropship").Scaled(0.8f).Moving(FlyIn).As(out arrival),
        new SceneObject("Sway").Moving((_, seconds) =>
            Film(Eye + new Vector3(0.3f * MathF.Sin(seconds * 0.17f), 0.07f * MathF.Sin(seconds * 0.29f), 0), Focus, 42)));

    /// <summary>
    /// The ledge is 1 high and sunk by 0.35, so its top is at 0.65, which is the height the hero
    /// stands at.
    /// </summary>
    public static SceneObject LastStand() => Valley.Build().With(
        Valley.Ledge().At(2.15f, -0.35f, 0.2f),
        Mercenary().At(2.15f, 0.65f, 0).Turned(yaw: 238),
        Lamp(FxColors.Steam, 1.1f, 8).At(0, 2.8f, -2.6f),
        Lamp(FxColors.Fire, 2.5f, 6).At(3.6f, 2.6f, 1.8f),
        Valley.Crystals(1.5f).At(4.3f, 0, 1.2f),
        Valley.Crystals(2.4f).At(-8.5f, 0, 11),
        Swarm(70, width: 16, length: 44, speed: 1.3f).At(-2, 0, 20).Turned(yaw: 112),
        Creature("Skor", pace: 0.25f).At(-3, 0, 30).Turned(yaw: 150).Scaled(2.4f));

    private static void FlyIn(SceneObject ship, float seconds)
    {
        // Reaches 1 after 5 seconds. The heavy bank of 22 degrees fades with it, while the sine
        // terms go on and keep the ship hovering.
        float arrived = Ease.OutCubic.At(seconds / 5);
        ship.At(Vector3.Lerp(ShipFrom, ShipHover, arrived) + Vector3.UnitY * 0.25f * MathF.Sin(seconds * 0.9f))
            .Turned(pitch: 8, yaw: float.Lerp(270, 232, arrived), roll: 22 * (1 - arrived) + 2.5f * MathF.Sin(seconds * 0.7f));
    }
}
