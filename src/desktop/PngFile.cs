/*
 * Writes a bitmap as PNG to a file or to memory, both through one private encoder, so the two give
 * the same bytes for the same bitmap.
 */
using SkiaSharp;

namespace Vorhaven.Desktop;

public static class PngFile
{
    /// <summary>Makes the file's folder if need be.</summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        // The path is made full first, since a bare file name has an empty folder part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new FileStream(path, FileMode.Create);
        Write(bitmap, file);
    }

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var bytes = new MemoryStream();
        Write(bitmap, bytes);
        return bytes.ToArray();
    }

    private static void Write(SKBitmap bitmap, Stream stream)
    {
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
