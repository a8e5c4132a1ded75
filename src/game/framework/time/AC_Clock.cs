using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>Counts scaled time up, or down to an end. It stops itself in its first frame, so start it later than that.</summary>
public class AC_Clock : Component
{
    public bool bActive = true;
    public float TimeCount;

    /// <summary>Length of the countdown in seconds; 0 or less counts up instead.</summary>
    public float CountdownTime = -1;

    /// <summary>Given the remaining time in a countdown and the elapsed time otherwise.</summary>
    public event Action<float>? OnTimeTick;

    public event Action? OnCountdownFinish;

    public virtual void BeginPlay() => bActive = false;

    public virtual void TickComponent(float DeltaTime)
    {
        TimeCount += DeltaTime;
        if (CountdownTime <= 0)
        {
            OnTimeTick?.Invoke(TimeCount);
            return;
        }

        OnTimeTick?.Invoke(GetCountdownTime());
        if (GetCountdownTime() <= 0)
        {
            bActive = false;
            OnCountdownFinish?.Invoke();
        }
    }

    public void ResetAndStart()
    {
        ChangeTime(0);
        bActive = true;
    }

    public void Countdown(float Time)
    {
        CountdownTime = Time;
        TimeCount = 0;
        OnTimeTick?.Invoke(Time);
        bActive = true;
    }

    public void Pause() => bActive = false;

    public void Resume() => bActive = this.Exists();

    /// <summary>Sets the elapsed time; it does not add to it.</summary>
    public void ChangeTime(float Delta)
    {
        TimeCount = Delta;
        OnTimeTick?.Invoke(Delta);
    }

    public float GetTimeCount() => TimeCount;

    public float GetCountdownTime() => CountdownTime - TimeCount;

    protected override void OnFirstFrame() => BeginPlay();

    protected override void OnFrame()
    {
        if (bActive)
            TickComponent(Time.Delta);
    }
}

/// <summary>Marks the object that shows a countdown.</summary>
public class AC_Countdown : Component;
