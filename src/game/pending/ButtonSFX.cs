/*
 * A sealed component told apart by its type alone, as it adds no members.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

public sealed class ButtonSFX : Component;
