/*
 * Checks how MachO reads the macOS versions that a binary declares, and how WindowsResources reads
 * and writes a version resource. The Mach-O inputs are built in memory: Command lays out one load
 * command, Thin puts commands behind a 64-bit header, and Fat joins several such files under a
 * universal header. The version test starts from a library on disk instead, reads its strings,
 * writes them again and compares the bytes.
 */
using System.Buffers.Binary;
using Vorhaven.Desktop;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Desktop;

public sealed class ReleaseBinaryTests
{
    /// <summary>
    /// The processor numbers as a Mach-O header holds them. Thin writes them little-endian and Fat
    /// copies them big-endian, so a mix-up of byte order shows as a processor that is neither.
    /// </summary>
    private const uint Arm = 0x0100000C, Intel = 0x01000007;

    [Fact]
    public void A_bundle_needs_the_highest_macOS_that_any_slice_for_its_processor_declares()
    {
        // The newer tools' build version, the older tools' minimum, a build version for another system, and none at all.
        byte[] universal = Fat(Thin(Intel, VersionMin(10, 13)), Thin(Arm, BuildVersion(platform: 1, 11, 0), Signature()));
        // 56 bytes long, a header of 32 and a command of 24. The cut at the end of the test leaves
        // 52, so the command still claims 24 bytes where 20 remain.
        byte[] recent = Thin(Arm, BuildVersion(platform: 1, 15, 0));
        byte[] phone = Thin(Arm, BuildVersion(platform: 2, 18, 0));
        byte[] silent = Thin(Arm);

        // The slices come in file order, and only the Arm one carries the signature command, so a
        // flag read from the wrong slice would show.
        Assert.Equal([(Intel, false, new Version(10, 13, 0)), (Arm, true, new Version(11, 0, 0))], MachO.Slices(universal).Select(slice => (slice.Processor, slice.Signed, slice.Minimum)));
        Assert.Null(MachO.Slices(phone).Single().Minimum);
        // Arm finds 11.0 in the universal file and 15.0 in the recent one, and the highest wins;
        // the phone's 18.0 would win if its platform were not looked at.
        Assert.Equal("15.0", MachO.Text(MachO.HighestMinimum([universal, recent, phone, silent], Arm)!));
        Assert.Equal("10.13", MachO.Text(MachO.HighestMinimum([universal, recent, phone, silent], Intel)!));
        Assert.Null(MachO.HighestMinimum([silent, phone], Arm));
        // The third number is printed when it is not zero: 15.0.0 gives "15.0" above, and 12.3.1
        // stays whole.
        Assert.Equal("12.3.1", MachO.Text(new Version(12, 3, 1)));

        // A load command that claims more than the file holds is refused, not read beyond the end.
        Assert.Throws<InvalidDataException>(() => MachO.Slices(recent.AsSpan(0, recent.Length - 4)));
    }

    [Fact]
    public void The_version_resource_reads_and_writes_as_the_compiler_writes_it()
    {
        // The compiler's own resource, in the library that it built beside the tests.
        byte[] library = File.ReadAllBytes(typeof(GameWindow).Assembly.Location);
        byte[] compilers = WindowsResources.Find(library, WindowsResources.VersionKind)!;
        var strings = WindowsResources.ReadVersionStrings(compilers);

        Assert.Equal(("Vorhaven.dll", "Vorhaven.dll", "1.0.0"), (strings["OriginalFilename"], strings["InternalName"], strings["ProductVersion"]));
        Assert.Equal(WindowsResources.VersionStrings()["LegalCopyright"], strings["LegalCopyright"]);

        // The same strings written again come out as the compiler's bytes, but for the fixed part, where it names an older system.
        byte[] ours = WindowsResources.VersionInfo(strings, Version.Parse(strings["FileVersion"]));
        // Three 16-bit fields take 6 bytes, the key VS_VERSION_INFO with its closing zero takes
        // 32, padding brings that to 40, and the fixed part adds 52: 92.
        const int FixedPartEnds = 92;
        // A version resource begins with its own length in 16 bits, so this checks the length that
        // was written, and the next line the bytes themselves.
        Assert.Equal(compilers.Length, BinaryPrimitives.ReadUInt16LittleEndian(ours));
        Assert.Equal(compilers.AsSpan(FixedPartEnds).ToArray(), ours.AsSpan(FixedPartEnds).ToArray());

        var release = WindowsResources.VersionStrings();
        Assert.Equal(("Vorhaven.exe", "Vorhaven"), (release["OriginalFilename"], release["InternalName"]));
        Assert.Equal(release, WindowsResources.ReadVersionStrings(WindowsResources.VersionInfo(release, new Version(1, 0, 0, 0))));
    }

