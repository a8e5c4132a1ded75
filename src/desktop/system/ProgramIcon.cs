using System.Buffers.Binary;
using System.Text;
using Raylib_cs;
using SkiaSharp;
using Vorhaven.Content.Frontend;

namespace Vorhaven.Desktop;

/// <summary>
/// The game's emblem as the systems show a program: in the window's corner, as the Windows program's icon, in the macOS
/// bundle and beside the Linux build. Every size is drawn from the emblem's outlines, none scaled from another.
/// </summary>
public static class ProgramIcon
{
    /// <summary>The sizes that Windows picks from, for lists, the task bar and large tiles.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // Each kind of entry of an icon family and the pixels it holds; those from ic11 on are the double-density ones.
    private static readonly (string Type, int Size)[] MacEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    private const int WindowSize = 64;

    /// <summary>The emblem, filling a square of this side less a clear pixel all round. Premultiplied RGBA.</summary>
    public static SKBitmap Draw(int side) => Rasteriser.Render(Logotype.Emblem, side - 2, side - 2);

    public static byte[] Png(int side)
    {
        using var bitmap = Draw(side);
        return PngFile.Encode(bitmap);
    }

    /// <summary>A Windows icon: one PNG-compressed image of each size.</summary>
    public static byte[] Ico()
    {
        var images = WindowsSizes.Select(Png).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        int offset = 6 + 16 * images.Count;
        for (int each = 0; each < images.Count; each++)
        {
            // A side of 256 does not fit the byte and is written as 0.
            byte side = (byte)(WindowsSizes[each] % 256);
            writer.Write([side, side, 0, 0]);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[each].Length);
            writer.Write(offset);
            offset += images[each].Length;
        }
        foreach (var image in images)
            writer.Write(image);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A macOS icon family, every entry a PNG image.</summary>
    public static byte[] Icns()
    {
        var entries = MacEntries.Select(entry => (entry.Type, Data: Png(entry.Size))).ToList();
        var file = new byte[8 + entries.Sum(entry => 8 + entry.Data.Length)];
        Header("icns", file.Length, file.AsSpan());
        int at = 8;
        foreach (var (type, data) in entries)
        {
            Header(type, 8 + data.Length, file.AsSpan(at));
            data.CopyTo(file, at + 8);
            at += 8 + data.Length;
        }
        return file;
    }

    /// <summary>Gives the open window the emblem. macOS shows the bundle's icon instead, and refuses.</summary>
    internal static unsafe void ShowOnWindow()
    {
        if (OperatingSystem.IsMacOS())
            return;
        using var premultiplied = Draw(WindowSize);
        // The window system wants straight alpha.
        using var straight = new SKBitmap(new SKImageInfo(WindowSize, WindowSize, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var pixels = premultiplied.PeekPixels())
            pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)straight.GetPixels(),
            Width = WindowSize,
            Height = WindowSize,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private static void Header(string type, int length, Span<byte> at)
    {
        Encoding.ASCII.GetBytes(type, at);
        BinaryPrimitives.WriteInt32BigEndian(at[4..], length);
    }
}
