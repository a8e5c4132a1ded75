using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

/// <summary>A row with work to do once it has been read, or before it is written.</summary>
public interface IRowHooks : IJsonOnDeserialized, IJsonOnSerializing
{
    void OnAfterDeserialize();

    void OnBeforeSerialize() { }

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();
}

/// <summary>A text column X fills the enumeration field EX beside it.</summary>
public static class EnumColumn
{
    /// <summary>Exact member names only; anything else is member 0. Enum.TryParse alone would take numerals and lists too.</summary>
    public static T Parse<T>(string text) where T : struct, Enum => Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : default;
}
