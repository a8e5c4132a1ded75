using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

/// <summary>A table row with a key.</summary>
public interface IStringID
{
    string GetID();
}

/// <summary>A loaded table: its rows in file order and the same rows by key. Rows are shared, so copy one before changing it.</summary>
public sealed class ConfigTable<T> where T : class, IStringID
{
    public List<T> list = [];
    [JsonIgnore] public Dictionary<string, T> dic = [];

    /// <summary>The row of a key that must exist.</summary>
    public T this[string id] => Find(id) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} row \"{id}\".");

    public T? Find(string? id) => id is null ? null : dic.GetValueOrDefault(id);

    public bool Contains(string? id) => Find(id) is not null;
}

/// <summary>A table is missing or cannot be used. The message names the resource.</summary>
public sealed class ConfigException(string resource, string problem, Exception? cause = null)
    : Exception($"Table \"{resource}\" {problem}", cause);
