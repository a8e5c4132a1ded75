using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

public static class ActionDispatch
{
    public abstract class ActionBase
    {
        public object? Sender => null;
    }
}

/// <summary>Identifies one binding of the <see cref="ActionDispatcher"/>.</summary>
public sealed class SubscriptionToken
{
    internal SubscriptionToken(Action<ActionDispatch.ActionBase> deliver) => Deliver = deliver;

    internal Action<ActionDispatch.ActionBase> Deliver { get; }
}

/// <summary>Delivers an action at once to every handler bound for its type. A handler that fails does not stop the others.</summary>
public static class ActionDispatcher
{
    private static readonly LogErrorHandler errorHandler = new();
    private static readonly List<SubscriptionToken> _messengerHub = [];

    static ActionDispatcher() => ProcessState.OnReset(_messengerHub.Clear);

    public static SubscriptionToken Bind<T>(Action<T> callback) where T : ActionDispatch.ActionBase
    {
        var token = new SubscriptionToken(action =>
        {
            if (action is T typed)
                callback(typed);
        });
        _messengerHub.Add(token);
        return token;
    }

    public static void Unbind(SubscriptionToken? token) => _messengerHub.RemoveAll(bound => bound == token);

    public static void Dispatch<T>(T action) where T : ActionDispatch.ActionBase
    {
        foreach (var subscription in _messengerHub.ToArray())
        {
            try
            {
                subscription.Deliver(action);
            }
            catch (Exception error)
            {
                errorHandler.Handle(action, error);
            }
        }
    }
}

/// <summary>Logs a handler's failure and passes it on as an <see cref="ErrorAction"/>.</summary>
public class LogErrorHandler
{
    public void Handle(ActionDispatch.ActionBase message, Exception exception)
    {
        Log.Warning($"{message} {exception}");

        // A handler of failures that fails itself would otherwise be called without end.
        if (message is not ErrorAction)
            ActionDispatcher.Dispatch(new ErrorAction(exception));
    }

    public sealed class ErrorAction(Exception exception) : ActionDispatch.ActionBase
    {
        public Exception Exception { get; } = exception;
    }
}

/// <summary>Handles one type of action while its object is active.</summary>
public abstract class SagaBase<T> : Component where T : ActionDispatch.ActionBase
{
    private SubscriptionToken? _actionToken;

    protected override void OnEnabled() => _actionToken = ActionDispatcher.Bind<T>(HandleAction);

    protected override void OnDisabled() => ActionDispatcher.Unbind(_actionToken);

    protected abstract void HandleAction(T ctx);
}
