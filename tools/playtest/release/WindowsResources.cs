using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml.Linq;
using Vorhaven.Desktop;

namespace Vorhaven.Playtest;

/// <summary>
/// What Windows shows of Vorhaven.exe before it runs it: its icon, the version and names in its properties, and the manifest
/// that names it to the system. The compiler would name the program after its library, Vorhaven.dll, and the application after
/// a placeholder of its own, so tools/release hands the compiler a resource file of these instead, which the build copies into
/// the program. The names, version and copyright are the desktop project's own.
/// </summary>
public static class WindowsResources
{
    public const int IconKind = 3, IconGroupKind = 14, VersionKind = 16, ManifestKind = 24;

    // The ids under which Windows looks for the program's own manifest and, by custom, for its icon group.
    private const int ManifestId = 1, IconGroupId = 32512;
    // An entry of the resource tree whose offset has this bit points to another directory, else to a resource's place and size.
    private const int Subtree = unchecked((int)0x8000_0000);
    private const int ResourceHeaderBytes = 32, IcoHeaderBytes = 6, IcoEntryBytes = 16, GroupEntryBytes = 14;
    private const uint FixedInfoSignature = 0xFEEF04BD, FixedInfoLayout = 0x00010000, AllFlags = 0x3F;
    private const uint WindowsNT32 = 0x00040004, Application = 1;

    // Neutral language, text in UTF-16: the pair that the system falls back on whatever its own language.
    private const string StringTable = "000004b0";
    private const uint Translation = 0x04B0_0000;

    /// <summary>The strings of the program's version, as the desktop project declares them.</summary>
    public static Dictionary<string, string> VersionStrings()
    {
        var program = typeof(GameWindow).Assembly;
        string name = program.GetName().Name!;
        return new()
        {
            ["CompanyName"] = Attribute<AssemblyCompanyAttribute>(program).Company,
            ["FileDescription"] = Attribute<AssemblyTitleAttribute>(program).Title,
            ["FileVersion"] = Attribute<AssemblyFileVersionAttribute>(program).Version,
            ["InternalName"] = name,
            ["LegalCopyright"] = Attribute<AssemblyCopyrightAttribute>(program).Copyright,
            ["OriginalFilename"] = name + ".exe",
            ["ProductName"] = Attribute<AssemblyProductAttribute>(program).Product,
            ["ProductVersion"] = Attribute<AssemblyInformationalVersionAttribute>(program).InformationalVersion,
        };
    }

    /// <summary>The application's name in its manifest: the program's.</summary>
    public static string ApplicationName => typeof(GameWindow).Assembly.GetName().Name!;

    /// <summary>A compiled resource file (.res) with the icon of an .ico file, the version and the manifest.</summary>
    public static byte[] ResourceFile(byte[] ico)
    {
        var strings = VersionStrings();
        var fileVersion = Version.Parse(strings["FileVersion"]);
        using var file = new MemoryStream();
        // A resource file opens with an empty entry, by which tools tell it from the older 16-bit kind.
        Entry(file, 0, 0, []);

        int images = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var group = new byte[IcoHeaderBytes + GroupEntryBytes * images];
        ico.AsSpan(0, IcoHeaderBytes).CopyTo(group);
        for (int image = 0; image < images; image++)
        {
            var entry = ico.AsSpan(IcoHeaderBytes + IcoEntryBytes * image, IcoEntryBytes);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Entry(file, IconKind, image + 1, ico.AsSpan(offset, length));
            // The group's entry is the file's, with the image's id in place of its offset.
            var grouped = group.AsSpan(IcoHeaderBytes + GroupEntryBytes * image);
            entry[..12].CopyTo(grouped);
            BinaryPrimitives.WriteUInt16LittleEndian(grouped[12..], (ushort)(image + 1));
        }
        Entry(file, IconGroupKind, IconGroupId, group);
        Entry(file, VersionKind, 1, VersionInfo(strings, fileVersion));
        Entry(file, ManifestKind, ManifestId, Encoding.UTF8.GetBytes(Manifest(ApplicationName, fileVersion)));
        return file.ToArray();
    }

