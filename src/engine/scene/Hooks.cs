using System.Collections.Concurrent;
using System.Reflection;

namespace Vorhaven.Engine;

/// <summary>The hooks of <see cref="Component"/>, each named as its method without "On".</summary>
[Flags]
enum Hooks
{
    None = 0,
    Create = 1,
    Enabled = 2,
    FirstFrame = 4,
    Frame = 8,
    LateFrame = 16,
    Disabled = 32,
    Destroyed = 64,
    FocusChanged = 128,
    Quit = 256,
    Moved = 512,
}

/// <summary>Finds, once for each class, the hooks that it overrides.</summary>
static class HookScan
{
    static readonly ConcurrentDictionary<Type, Hooks> known = new();

    public static Hooks Of(Type type) => known.GetOrAdd(type, Scan);

    static Hooks Scan(Type type)
    {
        var hooks = Hooks.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            bool overridesComponent = method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridesComponent && Enum.TryParse(method.Name.AsSpan("On".Length), out Hooks hook)) hooks |= hook;
        }
        return hooks;
    }
}
