namespace Vorhaven.Game.UI;

/// <summary>The member names that lead from a root's context to a node. No names mean the context itself.</summary>
/// <param name="ContextRoot">The root to start at, when it is not the nearest one.</param>
/// <param name="FromTree">Starts at the top of the data tree instead of at a root.</param>
public readonly record struct BindPath(string[] PList, ContextRootInterface? ContextRoot = null, bool FromTree = false)
{
    public string Path => string.Join('.', PList ?? []);

    /// <summary>Reads "Info.Rank"; with a leading slash, "/MainHUD.Gold", the path starts at the top of the data tree.</summary>
    public static implicit operator BindPath(string dotted) =>
        new(dotted.TrimStart('/').Split('.', StringSplitOptions.RemoveEmptyEntries), FromTree: dotted.StartsWith('/'));

    public override string ToString() => Path;
}
