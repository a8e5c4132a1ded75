using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Vorhaven.Desktop;

/// <summary>
/// The family names that a face gives itself, in every language that it names itself in. A system reports a family by one of
/// them, chosen by the user's language ("微软雅黑" on a Chinese Windows), and answers a family that it lacks with some other face.
/// </summary>
internal static class FaceNames
{
    private const uint NameTable = 0x6E616D65; // "name"
    private const int Family = 1, TypographicFamily = 16, WwsFamily = 21;
    private const int UnicodePlatform = 0, MacPlatform = 1, WindowsPlatform = 3;

    /// <summary>Whether the face calls its family <paramref name="family"/> in any language, ignoring case.</summary>
    public static bool Names(SKTypeface face, string family) =>
        string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase)
        || Of(face).Contains(family, StringComparer.OrdinalIgnoreCase);

    /// <summary>Every family name in the face's own table; none where the table is missing or cut short.</summary>
    public static List<string> Of(SKTypeface face)
    {
        var names = new List<string>();
        if (!face.TryGetTableData(NameTable, out var table) || table.Length < 6)
            return names;
        int count = BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(2));
        int strings = BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(4));
        for (int record = 0, at = 6; record < count && at + 12 <= table.Length; record++, at += 12)
        {
            var fields = table.AsSpan(at);
            int platform = BinaryPrimitives.ReadUInt16BigEndian(fields);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(fields[2..]);
            int id = BinaryPrimitives.ReadUInt16BigEndian(fields[6..]);
            int length = BinaryPrimitives.ReadUInt16BigEndian(fields[8..]);
            int offset = strings + BinaryPrimitives.ReadUInt16BigEndian(fields[10..]);
            if (id is not (Family or TypographicFamily or WwsFamily) || offset + length > table.Length)
                continue;
            var text = table.AsSpan(offset, length);
            // The Macintosh's own encodings other than Roman are old and rare; their names are in a Unicode record as well.
            string? name = platform switch
            {
                UnicodePlatform or WindowsPlatform => Encoding.BigEndianUnicode.GetString(text),
                MacPlatform when encoding == 0 => Encoding.Latin1.GetString(text),
                _ => null,
            };
            if (!string.IsNullOrWhiteSpace(name) && !names.Contains(name))
                names.Add(name);
        }
        return names;
    }
}
