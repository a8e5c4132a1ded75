using System.Buffers.Binary;
using System.Text;

namespace Vorhaven.Desktop;

/// <summary>Reads the symbol table of a 64-bit little-endian ELF file, which keeps the functions that a binary does not export.</summary>
internal static class ElfSymbols
{
    private const uint SymbolTable = 2;
    private const int SymbolSize = 24;

    /// <summary>The values of the named symbols, in their order; null if the file has no table or lacks one of them.</summary>
    /// <exception cref="FormatException">The file is not a 64-bit little-endian ELF file.</exception>
    public static ulong[]? Find(string path, params string[] names)
    {
        byte[] file = File.ReadAllBytes(path);
        if (file.Length < 64 || !file.AsSpan(0, 4).SequenceEqual("\u007FELF"u8) ||
            file[4] != 2 || file[5] != 1)
            throw new FormatException($"{path} is not a 64-bit little-endian ELF file.");

        var (sections, sectionSize, sectionCount) = ((int)U64(file, 0x28), U16(file, 0x3A), U16(file, 0x3C));
        for (int index = 0; index < sectionCount; index++)
        {
            int header = sections + index * sectionSize;
            if (U32(file, header + 4) != SymbolTable)
                continue;
            var (table, size) = ((int)U64(file, header + 0x18), (int)U64(file, header + 0x20));
            int strings = (int)U64(file, sections + (int)U32(file, header + 0x28) * sectionSize + 0x18);
            var found = new ulong?[names.Length];
            for (int symbol = table; symbol + SymbolSize <= table + size; symbol += SymbolSize)
            {
                int name = Array.IndexOf(names, NameAt(file, strings + (int)U32(file, symbol)));
                if (name >= 0 && U64(file, symbol + 8) is not 0 and var value)
                    found[name] = value;
            }
            return Array.TrueForAll(found, value => value != null) ? [.. found.Select(value => value!.Value)] : null;
        }
        return null;
    }

    private static string NameAt(byte[] file, int start)
    {
        int end = Array.IndexOf(file, (byte)0, start);
        return Encoding.ASCII.GetString(file, start, end - start);
    }

    private static ushort U16(byte[] file, int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));
    private static uint U32(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));
    private static ulong U64(byte[] file, int at) => BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at));
}
