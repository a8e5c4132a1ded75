using System.Reflection;
using System.Runtime.CompilerServices;
using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Desktop;

/// <summary>Does on a spare core, while the logos show, what would otherwise hold up the first frame that needs it.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Call it once the content is installed.</summary>
    public static void Begin() => new Thread(Run) { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void Run()
    {
        try
        {
            foreach (var member in (Type[])[typeof(SceneObject), typeof(AActor), typeof(GameContent), typeof(WarmUp)])
                Compile(member.Assembly);
            Build<Model>();
            Build<Mesh>();
        }
        catch (Exception exception)
        {
            // The game goes on without it, and meets the same fault again if it matters.
            MainThread.Post(() => Log.Exception(exception, "The warm-up failed"));
        }
    }

    // Compiling a method runs nothing, not even its class's static constructor.
    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private static void Build<T>() where T : class
    {
        foreach (string path in Assets.Paths<T>())
            Assets.Load<T>(path);
    }
}
