/*
 * Reads the icon files that ProgramIcon builds for Windows and macOS as raw bytes, field by field,
 * and decodes each picture inside with SkiaSharp, so a wrong offset, length or size fails a
 * comparison or a decode. The last test skips the files and samples two pixels of the drawn
 * picture: clear in the corner, opaque in the middle.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Vorhaven.Desktop;

namespace Vorhaven.Tests.Desktop;

public sealed class ProgramIconTests : WorldTest
{
    [Fact]
    public void The_Windows_icon_holds_each_size_where_its_directory_says()
    {
        byte[] ico = ProgramIcon.Ico();
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));

        Assert.Equal(ProgramIcon.WindowsSizes.Length, count);
        for (int entry = 0; entry < count; entry++)
        {
            // The directory starts after a 6-byte header and takes 16 bytes an entry, so entry 2
            // begins at byte 38.
            var record = ico.AsSpan(6 + 16 * entry);
            // One byte cannot hold 256, so the format stores that side as 0.
            int side = record[0] == 0 ? 256 : record[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(record[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(record[12..]);
            using var image = SKBitmap.Decode(ico.AsSpan(offset, length));
            int wanted = ProgramIcon.WindowsSizes[entry];
            Assert.Equal((wanted, wanted, wanted), (side, image.Width, image.Height));
        }
    }

    [Fact]
    public void The_macOS_icon_family_reaches_from_16_to_1024_pixels_and_adds_up()
    {
        byte[] icns = ProgramIcon.Icns();
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));

        var sides = new Dictionary<string, int>();
        // An element's length counts its own 8-byte header: adding it lands on the next element,
        // and the picture takes length - 8 bytes.
        for (int at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            using var image = SKBitmap.Decode(icns.AsSpan(at + 8, length - 8));
            Assert.Equal(image.Width, image.Height);
            sides[Encoding.ASCII.GetString(icns, at, 4)] = image.Width;
        }

        Assert.Equal((16, 32, 128, 512, 1024), (sides["icp4"], sides["ic11"], sides["ic07"], sides["ic14"], sides["ic10"]));
    }

    [Fact]
    public void The_emblem_fills_the_icon_but_its_corners()
    {
        using var icon = ProgramIcon.Draw(64);

        Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
        Assert.Equal(255, icon.GetPixel(32, 32).Alpha);
    }
}
