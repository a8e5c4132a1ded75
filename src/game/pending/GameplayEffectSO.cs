/*
 * A class without members, so it declares no effect data itself.
 */
namespace Vorhaven.Game.Abilities;

public class GameplayEffectSO;
