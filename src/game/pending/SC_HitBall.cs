/*
 * An actor with one flag, raised by HitBegin and lowered by HitEnd; repeating either changes
 * nothing more.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class SC_HitBall : AActor
{
    public bool begin;

    public void HitBegin() => begin = true;

    public void HitEnd() => begin = false;
}
