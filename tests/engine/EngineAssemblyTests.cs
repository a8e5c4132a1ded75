/*
 * Inspects the compiled engine by reflection and fails if it references anything but netstandard
 * or System assemblies, or declares a P/Invoke method.
 */
using System.Reflection;
using Vorhaven.Engine;

namespace Vorhaven.Tests;

public class EngineAssemblyTests
{
    static readonly Assembly engine = typeof(GameLoop).Assembly;

    [Fact]
    public void TheEngineLeansOnTheRuntimeAloneAndCallsNothingNative()
    {
        Assert.All(engine.GetReferencedAssemblies(), reference =>
            Assert.True(reference.Name is "netstandard" || reference.Name!.StartsWith("System.", StringComparison.Ordinal),
                $"The engine references {reference.Name}."));

        // NonPublic brings in private extern methods, which would otherwise slip through;
        // DeclaredOnly keeps methods inherited from the runtime's types out of the search.
        const BindingFlags everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var native = from type in engine.GetTypes()
                     from method in type.GetMethods(everything)
                     where method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
                     select $"{type.FullName}.{method.Name}";
        Assert.Empty(native);
    }
}
