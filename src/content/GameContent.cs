using Vorhaven.Engine;

namespace Vorhaven.Content;

/// <summary>Makes all content known to the engine's assets.</summary>
public static class GameContent
{
    static bool installed;

    /// <summary>The paths that the packs have registered, without those that a test adds.</summary>
    public static IReadOnlyList<string> Paths { get; private set; } = [];

    public static void Install()
    {
        if (installed) return;
        installed = true;
        var packs = typeof(GameContent).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        var foreign = Assets.Paths<object>().ToList();
        foreach (var pack in packs) ((IContentPack)Activator.CreateInstance(pack)!).Register();
        Paths = [.. Assets.Paths<object>().Except(foreign)];
    }
}
