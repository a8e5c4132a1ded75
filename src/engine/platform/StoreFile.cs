using System.Globalization;
using System.Text.Json;

namespace Vorhaven.Engine;

/// <summary>The store on disk: one JSON object, its predecessor beside it, and a lock against a second running copy.</summary>
sealed class StoreFile(string folder) : IDisposable
{
    // How Linux, macOS and Windows say that somebody else holds a file.
    static readonly int[] lockHeldCodes = [11, 35, unchecked((int)0x80070020)];

    readonly string current = Path.Combine(folder, "store.json");
    readonly string previous = Path.Combine(folder, "store.previous.json");
    readonly string next = Path.Combine(folder, "store.next.json");
    FileStream? held;

    /// <summary>Called between the steps of a write, so that a test can cut it off at each.</summary>
    internal static Action? BetweenSteps { get; set; }

    /// <summary>The unreadable files that opening moved aside, where they now are.</summary>
    public List<string> SetAside { get; } = [];

    /// <summary>Files were set aside and none could be read, so the store began empty.</summary>
    public bool NothingRead { get; private set; }

    public static StoreFile Open(string folder, out Dictionary<string, object> values)
    {
        var file = new StoreFile(folder);
        file.Lock();
        var read = file.ReadOrSetAside(file.current) ?? file.ReadOrSetAside(file.previous);
        file.NothingRead = read == null && file.SetAside.Count > 0;
        values = read ?? [];
        return file;
    }

    /// <summary>Replaces the file with these values. On any failure the file stays as it was and nothing is left beside it.</summary>
    public void Write(Dictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(next, FileMode.Create, FileAccess.Write))
            {
                BetweenSteps?.Invoke();
                WriteJson(stream, values);
                BetweenSteps?.Invoke();
                stream.Flush(flushToDisk: true);
            }
            BetweenSteps?.Invoke();
            if (File.Exists(current)) File.Replace(next, current, previous);
            else File.Move(next, current);
        }
        catch
        {
            Forget(next);
            throw;
        }
        BetweenSteps?.Invoke();
    }

    public void Dispose() => held?.Dispose();

    // A copy that runs without the lock could overwrite what another one saves, so it does not run.
    void Lock()
    {
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(Path.Combine(folder, "store.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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

    Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            var values = new Dictionary<string, object>();
            foreach (var member in json.RootElement.EnumerateObject()) values[member.Name] = ReadValue(member.Value);
            // What could not be written back would make every later save fail.
            WriteJson(Stream.Null, values);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException or IOException
            or UnauthorizedAccessException)
        {
            string aside = MoveAside(path);
            SetAside.Add(aside);
            Log.Error($"{path} is unreadable and was set aside as {aside}: {exception.Message}");
            return null;
        }
    }

    static string MoveAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StoreException($"{path} is unreadable and cannot be moved: {exception.Message}");
        }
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
