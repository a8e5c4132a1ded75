using System.Buffers.Binary;

namespace Vorhaven.Playtest;

/// <summary>
/// What a macOS system reads of a program or library before it loads it: the processor of each slice, whether the slice is
/// signed, and the oldest macOS it declares that it runs on. A system older than that refuses the binary without a word, so
/// the bundle must declare the highest of them.
/// </summary>
public static class MachO
{
    private const uint Thin64 = 0xFEEDFACF, Fat = 0xCAFEBABE;
    private const uint CodeSignature = 0x1D, VersionMinMacOS = 0x24, BuildVersion = 0x32;
    private const uint MacOSPlatform = 1;
    private const int HeaderBytes = 32, FatEntryBytes = 20;

    /// <summary>The processor that each macOS archive is built for, as its binaries name it.</summary>
    public static readonly IReadOnlyDictionary<string, uint> Processors = new Dictionary<string, uint>
    {
        ["osx-arm64"] = 0x0100000C,
        ["osx-x64"] = 0x01000007,
    };

    /// <param name="Minimum">The oldest macOS version that the slice runs on; null where it declares none.</param>
    public readonly record struct Slice(uint Processor, bool Signed, Version? Minimum);

    /// <summary>Whether the bytes begin as a binary of either kind.</summary>
    public static bool IsBinary(ReadOnlySpan<byte> data) =>
        data.Length >= HeaderBytes && (BinaryPrimitives.ReadUInt32LittleEndian(data) == Thin64 || BinaryPrimitives.ReadUInt32BigEndian(data) == Fat);

    /// <summary>The slices of a binary, one for a thin one; none for anything else.</summary>
    /// <exception cref="InvalidDataException">A header or load command reaches beyond the file.</exception>
    public static List<Slice> Slices(ReadOnlySpan<byte> data)
    {
        var slices = new List<Slice>();
        if (!IsBinary(data))
            return slices;
        if (BinaryPrimitives.ReadUInt32BigEndian(data) == Fat)
        {
            uint count = BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
            for (int slice = 0; slice < count; slice++)
            {
                var entry = Within(data, 8 + FatEntryBytes * slice, FatEntryBytes);
                int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), size = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
                slices.AddRange(Slices(Within(data, offset, size)));
            }
            return slices;
        }

        uint processor = BinaryPrimitives.ReadUInt32LittleEndian(data[4..]);
        uint commands = BinaryPrimitives.ReadUInt32LittleEndian(data[16..]);
        bool signed = false;
        Version? minimum = null;
        for (int command = 0, at = HeaderBytes; command < commands; command++)
        {
            var header = Within(data, at, 8);
            uint kind = BinaryPrimitives.ReadUInt32LittleEndian(header);
            int size = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[4..]);
            var body = Within(data, at, size);
            signed |= kind == CodeSignature;
            // Newer tools write the build version, older ones the macOS minimum; either gives the version at the same place.
            if (kind == BuildVersion && size >= 12 && BinaryPrimitives.ReadUInt32LittleEndian(body[8..]) == MacOSPlatform)
                minimum = Decode(BinaryPrimitives.ReadUInt32LittleEndian(Within(body, 12, 4)));
            else if (kind == VersionMinMacOS)
                minimum = Decode(BinaryPrimitives.ReadUInt32LittleEndian(Within(body, 8, 4)));
            at += Math.Max(size, 8);
        }
        slices.Add(new Slice(processor, signed, minimum));
        return slices;
    }

    /// <summary>The highest minimum that any slice for this processor declares, among all these binaries; null if none does.</summary>
    public static Version? HighestMinimum(IEnumerable<byte[]> binaries, uint processor)
    {
        Version? highest = null;
        foreach (var binary in binaries)
            foreach (var slice in Slices(binary))
                if (slice.Processor == processor && slice.Minimum is { } minimum && (highest is null || minimum > highest))
                    highest = minimum;
        return highest;
    }

    /// <summary>As the system's property lists write it: "15.0", "10.13", "12.3.1".</summary>
    public static string Text(Version version) => version.Build > 0 ? version.ToString(3) : version.ToString(2);

    // The version packs its major number in the high 16 bits and the minor and patch numbers in a byte each.
    private static Version Decode(uint packed) => new((int)(packed >> 16), (int)((packed >> 8) & 0xFF), (int)(packed & 0xFF));

    private static ReadOnlySpan<byte> Within(ReadOnlySpan<byte> data, int at, int length) =>
        at >= 0 && length >= 0 && at <= data.Length - length
            ? data.Slice(at, length)
            : throw new InvalidDataException($"A Mach-O header reaches beyond the file's {data.Length} bytes.");
}
