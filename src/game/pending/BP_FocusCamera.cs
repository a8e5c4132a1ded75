/*
 * An actor that ends with Resume, which destroys its scene object; Focus changes nothing.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class BP_FocusCamera : AActor
{
    public void Focus() { }

    public void Resume() => SceneObject.Destroy();
}
