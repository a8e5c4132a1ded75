/*
 * Defines event channels that carry no value, one value, or a value with an answer. Raising goes
 * through a virtual method that calls the listeners at once, in the order they subscribed, or logs
 * a warning with the channel's name if there are none.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>An asset through which senders and listeners meet without knowing each other.</summary>
public abstract class EventChannelSO
{
    public string name = "";

    protected void WarnNoListeners() => Log.Warning($"OnRaiseEvent:: No listeners for event {name}.");
}

public class VoidEventChannelSO : EventChannelSO
{
    public event Action? EventRaised;

    public virtual void RaiseEvent() => OnRaiseEvent();

    /// <summary>
    /// With no listener the warning method itself becomes the delegate that is called.
    /// </summary>
    protected virtual void OnRaiseEvent() => (EventRaised ?? WarnNoListeners)();
}

public class GenericEventChannelSO<T> : EventChannelSO
{
    public event Action<T>? EventRaised;

    public virtual void RaiseEvent(T obj) => OnRaiseEvent(obj);

    protected virtual void OnRaiseEvent(T obj)
    {
        if (EventRaised is null)
            WarnNoListeners();
        else
            EventRaised(obj);
    }
}

/// <summary>A channel that answers with the result of its last listener.</summary>
public class GenericReturnEventChannelSO<TIn, TOut> : EventChannelSO
{
    public event Func<TIn, TOut>? EventRaised;

    public virtual TOut? RaiseEvent(TIn obj) => OnRaiseEvent(obj);

    protected virtual TOut? OnRaiseEvent(TIn obj)
    {
        // Every listener runs, but only the last result is returned: answers of 1 and then 2 give
        // 2.
        if (EventRaised is not null)
            return EventRaised(obj);
        WarnNoListeners();
        return default;
    }
}

public class BoolEventChannelSO : GenericEventChannelSO<bool>;

public class IntEventChannelSO : GenericEventChannelSO<int>;

public class FloatEventChannelSO : GenericEventChannelSO<float>;

public class StringEventChannelSO : GenericEventChannelSO<string>;
