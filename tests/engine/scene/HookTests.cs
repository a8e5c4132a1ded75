using System.Reflection;
using System.Runtime.CompilerServices;
using Vorhaven.Engine;

namespace Vorhaven.Tests.Scene;

public sealed class HookTests : WorldTest
{
    // A component's hook runs only where its class was found to override it, and that finding goes by the hook's name: a
    // hook named otherwise than its member of the engine's list, or missing from it, is never called.
    [Fact]
    public void Every_hook_that_a_component_overrides_is_called()
    {
        var called = new HashSet<string>();
        var parent = SceneObject.Create("Parent");
        var owner = new SceneObject("Owner").With(new EveryHook(called)).Spawn();
        Step(2);
        owner.Position = Vector3.One;
        owner.Layer = 3;
        owner.Send("Note");
        new SceneObject("Child").Spawn(owner);
        owner.SetParent(parent);
        Application.SetFocus(false);
        Application.SetFocus(true);
        owner.SetActive(false);
        owner.SetActive(true);
        Application.ShutDown();

        var hooks = typeof(Component).GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.IsVirtual && method.IsFamily && method.Name.StartsWith("On", StringComparison.Ordinal))
            .Select(method => method.Name);
        Assert.Equal(hooks.Order(), called.Order());
    }

    // Overrides every hook that a component has; the test above fails on one that this lacks.
    sealed class EveryHook(HashSet<string> called) : Component
    {
        protected override void OnCreate() => Note();
        protected override void OnEnabled() => Note();
        protected override void OnFirstFrame() => Note();
        protected override void OnFrame() => Note();
        protected override void OnLateFrame() => Note();
        protected override void OnDisabled() => Note();
        protected override void OnDestroyed() => Note();
        protected override void OnFocusChanged(bool focused) => Note();
        protected override void OnQuit() => Note();
        protected override void OnMessage(string message, object? argument) => Note();
        protected override void OnParentChanged() => Note();
        protected override void OnChildrenChanged() => Note();
        protected override void OnLayerChanged() => Note();
        protected override void OnMoved() => Note();

        void Note([CallerMemberName] string hook = "") => called.Add(hook);
    }
}
