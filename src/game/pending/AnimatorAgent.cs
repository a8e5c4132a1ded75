/*
 * Accepts animation calls without effect; speed can be set but not read.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

public class AnimatorAgent : Component
{
    public bool isDeath;

    public float speed { set { } }

    public void Play() { }

    public void Pause() { }
}
