using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Battle;

/// <summary>What several widgets of the HUD ask about the battle.</summary>
internal static class HudQueries
{
    /// <summary>The second player's widgets show only when there is a second player.</summary>
    public static bool ShowsPlayer(int playerIndex) => playerIndex != 1 || UVHTempSaveSystem.Instance.IsMultiplayerGame();

    public static T StateSet<T>(this BP_HeroBase hero) where T : UActorComponent => hero.GetPlayerState()!.GetActorComponent<T>()!;

    public static float HealthShare(this UHealthSet set) =>
        set.GetValue(set.MaxHealth) is > 0 and var max ? set.GetValue(set.Health) / max : 0;
}
