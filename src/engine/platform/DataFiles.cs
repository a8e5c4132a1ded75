namespace Vorhaven.Engine;

/// <summary>What stands under one of the names that the game writes in its data folder.</summary>
public enum DataFileKind
{
    Missing,

    /// <summary>A file of its own, neither a link nor empty.</summary>
    Plain,

    /// <summary>An empty file, which the game never writes.</summary>
    Empty,

    /// <summary>A symbolic link that ends at a file that holds something.</summary>
    LinkToFile,

    /// <summary>A folder, a pipe, a device, or a link to one of these or to nothing.</summary>
    NotAFile,
}

/// <summary>
/// Keeps the game's own names in its data folder for plain files of its own. Whatever stands in their way is moved aside
/// under a free name beside them, never deleted, so that a folder keeps what it holds and a link keeps its target.
/// </summary>
public static class DataFiles
{
    /// <summary>Looks at the name itself; a link is followed only to see what it ends at.</summary>
    public static DataFileKind KindOf(string path)
    {
        if (!Path.Exists(path)) return DataFileKind.Missing;
        var entry = new FileInfo(path);
        if (entry.LinkTarget != null)
            return KindOfTarget(path) == DataFileKind.Plain ? DataFileKind.LinkToFile : DataFileKind.NotAFile;
        if (!entry.Exists) return DataFileKind.NotAFile;
        return entry.Length > 0 ? DataFileKind.Plain : IsPipeOrDevice(path) ? DataFileKind.NotAFile : DataFileKind.Empty;
    }

    /// <summary>Moves what stands under the name to the first free one with this suffix and a number, and answers that name.</summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It cannot be moved.</exception>
    public static string MoveAside(string path, string suffix)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{suffix}{n}").First(name => !Path.Exists(name));
        // Either moves a link itself, not what it points at. Replacing, a file's move is a plain rename: otherwise the runtime
        // links and unlinks, and copies where it may not link, which leaves a copy behind when the original cannot go.
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside, overwrite: true);
        return aside;
    }

    /// <summary>
    /// Moves a link or anything else that is not a plain file out of the way of a file that the game writes, and answers where
    /// it went; null when the way was clear. An empty plain file stays.
    /// </summary>
    public static string? ClearWay(string path) =>
        KindOf(path) is DataFileKind.LinkToFile or DataFileKind.NotAFile ? MoveAside(path, "aside") : null;

    // A loop of links ends nowhere.
    static DataFileKind KindOfTarget(string link)
    {
        try
        {
            return File.ResolveLinkTarget(link, returnFinalTarget: true) is FileInfo { Exists: true } target
                ? KindOf(target.FullName)
                : DataFileKind.NotAFile;
        }
        catch (IOException)
        {
            return DataFileKind.NotAFile;
        }
    }

    // Pipes and devices have no length. Opened for reading and writing, which on a pipe does not wait for a writer, they cannot
    // seek; an empty file that cannot be opened so is taken for a file.
    static bool IsPipeOrDevice(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return !stream.CanSeek;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
