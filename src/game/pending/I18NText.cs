/*
 * A sealed component that adds nothing to Component but its own type.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

public sealed class I18NText : Component;
