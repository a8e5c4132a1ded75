/*
 * Hooks a component to an event channel when it is enabled and unhooks it when disabled, with
 * closed types for the common payloads.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>Forwards a channel to a response while its object is active.</summary>
public class GenericEventChannelListener<TChannel, T> : Component where TChannel : GenericEventChannelSO<T>
{
    public TChannel? _eventSO;
    public Action<T>? _onEventRaised;

    /// <summary>
    /// Both hooks read the field as it is then, so set the channel before enabling and keep it
    /// until disabling.
    /// </summary>
    protected override void OnEnabled() => _eventSO?.EventRaised += EventRaised;

    protected override void OnDisabled() => _eventSO?.EventRaised -= EventRaised;

    private void EventRaised(T type) => _onEventRaised?.Invoke(type);
}

public class BoolEventChannelListener : GenericEventChannelListener<BoolEventChannelSO, bool>;

public class IntEventChannelListener : GenericEventChannelListener<IntEventChannelSO, int>;

public class FloatEventChannelListener : GenericEventChannelListener<FloatEventChannelSO, float>;

public class StringEventChannelListener : GenericEventChannelListener<StringEventChannelSO, string>;
