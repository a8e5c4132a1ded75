namespace Vorhaven.Content;

/// <summary>Makes all content known to the engine's assets.</summary>
public static class GameContent
{
    static bool installed;

    public static void Install()
    {
        if (installed) return;
        installed = true;
        var packs = typeof(GameContent).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var pack in packs) ((IContentPack)Activator.CreateInstance(pack)!).Register();
    }
}
