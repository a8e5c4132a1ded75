using Vorhaven.Engine.Physics;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>A trigger that reports its contacts while it is armed.</summary>
public class SC_ColliderBall : AActor, ITriggerListener
{
    public Action? OnHit;
    public bool begin;

    public void HitBegin() => begin = true;

    public void HitEnd() => begin = false;

    public void OnTriggerEnter(Collider other)
    {
        if (begin)
            OnHit?.Invoke();
    }
}
