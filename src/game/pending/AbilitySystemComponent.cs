/*
 * Declares a memberless component, which characters look up on themselves.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

public class AbilitySystemComponent : Component;
