/*
 * A game mode that adds nothing to AGameModeBase but its own type.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Frontend;

public class MyGameModeBase : AGameModeBase;