    /// <summary>The strings of a version resource, from its first string table.</summary>
    /// <exception cref="InvalidDataException">The resource is cut short.</exception>
    public static Dictionary<string, string> ReadVersionStrings(ReadOnlySpan<byte> info)
    {
        var strings = new Dictionary<string, string>();
        var root = Node.Read(info);
        foreach (var fileInfo in root.Children.Where(child => child.Key == "StringFileInfo"))
            foreach (var text in fileInfo.Children.FirstOrDefault()?.Children ?? [])
                strings.TryAdd(text.Key, Encoding.Unicode.GetString(text.Value).TrimEnd('\0'));
        return strings;
    }

    /// <summary>The name that a manifest gives its application; null where it names none.</summary>
    public static string? ReadManifestName(byte[] manifest)
    {
        var settings = new System.Xml.XmlReaderSettings { DtdProcessing = System.Xml.DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = System.Xml.XmlReader.Create(new MemoryStream(manifest), settings);
        XNamespace assembly = "urn:schemas-microsoft-com:asm.v1";
        return XDocument.Load(reader).Root?.Element(assembly + "assemblyIdentity")?.Attribute("name")?.Value;
    }

    /// <summary>
    /// The data of the first resource of this kind in a program, by the tree of its resource section: kinds, then names, then
    /// languages. Null where it has none.
    /// </summary>
    public static byte[]? Find(byte[] program, int kind)
    {
        using var reader = new PEReader(new MemoryStream(program));
        var tree = Tree(reader, program);
        if (tree.IsEmpty)
            return null;
        int? level = FindEntry(tree, 0, kind);
        // Below the kind, the first name and the first language.
        for (int depth = 0; depth < 2 && level is { } at && (at & Subtree) != 0; depth++)
            level = FindEntry(tree, at & ~Subtree, null);
        if (level is not { } leaf || (leaf & Subtree) != 0)
            return null;
        int address = BinaryPrimitives.ReadInt32LittleEndian(tree[leaf..]), size = BinaryPrimitives.ReadInt32LittleEndian(tree[(leaf + 4)..]);
        var block = reader.GetSectionData(address);
        return block.Length >= size ? block.GetContent(0, size).ToArray() : null;
    }

    // The offset, within the tree, that the entry for this id (or the first entry) of a directory points to.
    private static int? FindEntry(ReadOnlySpan<byte> tree, int directory, int? id)
    {
        int named = BinaryPrimitives.ReadUInt16LittleEndian(tree[(directory + 12)..]), numbered = BinaryPrimitives.ReadUInt16LittleEndian(tree[(directory + 14)..]);
        for (int entry = 0; entry < named + numbered; entry++)
        {
            var record = tree[(directory + 16 + 8 * entry)..];
            if (id is null || entry >= named && BinaryPrimitives.ReadInt32LittleEndian(record) == id)
                return BinaryPrimitives.ReadInt32LittleEndian(record[4..]);
        }
        return null;
    }

    /// <summary>The kinds of resource in a program's resource section.</summary>
    public static HashSet<int> Kinds(byte[] program)
    {
        using var reader = new PEReader(new MemoryStream(program));
        var tree = Tree(reader, program);
        var kinds = new HashSet<int>();
        if (tree.IsEmpty)
            return kinds;
        int named = BinaryPrimitives.ReadUInt16LittleEndian(tree[12..]), numbered = BinaryPrimitives.ReadUInt16LittleEndian(tree[14..]);
        for (int entry = named; entry < named + numbered; entry++)
            kinds.Add(BinaryPrimitives.ReadInt32LittleEndian(tree[(16 + 8 * entry)..]));
        return kinds;
    }

    // The resource section's tree; empty where the program has none.
    private static ReadOnlySpan<byte> Tree(PEReader reader, byte[] program)
    {
        var directory = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        return reader.PEHeaders.TryGetDirectoryOffset(directory, out int start) ? program.AsSpan(start, directory.Size) : [];
    }

    private static string Manifest(string name, Version version) => $"""
        <?xml version="1.0" encoding="UTF-8" standalone="yes"?>
        <assembly xmlns="urn:schemas-microsoft-com:asm.v1" manifestVersion="1.0">
          <assemblyIdentity version="{version}" name="{name}" type="win32"/>
          <trustInfo xmlns="urn:schemas-microsoft-com:asm.v2">
            <security>
              <requestedPrivileges xmlns="urn:schemas-microsoft-com:asm.v3">
                <requestedExecutionLevel level="asInvoker" uiAccess="false"/>
              </requestedPrivileges>
            </security>
          </trustInfo>
        </assembly>
        """;

    public static byte[] VersionInfo(IReadOnlyDictionary<string, string> strings, Version fileVersion)
    {
        var productVersion = Version.Parse(strings["ProductVersion"]);
        var fixedInfo = new byte[52];
        uint[] fields =
        [
            FixedInfoSignature, FixedInfoLayout, High(fileVersion), Low(fileVersion), High(productVersion), Low(productVersion),
            AllFlags, 0, WindowsNT32, Application, 0, 0, 0,
        ];
        for (int field = 0; field < fields.Length; field++)
            BinaryPrimitives.WriteUInt32LittleEndian(fixedInfo.AsSpan(4 * field), fields[field]);

        var texts = strings.Select(pair => new Node(pair.Key, Encoding.Unicode.GetBytes(pair.Value + "\0"), true, [])).ToList();
        var translation = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(translation, Translation);
        return new Node("VS_VERSION_INFO", fixedInfo, false,
        [
            new Node("VarFileInfo", [], true, [new Node("Translation", translation, false, [])]),
            new Node("StringFileInfo", [], true, [new Node(StringTable, [], true, texts)]),
        ]).Bytes();

        static uint High(Version version) => (uint)(version.Major << 16 | Math.Max(0, version.Minor));
        static uint Low(Version version) => (uint)(Math.Max(0, version.Build) << 16 | Math.Max(0, version.Revision));
    }

    private static void Entry(MemoryStream file, int kind, int id, ReadOnlySpan<byte> data)
    {
        var header = new byte[ResourceHeaderBytes];
        BinaryPrimitives.WriteInt32LittleEndian(header, data.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), ResourceHeaderBytes);
        // The kind and the name, each as a number: 0xFFFF and the number.
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(8), 0xFFFF | (uint)kind << 16);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(12), 0xFFFF | (uint)id << 16);
        file.Write(header);
        file.Write(data);
        Align(file);
    }

    private static void Align(MemoryStream stream)
    {
        while (stream.Length % 4 != 0)
            stream.WriteByte(0);
    }

    private static T Attribute<T>(Assembly assembly) where T : Attribute =>
        assembly.GetCustomAttribute<T>() ?? throw new InvalidOperationException($"The program declares no {typeof(T).Name}.");

    /// <summary>
    /// One block of a version resource: its length, the length of its value (in characters for text, else in bytes), whether
    /// the value is text, its key, and then its value and its children, each on a four-byte boundary.
    /// </summary>
    private sealed record Node(string Key, byte[] Value, bool IsText, List<Node> Children)
    {
        public byte[] Bytes()
        {
            using var block = new MemoryStream();
            block.Write(new byte[6]);
            block.Write(Encoding.Unicode.GetBytes(Key + "\0"));
            Align(block);
            block.Write(Value);
            foreach (var child in Children)
            {
                Align(block);
                block.Write(child.Bytes());
            }

            var bytes = block.ToArray();
            BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)bytes.Length);
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(2), (ushort)(IsText ? Value.Length / 2 : Value.Length));
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(4), (ushort)(IsText ? 1 : 0));
            return bytes;
        }

        public static Node Read(ReadOnlySpan<byte> data)
        {
            if (data.Length < 6 || BinaryPrimitives.ReadUInt16LittleEndian(data) is var length && length < 6 || length > data.Length)
                throw new InvalidDataException("A block of the version resource is cut short.");
            data = data[..length];
            int valueLength = BinaryPrimitives.ReadUInt16LittleEndian(data[2..]);
            bool isText = BinaryPrimitives.ReadUInt16LittleEndian(data[4..]) == 1;
            int keyEnd = 6;
            while (keyEnd + 1 < data.Length && (data[keyEnd] | data[keyEnd + 1]) != 0)
                keyEnd += 2;
            string key = Encoding.Unicode.GetString(data[6..keyEnd]);
            int at = Aligned(keyEnd + 2);
            int valueBytes = Math.Min(isText ? valueLength * 2 : valueLength, Math.Max(0, data.Length - at));
            var value = at < data.Length ? data.Slice(at, valueBytes).ToArray() : [];
            var children = new List<Node>();
            for (at = Aligned(at + valueBytes); at + 6 <= data.Length;)
            {
                var child = Read(data[at..]);
                children.Add(child);
                at = Aligned(at + BinaryPrimitives.ReadUInt16LittleEndian(data[at..]));
            }
            return new Node(key, value, isText, children);
        }

        private static int Aligned(int offset) => (offset + 3) & ~3;
    }
}
