namespace Vorhaven.Engine;

/// <summary>
/// Texts, integers and floats under case-sensitive keys, kept between runs. Writes stay in memory until <see cref="Flush"/>.
/// Reading a key as another kind than it was written gives the fallback.
/// </summary>
public static class Store
{
    static Dictionary<string, object> values = [];
    static StoreFile? file;
    static bool changed;

    /// <summary>A flush could not write the file.</summary>
    public static event Action? FlushFailed;

    public static IEnumerable<string> Keys => values.Keys;

    /// <summary>What the last <see cref="Open"/> moved aside, where it now is and why; what it read came from the rest.</summary>
    public static IReadOnlyList<SetAsideFile> SetAside => file?.SetAside ?? [];

    /// <summary>The last <see cref="Open"/> set the current file aside and read the one saved before it.</summary>
    public static bool ReadPrevious => file?.ReadPrevious ?? false;

    /// <summary>Every file that the last <see cref="Open"/> found was unreadable, so nothing stored was read.</summary>
    public static bool NothingRead => file?.NothingRead ?? false;

    /// <summary>Reads the store of that folder and keeps other running copies of the game out of it.</summary>
    /// <exception cref="StoreException">
    /// Another copy has it open, the folder cannot be locked or written, a file cannot be read even after a few tries, or going on
    /// could lose what is stored. Nothing is open then.
    /// </exception>
    public static void Open(string folder)
    {
        Close();
        file = StoreFile.Open(folder, out values);
    }

    /// <summary>Lets go of the file without flushing. What remains is an empty store in memory.</summary>
    public static void Close()
    {
        file?.Dispose();
        (file, values, changed) = (null, [], false);
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) as float? ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void Delete(string key) => changed |= values.Remove(key);

    /// <summary>
    /// Replaces the file in one step. Any failure, whatever its kind, is logged, raises <see cref="FlushFailed"/> and answers
    /// false; what was not written stays in memory and the next flush tries again.
    /// </summary>
    public static bool Flush()
    {
        if (!changed || file is null) return true;
        try
        {
            file.Write(values);
            changed = false;
        }
        catch (Exception exception)
        {
            Log.Error($"The game could not be saved: {exception.Message}");
            FlushFailed?.Invoke();
        }
        return !changed;
    }

    static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}

/// <summary>The store cannot be used; the message is meant for the player.</summary>
public sealed class StoreException(string message) : Exception(message);
