/*
 * Declares an actor type that adds nothing to AActor.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.DevTools;

public class BP_DebugCenter : AActor;
