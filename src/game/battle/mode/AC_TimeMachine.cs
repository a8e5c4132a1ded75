using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>Doubles the game's speed for as long as has been bought.</summary>
public class AC_TimeMachine : UActorComponent
{
    private const float FastScale = 2;
    private const float SecondsPerPurchase = 300;

    public float TimeScale = 1;

    /// <summary>Game seconds left, which pass twice as fast as real ones.</summary>
    public float Duration;

    public override void Initialize(bool reInit) => CanTick = true;

    public void Buy()
    {
        TimeScale = FastScale;
        Duration += SecondsPerPurchase;
        if (GameManager.GlobalTimeScale == 1)
            GameManager.GlobalTimeScale = FastScale;
    }

    public bool InSpeedUp() => TimeScale > 1;

    public override void TickComponent(float DeltaTime)
    {
        if (Duration > 0)
        {
            Duration -= DeltaTime;
            return;
        }
        TimeScale = 1;
        if (GameManager.GlobalTimeScale == FastScale)
            GameManager.GlobalTimeScale = 1;
    }
}
