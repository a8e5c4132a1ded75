using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A countdown that reports its end.</summary>
public class AC_CoolDown : UActorComponent
{
    /// <summary>The seconds left. Counting uses them up, so set them before each start.</summary>
    public float Duration;

    public bool bEnabled;
    public Action? Done;

    public override void Initialize(bool reInit)
    {
        CanTick = true;
        bEnabled = false;
        Done = null;
    }

    /// <summary>Starts counting; false when it already is.</summary>
    public bool Do()
    {
        bool starts = !bEnabled;
        bEnabled = true;
        return starts;
    }

    public override void TickComponent(float DeltaTime)
    {
        if (!bEnabled)
            return;
        Duration -= DeltaTime;
        if (Duration > 0)
            return;
        bEnabled = false;
        Done?.Invoke();
    }
}

/// <summary>A second countdown for an actor that needs two at once, since an actor holds one component of each type.</summary>
public sealed class AC_SecondCoolDown : AC_CoolDown;
