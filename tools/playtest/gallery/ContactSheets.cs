/*
 * Collects pictures into a grid on one bitmap that is reused for sheet after sheet. Add draws into
 * the next free cell and calls Save when the grid is full; Dispose saves a last, partly filled
 * sheet, so an instance that is not disposed loses it. The onSheet counter places the next cell
 * and returns to zero with each save, while Count runs on over all sheets.
 */
using SkiaSharp;
using Vorhaven.Desktop;

namespace Vorhaven.Playtest;

/// <summary>Lays labelled cells out on sheets named "kind-1.png" and so on, starting a new one whenever one is full.</summary>
internal sealed class ContactSheets(string folder, string kind, int cellWidth, int cellHeight) : IDisposable
{
    private const int SheetWidth = 1920, SheetHeight = 1620, LabelHeight = 20;

    /// <summary>
    /// Whole cells only: 320 by 270 gives 6 columns and 6 rows. A cell must not exceed the sheet,
    /// or a count of zero would break the divisions below.
    /// </summary>
    private readonly int columns = SheetWidth / cellWidth, rows = SheetHeight / cellHeight;
    private readonly SKBitmap sheet = new(SheetWidth, SheetHeight);
    private int onSheet;
    private int saved;

    public int Count { get; private set; }

    /// <summary>Takes over the picture.</summary>
    public void Add(string label, SKBitmap picture)
    {
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var paint = new SKPaint { Color = new SKColor(0, 0, 0, 170) };
        using var image = SKImage.FromBitmap(picture);
        // Wipes what the previous sheet left in the shared bitmap.
        if (onSheet == 0)
            canvas.Clear(new SKColor(22, 32, 48));
        // With 6 columns, the cell at index 7 lands in column 1 of row 1.
        canvas.Translate(onSheet % columns * cellWidth, onSheet / columns * cellHeight);
        // The two pixels cut off keep a gap between neighbours.
        canvas.ClipRect(SKRect.Create(cellWidth - 2, cellHeight - 2));
        canvas.DrawImage(image, (cellWidth - picture.Width) / 2, Math.Max(0, (cellHeight - LabelHeight - picture.Height) / 2), SKSamplingOptions.Default);
        canvas.DrawRect(0, cellHeight - LabelHeight, cellWidth, LabelHeight, paint);
        paint.Color = SKColors.White;

        // The end of a path says more than its start, so that is what stays of a long one.
        canvas.DrawText(label, Math.Min(4, cellWidth - 6 - font.MeasureText(label)), cellHeight - 7, SKTextAlign.Left, font, paint);
        picture.Dispose();
        Count++;
        if (++onSheet == columns * rows)
            Save();
    }

    public void Dispose()
    {
        if (onSheet > 0)
            Save();
        sheet.Dispose();
    }

    private void Save()
    {
        using var filled = new SKBitmap();
        // Crops to the cells in use: 4 of 6 columns give one row four wide, 8 give two full rows.
        sheet.ExtractSubset(filled, SKRectI.Create(Math.Min(onSheet, columns) * cellWidth, (onSheet + columns - 1) / columns * cellHeight));
        var path = Path.Combine(folder, $"{kind}-{++saved}.png");
        PngFile.Save(filled, path);
        Console.WriteLine(path);
        onSheet = 0;
    }
}
