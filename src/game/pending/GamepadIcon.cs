/*
 * A memberless class in the framework namespace, with no state to set up.
 */
namespace Vorhaven.Game.Framework;

public class GamepadIcon;
