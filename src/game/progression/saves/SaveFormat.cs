using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Vorhaven.Game.Progression;

/// <summary>
/// How a record becomes stored text and back: XML, as UTF-8, gzipped, in Base64.
/// Every public field or settable property of a record is stored under its own name, in declaration order.
/// </summary>
public static class SaveFormat
{
    /// <summary>A finished game is under 100 KB of XML, so anything near this is not a save.</summary>
    public const int MaxXmlLength = 4 * 1024 * 1024;

    private static readonly XmlSerializerNamespaces NoNamespaces = new([XmlQualifiedName.Empty]);
    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        MaxCharactersInDocument = MaxXmlLength,
    };

    public static string Encode<T>(T record)
    {
        using var text = new StringWriter();
        using (var writer = XmlWriter.Create(text))
            Serializer<T>.Cached.Serialize(writer, record);
        return Compress(text.ToString());
    }

    /// <summary>Reads the compressed form or plain XML. Throws for anything that is not a whole record of this type.</summary>
    public static T Decode<T>(string stored)
    {
        // Read as a string: the declaration says utf-16, which a reader of the UTF-8 bytes would refuse.
        string xml = stored.StartsWith("<?", StringComparison.Ordinal) ? stored : Decompress(stored);
        using var reader = XmlReader.Create(new StringReader(xml), ReaderSettings);
        return Read<T>(reader);
    }

    public static bool TryDecode<T>(string stored, [NotNullWhen(true)] out T? record, out string problem) where T : class
    {
        try
        {
            record = Decode<T>(stored);
            problem = "";
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or InvalidOperationException or XmlException)
        {
            record = null;
            problem = e.GetBaseException().Message;
            return false;
        }
    }

    public static string Compress(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string Decompress(string stored)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(stored)), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        Span<byte> chunk = stackalloc byte[8192];
        for (int read = gzip.Read(chunk); read > 0; read = gzip.Read(chunk))
        {
            if (unpacked.Length + read > MaxXmlLength)
                throw new InvalidDataException($"The text unpacks to more than {MaxXmlLength} bytes.");
            unpacked.Write(chunk[..read]);
        }

        return Encoding.UTF8.GetString(unpacked.GetBuffer(), 0, (int)unpacked.Length);
    }

    internal static T Read<T>(XmlReader reader) =>
        (T)(Serializer<T>.Cached.Deserialize(reader) ?? throw new InvalidDataException($"Empty {typeof(T).Name}."));

    internal static void WriteNested<T>(XmlWriter writer, T value) => Serializer<T>.Cached.Serialize(writer, value, NoNamespaces);

    private static class Serializer<T>
    {
        public static readonly XmlSerializer Cached = new(typeof(T));
    }
}
