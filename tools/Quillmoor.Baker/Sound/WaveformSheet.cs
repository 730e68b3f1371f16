/*
 * Draws each recording on a white card, one vertical line per slice of samples from its lowest to
 * its highest value, and saves the sheet as a PNG. A slice mixes both channels.
 */
using SkiaSharp;

namespace Quillmoor.Baker.Sound;

/// <summary>Draws recordings at full scale, four to a row, in the order in which the step lists them.</summary>
static class WaveformSheet
{
    const int Columns = 4, Width = 400, Height = 110, Gap = 8;

    public static void Write(IReadOnlyList<Recording> recordings, string path)
    {
        // Rounds up, so five recordings get two rows.
        int rows = (recordings.Count + Columns - 1) / Columns;
        using var bitmap = new SKBitmap(Columns * (Width + Gap) + Gap, rows * (Height + Gap) + Gap);
        using var canvas = new SKCanvas(bitmap);
        using var card = new SKPaint { Color = SKColors.White };
        using var ink = new SKPaint { Color = new SKColor(0xFF3A2E4D) };
        canvas.Clear(new SKColor(0xFFFDB464));
        foreach (var (index, recording) in recordings.Index())
        {
            var box = SKRect.Create(Gap + index % Columns * (Width + Gap), Gap + index / Columns * (Height + Gap), Width, Height);
            canvas.DrawRect(box, card);
            // The added one keeps the slices within the card's 400 columns: 88,200 samples make
            // slices of 221, which is 400 lines.
            foreach (var (x, slice) in recording.Samples.Chunk(recording.Samples.Length / Width + 1).Index())
            {
                // The vertical axis points down, so the maximum is subtracted to give the top; a
                // sample of 1 reaches the card's edge.
                float top = box.MidY - slice.Max() * Height / 2, bottom = box.MidY - slice.Min() * Height / 2;
                canvas.DrawLine(box.Left + x, top, box.Left + x, bottom, ink);
            }
        }
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
