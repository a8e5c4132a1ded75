/*
 * Keeps a string-keyed table on an actor; a missing key and a stored null both read as null, and
 * ContainsKey tells them apart.
 */
namespace Vorhaven.Game.Framework;

/// <summary>Named values that abilities park on an actor.</summary>
public class ActorData : UActorComponent
{
    private readonly Dictionary<string, object?> data = [];

    public void AddData(string key, object? value) => data[key] = value;

    public void RemoveData(string key) => data.Remove(key);

    public object? GetData(string key) => data.GetValueOrDefault(key);

    public bool ContainsKey(string key) => data.ContainsKey(key);
}