    private static byte[] Fat(params byte[][] slices)
    {
        // A universal header takes 8 bytes and each entry 20, so two slices start at 8 + 40 = 48.
        // If the first is 48 bytes long, the second starts at 96.
        int header = 8 + 20 * slices.Length;
        var fat = new byte[header + slices.Sum(slice => slice.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(fat, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(fat.AsSpan(4), (uint)slices.Length);
        // The offset must move on before the index does, as it adds the length of the slice just
        // written.
        for (int slice = 0, at = header; slice < slices.Length; at += slices[slice].Length, slice++)
        {
            var entry = fat.AsSpan(8 + 20 * slice);
            // The entry repeats the processor that the slice names at its own offset 4. The fields
            // at 4 and 16 of the entry stay zero.
            BinaryPrimitives.WriteUInt32BigEndian(entry, BinaryPrimitives.ReadUInt32LittleEndian(slices[slice].AsSpan(4)));
            BinaryPrimitives.WriteUInt32BigEndian(entry[8..], (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(entry[12..], (uint)slices[slice].Length);
            slices[slice].CopyTo(fat, at);
        }
        return fat;
    }

    private static byte[] Thin(uint processor, params byte[][] commands)
    {
        var thin = new byte[32 + commands.Sum(command => command.Length)];
        BinaryPrimitives.WriteUInt32LittleEndian(thin, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(thin.AsSpan(4), processor);
        // The count at offset 16 tells a reader how many commands follow the 32 bytes of header;
        // the header fields not written here stay zero.
        BinaryPrimitives.WriteUInt32LittleEndian(thin.AsSpan(16), (uint)commands.Length);
        int at = 32;
        foreach (var command in commands)
        {
            command.CopyTo(thin, at);
            at += command.Length;
        }
        return thin;
    }

    private static byte[] BuildVersion(uint platform, int major, int minor) => Command(0x32, platform, Packed(major, minor), Packed(major, minor), 0);

    private static byte[] VersionMin(int major, int minor) => Command(0x24, Packed(major, minor), Packed(major, minor));

    private static byte[] Signature() => Command(0x1D, 0, 0);

    /// <summary>
    /// Major in the upper 16 bits, minor in the next 8 and a third number of zero: 10.13 becomes
    /// 0x000A0D00. The minor must stay below 256, or it would run into the major.
    /// </summary>
    private static uint Packed(int major, int minor) => (uint)(major << 16 | minor << 8);

    private static byte[] Command(uint kind, params uint[] fields)
    {
        var command = new byte[8 + 4 * fields.Length];
        BinaryPrimitives.WriteUInt32LittleEndian(command, kind);
        // The size counts the 8 bytes of kind and size too, since a reader adds it to the
        // command's start to find the next: four fields give 24.
        BinaryPrimitives.WriteUInt32LittleEndian(command.AsSpan(4), (uint)command.Length);
        for (int field = 0; field < fields.Length; field++)
            BinaryPrimitives.WriteUInt32LittleEndian(command.AsSpan(8 + 4 * field), fields[field]);
        return command;
    }
}
