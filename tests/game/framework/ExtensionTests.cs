/*
 * Covers three small helpers: event channels with their listeners, the action dispatcher and asset
 * references. The first two tests append to one shared string, so they check the order of the
 * calls as well as their number.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public class ExtensionTests : WorldTest
{
    private string calls = "";

    [Fact]
    public void AListenerHearsItsChannelOnlyWhileActive()
    {
        var channel = new IntEventChannelSO();
        var listeners = "ab".Select(name => SceneObject.Create("Listener")
            .Add(new IntEventChannelListener { _eventSO = channel, _onEventRaised = value => calls += $"{name}{value}" })).ToList();
        channel.RaiseEvent(5);
        // Only the first listener is switched off, so 6 reaches "b" alone.
        listeners[0].SceneObject.SetActive(false);
        channel.RaiseEvent(6);
        Assert.Equal("a5b5b6", calls);
    }

    [Fact]
    public void AFailingHandlerIsPassedOnAndStopsNoOther()
    {
        // The failing handler is bound first on purpose. Its exception comes back as an
        // ErrorAction before the next handler hears the Ping, and unbinding by token removes just
        // that last handler, so the second dispatch adds only "broken ".
        ActionDispatcher.Bind<Ping>(_ => throw new InvalidOperationException("broken "));
        ActionDispatcher.Bind<LogErrorHandler.ErrorAction>(error => calls += error.Exception.Message);
        var token = ActionDispatcher.Bind<Ping>(_ => calls += "heard ");
        ActionDispatcher.Dispatch(new Ping());
        ActionDispatcher.Unbind(token);
        ActionDispatcher.Dispatch(new Ping());
        Assert.Equal("broken heard broken ", calls);
    }

    [Fact]
    public void AReferenceLoadsOnceAndAMissingAssetGivesNothing()
    {
        Assets.Register("Tests/Ping", () => new Ping());
        var reference = new TypedAssetReference<Ping>("Tests/Ping");
        var first = reference.TryLoadAsset();
        var scene = new SceneAssetReference("Nowhere").TryLoadScene(SceneLoadMode.Additive);
        // Both loads take their time, so frames run until they are done. The missing scene
        // completes with the Empty instance instead of failing.
        RunUntil(() => first.IsCompleted && scene.IsCompleted);

        Assert.Same(Assets.Require<Ping>("Tests/Ping"), reference.TryLoadAsset().GetResult());
        Assert.Same(SceneInstance.Empty, scene.GetResult());
    }

    private sealed class Ping : ActionDispatch.ActionBase;
}
