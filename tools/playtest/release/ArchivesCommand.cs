/*
 * Opens the Linux, Windows and macOS archives of one version in a folder and checks their contents
 * without unpacking them to disk. ReadTar and ReadZip turn an archive into a dictionary from path
 * to mode and bytes, and CheckLinux, CheckWindows and CheckMac put their questions to it through
 * Has and Expect. These two log a fault and let the run go on, so one run can report many; an
 * archive that is missing or can't be read throws and ends it. WindowsResources and MachO do the
 * parsing inside the binaries. The sizes go into the result last, after the checks.
 */
using System.Buffers.Binary;
using System.Formats.Tar;
using System.IO.Compression;
using System.Xml.Linq;
using Vorhaven.Engine;

namespace Vorhaven.Playtest;

/// <summary>
/// Checks what tools/release made as a player's system would find it: the files in their places, the programs executable and
/// built for the archive's processor, the Windows program a window program with its icon, its version and the names of the
/// game and its program, the macOS bundles' descriptions complete and asking for the macOS that their binaries need. Each
/// fault is logged as an error.
/// </summary>
public sealed class ArchivesCommand : ICommand
{
    private const int ElfMachineX64 = 0x3E, PeMachineX64 = 0x8664, GuiSubsystem = 2;
    /// <summary>
    /// The owner's execute bit, octal 100: a mode of 755 has it, 644 does not.
    /// </summary>
    private const int OwnerExecutes = 0b001_000_000;
    /// <summary>
    /// ReadZip loads the binaries under this path for CheckMac, which spells the same path out of
    /// its own pieces. If the two differ, the binaries arrive without bytes and MachO.IsBinary
    /// passes over them.
    /// </summary>
    private const string MacPrograms = "Vorhaven.app/Contents/MacOS/";

    /// <summary>
    /// Each must have a text that is not empty. CheckMac also compares the short version and the
    /// minimum system version, and follows the icon and executable names to their files.
    /// </summary>
    private static readonly string[] PlistKeys =
    [
        "CFBundleName", "CFBundleIdentifier", "CFBundleVersion", "CFBundleShortVersionString", "CFBundleExecutable", "CFBundleIconFile",
        "LSMinimumSystemVersion",
    ];

    // The files whose bytes are looked at, besides every binary of a macOS bundle; of the rest only the names and modes are kept.
    private static readonly HashSet<string> Examined =
        ["Vorhaven", "Vorhaven.exe", "Info.plist", "Vorhaven.icns", "libraylib.so", "libSkiaSharp.so", "raylib.dll", "libSkiaSharp.dll", "coreclr.dll"];

    public string Name => "archives";

    public string Usage => "--folder DIR --version TEXT";

    public void Run(Options options, Result result)
    {
        string folder = options.Required("folder"), version = options.Required("version");
        // With version 1.2.0, the Linux archive is Vorhaven-1.2.0-linux-x64.tar.gz.
        string Archive(string system, string extension) => Path.Combine(folder, $"Vorhaven-{version}-{system}.{extension}");

        // The Linux and Windows archives hold their files in a folder named like the archive,
        // hence the prefix; a macOS archive has the bundle at its root.
        CheckLinux(ReadTar(Archive("linux-x64", "tar.gz")), $"Vorhaven-{version}-linux-x64/");
        CheckWindows(ReadZip(Archive("win-x64", "zip")), $"Vorhaven-{version}-win-x64/", version);
        // MachO.Processors gives both the archive's name and the processor to look for, so a
        // system added there needs an archive here too.
        foreach (var (system, processor) in MachO.Processors)
            CheckMac(ReadZip(Archive(system, "zip")), processor, version, system);
        // The pattern leaves out the version, so archives of other versions in the folder are
        // listed as well.
        foreach (string archive in Directory.GetFiles(folder, "Vorhaven-*"))
            result[Path.GetFileName(archive)] = new FileInfo(archive).Length;
    }

