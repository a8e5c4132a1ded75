using System.Globalization;
using System.Text.Json;

namespace Vorhaven.Engine;

/// <summary>Why opening the store moved a file aside.</summary>
public enum SetAsideReason
{
    /// <summary>What it holds is not a store that can be read and written back.</summary>
    Damaged,

    /// <summary>It names a key twice, as a tool that merges or syncs files may leave it.</summary>
    NamedTwice,

    /// <summary>It is far larger than any store that the game writes, so it was not read.</summary>
    TooLarge,

    /// <summary>A folder, a pipe, a device or a link that ends at none of the files that the game writes.</summary>
    NotAFile,
}

/// <summary>A file that opening the store moved aside, where it now is, and why.</summary>
public readonly record struct SetAsideFile(string Path, SetAsideReason Reason);

/// <summary>
/// The store on disk: one JSON object, its predecessor beside it, and a lock against a second running copy. It writes only
/// plain files of its own in its folder, and replaces them by renaming, so that no link is written through and no other
/// name of the same file changes.
/// </summary>
sealed class StoreFile(string folder) : IDisposable
{
    /// <summary>
    /// The largest file that is read. A player's store holds a few dozen saves of well under 100 KB each, so this leaves room
    /// for hundreds of times that, while a damaged file of any size costs at most this much memory to look at.
    /// </summary>
    internal const int MaxBytes = 64 << 20;

    // How Linux, macOS and Windows say that somebody else holds a file.
    static readonly int[] lockHeldCodes = [11, 35, unchecked((int)0x80070020)];

    // A virus scanner or a backup tool may hold a file for a moment; the reads are this far apart, each time twice as far.
    static readonly TimeSpan firstRetry = TimeSpan.FromMilliseconds(100);
    const int ReadAttempts = 5;

    readonly string current = Path.Combine(folder, "store.json");
    readonly string previous = Path.Combine(folder, "store.previous.json");
    readonly string next = Path.Combine(folder, "store.next.json");
    readonly string copy = Path.Combine(folder, "store.previous.next.json");
    FileStream? held;

    /// <summary>Called between the steps of a write, so that a test can cut it off at each.</summary>
    internal static Action? BetweenSteps { get; set; }

    /// <summary>Called when a read has found the file held and is about to wait, so that a test can let go of it then.</summary>
    internal static Action? BeforeRetry { get; set; }

    /// <summary>What opening moved aside.</summary>
    public List<SetAsideFile> SetAside { get; } = [];

    /// <summary>Files were set aside and none could be read, so the store began empty.</summary>
    public bool NothingRead { get; private set; }

    /// <summary>The current file was set aside, and what was read came from the one before it.</summary>
    public bool ReadPrevious { get; private set; }

    public static StoreFile Open(string folder, out Dictionary<string, object> values)
    {
        var file = new StoreFile(folder);
        file.Lock();
        try
        {
            // What stands in the way of the next write would make every save fail.
            file.ClearForWriting(file.next);
            var read = file.ReadOrSetAside(file.current);
            if (read == null)
            {
                read = file.ReadOrSetAside(file.previous);
                file.ReadPrevious = read != null
                    && file.SetAside.Any(aside => aside.Path.StartsWith(file.current + ".", StringComparison.Ordinal));
            }
            else
            {
                file.ClearForWriting(file.previous);
            }

            file.NothingRead = read == null && file.SetAside.Count > 0;
            values = read ?? [];
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Replaces the file with these values. On any failure the file stays as it was and nothing is left beside it.</summary>
    public void Write(Dictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            MakeWayForWrite(next, andDelete: true);
            using (var stream = new FileStream(next, FileMode.CreateNew, FileAccess.Write))
            {
                BetweenSteps?.Invoke();
                WriteJson(stream, values);
                // The next start would set such a file aside unread.
                if (stream.Length > MaxBytes)
                    throw new IOException($"The store would be larger than {MaxBytes >> 20} MB, more than the game reads back.");
                BetweenSteps?.Invoke();
                stream.Flush(flushToDisk: true);
            }
            BetweenSteps?.Invoke();
            MakeWayForWrite(previous, andDelete: false);
            switch (MakeWayForWrite(current, andDelete: false))
            {
                case DataFileKind.Plain or DataFileKind.Empty:
                    File.Replace(next, current, previous);
                    break;
                case DataFileKind.LinkToFile:
                    // Linked aside, a link would stay a link: the previous file is a plain copy of what it points at, renamed
                    // into place, since the link may point at the previous file itself.
                    MakeWayForWrite(copy, andDelete: true);
                    File.Copy(current, copy);
                    File.Move(copy, previous, overwrite: true);
                    File.Move(next, current, overwrite: true);
                    break;
                default:
                    File.Move(next, current);
                    break;
            }
        }
        catch
        {
            Forget(next);
            Forget(copy);
            throw;
        }
        BetweenSteps?.Invoke();
    }

    public void Dispose() => held?.Dispose();

    // A copy that runs without the lock could overwrite what another one saves, so it does not run.
    void Lock()
    {
        string path = Path.Combine(folder, "store.lock");
        try
        {
            Directory.CreateDirectory(folder);
            // Opening would create a link's target, wherever it is, and a pipe or a folder can hold no lock.
            ClearForWriting(path);
            held = OpenLock(path);
        }
        catch (IOException exception) when (lockHeldCodes.Contains(exception.HResult))
        {
            throw new StoreException("The game is already running, and only one copy at a time can use its saves.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StoreException(
                $"The save folder {folder} cannot be locked for this copy of the game, so what you play would not be saved. "
                + $"Make sure that the folder can be written. ({exception.Message})");
        }
    }

    // The lock is never written, so a lock file that this user may only read, as one left by a run as another user, serves.
    static FileStream OpenLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    void ClearForWriting(string path)
    {
        string? aside;
        try
        {
            aside = DataFiles.ClearWay(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StoreException(
                $"{path} is not a file of the game's own, and it cannot be moved out of the way, so nothing could be saved: "
                + $"{exception.Message} Move or remove it, and start the game again.");
        }
        if (aside != null)
        {
            SetAside.Add(new(aside, SetAsideReason.NotAFile));
            Log.Error($"{path} was not a file of the game's own and was set aside as {aside}.");
        }
    }

    // Something may have taken a name since the store was opened. What it is stays, under another name.
    DataFileKind MakeWayForWrite(string path, bool andDelete)
    {
        var kind = DataFiles.KindOf(path);
        if (kind == DataFileKind.NotAFile || (kind == DataFileKind.LinkToFile && path != current))
        {
            string aside = DataFiles.MoveAside(path, "aside");
            Log.Warning($"{path} was not a file of the game's own and was set aside as {aside}.");
            return DataFileKind.Missing;
        }
        if (andDelete && kind != DataFileKind.Missing)
            File.Delete(path);
        return kind;
    }

    Dictionary<string, object>? ReadOrSetAside(string path)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return ReadOrSetAsideOnce(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (attempt == ReadAttempts)
                    throw new StoreException(
                        $"The save file {path} could not be read: {exception.Message} Another program, such as a virus "
                        + "scanner or a backup tool, may be holding it, or this user may not open it. Nothing was changed; "
                        + "start the game again once the file can be read.");
                BeforeRetry?.Invoke();
                Thread.Sleep(firstRetry * (1 << (attempt - 1)));
            }
        }
    }

