/*
 * Lets a dictionary pass through XmlSerializer, which refuses ordinary dictionaries, by reading
 * and writing the entries itself. Keys and values go through SaveFormat, each inside its own
 * wrapper element. ReadXml and WriteXml have to mirror each other, or stored maps no longer load.
 */
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Vorhaven.Game.Progression;

/// <summary>The map of the save records: stored as one Item element per entry, each with a Key and a Value.</summary>
public class DictionaryEx<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable where TKey : notnull
{
    public DictionaryEx()
    {
    }

    public DictionaryEx(IEnumerable<KeyValuePair<TKey, TValue>> entries) : base(entries)
    {
    }

    public XmlSchema? GetSchema() => null;

    public void ReadXml(XmlReader reader)
    {
        // Asked before Read moves on. An empty map is written as an element without an end tag, so
        // the closing read below would fail or consume the parent's.
        bool empty = reader.IsEmptyElement;
        reader.Read();
        if (empty)
            return;

        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement("Item");
            // Arguments are evaluated left to right, so the key is read before the value, as
            // WriteXml stores them. A repeated key makes Add throw.
            Add(Read<TKey>(reader, "Key"), Read<TValue>(reader, "Value"));
            reader.ReadEndElement();
        }

        reader.ReadEndElement();
    }

    public void WriteXml(XmlWriter writer)
    {
        foreach (var (key, value) in this)
        {
            writer.WriteStartElement("Item");
            Write(writer, "Key", key);
            Write(writer, "Value", value);
            writer.WriteEndElement();
        }
    }

    private static T Read<T>(XmlReader reader, string wrapper)
    {
        reader.ReadStartElement(wrapper);
        var value = SaveFormat.Read<T>(reader);
        reader.ReadEndElement();
        return value;
    }

    private static void Write<T>(XmlWriter writer, string wrapper, T value)
    {
        writer.WriteStartElement(wrapper);
        SaveFormat.WriteNested(writer, value);
        writer.WriteEndElement();
    }
}