    private static void CheckLinux(Dictionary<string, (int Mode, byte[] Data)> files, string top)
    {
        foreach (string name in new[] { "README.txt", "Vorhaven.desktop", "Vorhaven.png", "data/Config/LanguageList.json" })
            Expect(files.ContainsKey(top + name), $"The Linux archive has no {name}.");
        foreach (string program in new[] { "Vorhaven", "libraylib.so", "libSkiaSharp.so" })
        {
            if (!Has(files, top + program, "The Linux archive"))
                continue;
            var data = files[top + program].Data;
            // An ELF file names its processor in the two bytes at offset 18. They are read only
            // once the four opening bytes have matched.
            Expect(data.AsSpan(0, 4).SequenceEqual("\u007fELF"u8) && BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(18)) == ElfMachineX64,
                $"The Linux archive's {program} is not built for 64-bit Intel and AMD processors.");
        }
        // Has has already reported a missing program, so this adds no second fault for it.
        if (files.TryGetValue(top + "Vorhaven", out var main))
            Expect((main.Mode & OwnerExecutes) != 0, "The Linux archive's Vorhaven is not executable.");
    }

    private static void CheckWindows(Dictionary<string, (int Mode, byte[] Data)> files, string top, string version)
    {
        foreach (string library in new[] { "raylib.dll", "libSkiaSharp.dll", "coreclr.dll" })
            if (Has(files, top + library, "The Windows archive"))
                Expect(PeMachine(files[top + library].Data) == PeMachineX64, $"The Windows archive's {library} is not a 64-bit program.");
        // Everything below reads the program's bytes, so there is nothing more to check without
        // it.
        if (!Has(files, top + "Vorhaven.exe", "The Windows archive"))
            return;
        var exe = files[top + "Vorhaven.exe"].Data;
        // The four bytes at 0x3C give the offset of the PE signature. The signature takes 4 bytes
        // and the file header 20, so the optional header starts 24 further on, with the subsystem
        // 68 bytes into it: for a signature at 128, at 220.
        int header = BinaryPrimitives.ReadInt32LittleEndian(exe.AsSpan(0x3C));
        Expect(PeMachine(exe) == PeMachineX64, "Vorhaven.exe is not a 64-bit program.");
        // The subsystem is at the same place in the optional headers of 32- and 64-bit programs.
        Expect(BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(header + 24 + 68)) == GuiSubsystem,
            "Vorhaven.exe is a console program, which opens a console window beside the game.");
        var kinds = WindowsResources.Kinds(exe);
        var wanted = new[]
        {
            (WindowsResources.IconKind, "icon"), (WindowsResources.IconGroupKind, "icon group"), (WindowsResources.VersionKind, "version"),
            (WindowsResources.ManifestKind, "manifest"),
        };
        foreach (var (kind, what) in wanted)
            Expect(kinds.Contains(kind), $"Vorhaven.exe has no {what}.");

        // What the program's properties show, and the name by which the system knows the application.
        var shown = WindowsResources.Find(exe, WindowsResources.VersionKind) is { } info ? WindowsResources.ReadVersionStrings(info) : [];
        // The expected strings come from the desktop assembly that this tool itself runs with. A
        // string missing from the program reads as null and is reported as empty quotes.
        foreach (var (key, value) in WindowsResources.VersionStrings())
            Expect(shown.GetValueOrDefault(key) == value, $"Vorhaven.exe's properties give its {key} as \"{shown.GetValueOrDefault(key)}\", not \"{value}\".");
        // The loop above compares ProductVersion with the assembly's; this compares it with
        // --version. Both pass only if all three agree.
        Expect(shown.GetValueOrDefault("ProductVersion") == version, $"Vorhaven.exe does not give its version as {version}.");
        string? application = WindowsResources.Find(exe, WindowsResources.ManifestKind) is { } manifest ? WindowsResources.ReadManifestName(manifest) : null;
        Expect(application == WindowsResources.ApplicationName, $"Vorhaven.exe's manifest names the application \"{application}\".");
    }

    private static void CheckMac(Dictionary<string, (int Mode, byte[] Data)> files, uint processor, string version, string system)
    {
        string contents = "Vorhaven.app/Contents/", where = $"The {system} bundle";
        if (!Has(files, contents + "Info.plist", where))
            return;
        var plist = ReadPlist(files[contents + "Info.plist"].Data);
        foreach (string key in PlistKeys)
            Expect(plist.GetValueOrDefault(key) is { Length: > 0 }, $"{where}'s Info.plist has no {key}.");
        Expect(plist.GetValueOrDefault("CFBundleShortVersionString") == version, $"{where}'s Info.plist does not give the version {version}.");
        Expect(plist.GetValueOrDefault("NSHighResolutionCapable") == "true", $"{where} does not ask for the screen's full resolution.");
        // Without an icon name the path ends in "Resources/", which is never a key because ReadZip
        // skips folders. Has then reports it, and the indexer below runs only when the name
        // exists.
        if (Has(files, contents + "Resources/" + plist.GetValueOrDefault("CFBundleIconFile"), where))
            Expect(files[contents + "Resources/" + plist["CFBundleIconFile"]].Data.AsSpan(0, 4).SequenceEqual("icns"u8), $"{where}'s icon is no icon family.");
        // A bundle keeps what is not code among its resources: signing takes whatever lies beside the programs for code.
        Expect(files.ContainsKey(contents + "Resources/data/Config/LanguageList.json"), $"{where} has no data among its resources.");
        Expect(!files.Keys.Any(file => file.StartsWith(contents + "MacOS/data/")), $"{where} keeps data beside its programs.");

        string program = contents + "MacOS/" + plist.GetValueOrDefault("CFBundleExecutable");
        if (Has(files, program, where))
            Expect((files[program].Mode & OwnerExecutes) != 0, $"{where}'s program is not executable.");
        // Only presence matters here, so the answer is dropped; the loop below checks the
        // processor of each library.
        foreach (string library in new[] { "libraylib.dylib", "libSkiaSharp.dylib", "libcoreclr.dylib" })
            Has(files, contents + "MacOS/" + library, where);
        // Binaries are told by their opening bytes, not by name. Files that ReadZip left unread
        // have no bytes and drop out.
        var binaries = files.Where(file => file.Key.StartsWith(contents + "MacOS/") && MachO.IsBinary(file.Value.Data)).ToList();
        foreach (var (binary, file) in binaries)
        {
            var slices = MachO.Slices(file.Data);
            string name = Path.GetFileName(binary);
            // A universal binary has a slice for each processor, and one that matches is enough.
            Expect(slices.Any(slice => slice.Processor == processor), $"{where}'s {name} is not built for its processor.");
            // A Mac with Apple's processors runs no unsigned code; the build's own signature is enough for it.
            if (system == "osx-arm64")
                Expect(slices.Where(slice => slice.Processor == processor).All(slice => slice.Signed), $"{where}'s {name} is not signed.");
        }

        // A Mac older than any binary needs refuses that binary without a word; the bundle says so first.
        var needed = MachO.HighestMinimum(binaries.Select(binary => binary.Value.Data), processor);
        // Null when no slice for this processor declares a minimum, or when there are no binaries.
        Expect(needed is not null, $"{where}'s binaries say nothing of the macOS they need.");
        // The texts must be equal: a need of 11.0.0 is written "11.0", so "11" in the property
        // list is a fault. The null test also guards the message, which is built even when the
        // check holds.
        if (needed is not null)
            Expect(plist.GetValueOrDefault("LSMinimumSystemVersion") == MachO.Text(needed),
                $"{where} asks for macOS {plist.GetValueOrDefault("LSMinimumSystemVersion")}, while its binaries need {MachO.Text(needed)}.");
    }

    /// <summary>
    /// Callers index the dictionary only after this returns true.
    /// </summary>
    private static bool Has(Dictionary<string, (int Mode, byte[] Data)> files, string path, string where)
    {
        Expect(files.ContainsKey(path), $"{where} has no {path}.");
        return files.ContainsKey(path);
    }

    private static void Expect(bool holds, string fault)
    {
        if (!holds)
            Log.Error(fault);
    }

    /// <summary>
    /// The machine number follows the four-byte PE signature: with the signature at 0x80, it is at
    /// 0x84. Bytes without the "MZ" opening give 0, which matches no expected processor.
    /// </summary>
    private static int PeMachine(byte[] program) =>
        program.Length > 0x40 && program[0] == 'M' && program[1] == 'Z'
            ? BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(0x3C)) + 4))
            : 0;

    // Keys with a text as their value, and those with true or false as "true" or "false".
    private static Dictionary<string, string> ReadPlist(byte[] data)
    {
        var values = new Dictionary<string, string>();
        // Property lists usually carry a document type declaration, which the reader's default
        // setting rejects with an exception. It is skipped instead, and with no resolver nothing
        // outside is fetched.
        var settings = new System.Xml.XmlReaderSettings { DtdProcessing = System.Xml.DtdProcessing.Ignore, XmlResolver = null };
        using var reader = System.Xml.XmlReader.Create(new MemoryStream(data), settings);
        var dict = XDocument.Load(reader).Root?.Element("dict");
        // Keys and values are siblings in the dictionary, so a key's value is the next element:
        // <key>A</key><true/> gives A as "true". Only the top level is read, and a repeated key
        // keeps its last value.
        foreach (var key in dict?.Elements("key") ?? [])
            if (key.ElementsAfterSelf().FirstOrDefault() is { } value)
                values[key.Value] = value.Name.LocalName is "true" or "false" ? value.Name.LocalName : value.Value;
        return values;
    }

    private static Dictionary<string, (int Mode, byte[] Data)> ReadTar(string path)
    {
        var files = new Dictionary<string, (int, byte[])>();
        using var gzip = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        while (tar.GetNextEntry() is { } entry)
        {
            // Folders and links are left out, so a link in place of a file counts as missing.
            if (entry.EntryType is not (TarEntryType.RegularFile or TarEntryType.V7RegularFile))
                continue;
            // A leading "./" is cut so that names match the prefix given to CheckLinux. The bytes
            // are copied now because the compressed stream only runs forward.
            files[entry.Name.TrimStart('.', '/')] = ((int)entry.Mode, Examined.Contains(Path.GetFileName(entry.Name)) ? Bytes(entry.DataStream) : []);
        }
        return files;
    }

    // The mode of a file zipped on Unix is in the high half of its external attributes.
    private static Dictionary<string, (int Mode, byte[] Data)> ReadZip(string path)
    {
        var files = new Dictionary<string, (int, byte[])>();
        using var zip = ZipFile.OpenRead(path);
        foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
        {
            // The && binds first: a name in Examined is always read, while under the macOS
            // programs .dll and .json files are passed over.
            bool examined = Examined.Contains(entry.Name) || entry.FullName.Contains(MacPrograms) && !entry.Name.EndsWith(".dll") && !entry.Name.EndsWith(".json");
            using var stream = examined ? entry.Open() : null;
            // The mask keeps the twelve permission bits and drops the file type and the sign bits
            // from the shift: 0x81ED becomes 0x1ED, octal 755.
            files[entry.FullName] = ((entry.ExternalAttributes >> 16) & 0xFFF, Bytes(stream));
        }
        return files;
    }

    /// <summary>
    /// Null stands for a file not examined or a tar entry without data, and gives an empty array.
    /// </summary>
    private static byte[] Bytes(Stream? stream)
    {
        if (stream == null)
            return [];
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
