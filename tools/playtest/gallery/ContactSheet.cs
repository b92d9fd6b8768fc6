/*
 * Collects pictures and paints them into one sheet, row by row from the left, in the order they
 * were added. Add only stores a picture, and Compose measures them all before it paints. Each is
 * scaled to the cell's width in its own proportions, and all rows are as tall as the tallest
 * picture needs.
 */
using SkiaSharp;

namespace Chatterpaws.Playtest;

/// <summary>Pictures in rows, each with an optional caption.</summary>
sealed class ContactSheet(int columns, int cellWidth)
{
    const int CaptionHeight = 22;

    const float CaptionSize = 15,
        CaptionMargin = 8;

    readonly List<(Picture Picture, string Caption)> cells = [];

    public void Add(Picture picture, string caption = "") => cells.Add((picture, caption));

    public Picture Compose()
    {
        // A single caption is enough to give all rows the extra strip.
        int captionHeight = cells.Exists(cell => cell.Caption != "") ? CaptionHeight : 0;
        // Max throws on an empty list, so at least one picture must have been added.
        int cellHeight = cells.Max(cell => HeightOf(cell.Picture)) + captionHeight;
        // Rounds up so that a part-filled row counts: 11 pictures in 5 columns give (11 + 4) / 5 =
        // 3 rows.
        int rows = (cells.Count + columns - 1) / columns;
        return Picture.Paint(
            Math.Min(columns, cells.Count) * cellWidth,
            rows * cellHeight,
            canvas =>
            {
                canvas.Clear(new SKColor(0xFFF3E6CC));
                using var font = new SKFont(Typeface.Face, CaptionSize);
                using var ink = new SKPaint { Color = new(0xFF43293A), IsAntialias = true };
                foreach (var (i, (picture, caption)) in cells.Index())
                {
                    var place = SKRect.Create(
                        i % columns * cellWidth,
                        i / columns * cellHeight,
                        cellWidth,
                        HeightOf(picture)
                    );
                    using var image = picture.ToImage();
                    canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                    // A caption wider than its cell is set smaller, so that it never runs into its neighbours'.
                    font.Size = CaptionSize;
                    // The caption is measured at full size, which is why the size is reset first.
                    // In a cell of 200, a caption 256 wide is scaled by 192 / 256 to 11.25. The
                    // inner 1 keeps an empty caption from dividing by zero.
                    font.Size =
                        CaptionSize
                        * MathF.Min(1, (cellWidth - CaptionMargin) / MathF.Max(font.MeasureText(caption), 1));
                    canvas.DrawText(caption, place.MidX, place.Top + cellHeight - 6, SKTextAlign.Center, font, ink);
                }
            }
        );
    }

    /// <summary>
    /// Multiplies before dividing, as whole-number division would otherwise lose the proportion:
    /// 480 by 560 in a cell of 380 gives 443.
    /// </summary>
    int HeightOf(Picture picture) => picture.Height * cellWidth / picture.Width;
}