    // A read that fails throws; only a file whose content is bad is set aside.
    Dictionary<string, object>? ReadOrSetAsideOnce(string path)
    {
        switch (DataFiles.KindOf(path))
        {
            case DataFileKind.Missing:
                return null;
            case DataFileKind.NotAFile:
                return SetAsideAs(path, SetAsideReason.NotAFile, "it is not a file");
            case DataFileKind.Empty:
                return SetAsideAs(path, SetAsideReason.Damaged, "it is empty");
        }

        byte[]? bytes = ReadBounded(path);
        if (bytes == null)
            return SetAsideAs(path, SetAsideReason.TooLarge, $"it is larger than {MaxBytes >> 20} MB");
        try
        {
            // A text editor may put a byte-order mark in front, which the reader does not skip by itself.
            using var json = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0));
            var values = new Dictionary<string, object>();
            foreach (var member in json.RootElement.EnumerateObject())
            {
                if (!values.TryAdd(member.Name, ReadValue(member.Value)))
                    return SetAsideAs(path, SetAsideReason.NamedTwice, $"it names {member.Name} twice");
            }
            // What could not be written back would make every later save fail.
            WriteJson(Stream.Null, values);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return SetAsideAs(path, SetAsideReason.Damaged, exception.Message);
        }
    }

    // Null for a file larger than the bound, which is told by reading one byte past it, whatever the file says its length is.
    static byte[]? ReadBounded(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MaxBytes) return null;
        using var bytes = new MemoryStream((int)stream.Length);
        var chunk = new byte[81920];
        for (int read = stream.Read(chunk); read > 0; read = stream.Read(chunk))
        {
            if (bytes.Length + read > MaxBytes) return null;
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }

    Dictionary<string, object>? SetAsideAs(string path, SetAsideReason reason, string why)
    {
        string aside;
        try
        {
            aside = DataFiles.MoveAside(path, reason == SetAsideReason.NotAFile ? "aside" : "unreadable");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StoreException($"{path} cannot be used, since {why}, and cannot be moved: {exception.Message}");
        }
        SetAside.Add(new(aside, reason));
        Log.Error($"{path} is unreadable and was set aside as {aside}: {why}");
        return null;
    }

    static object ReadValue(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String) return value.GetString()!;
        if (value.TryGetInt32(out int whole)) return whole;
        float number = value.GetSingle();
        return float.IsFinite(number) ? number : throw new InvalidOperationException($"{value} is too large for a number of the store.");
    }

    static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What is in the way of the write stays in its way; the next write says so again.
        }
    }

    static void WriteJson(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            if (value is string text) json.WriteStringValue(text);
            else if (value is int whole) json.WriteNumberValue(whole);
            else json.WriteRawValue(FloatText((float)value));
        }
        json.WriteEndObject();
    }

    // A whole float keeps its point, or it would come back as an integer.
    static string FloatText(float value)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
