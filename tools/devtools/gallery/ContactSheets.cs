/*
 * Combines finished screenshots into contact sheets, one row of up to six pictures to a PNG. Write
 * empties the output folder, cuts the list into rows and renders them in parallel, while Draw
 * fills the canvas of one row. The workers share only the folder, since each has its own texture
 * and file number.
 */
using SkiaSharp;

namespace Mokko.DevTools;

/// <summary>Puts pictures side by side at half size, each under its name.</summary>
internal static class ContactSheets
{
    private const int PerSheet = 6;
    private const int Gap = 10;
    private const int CaptionHeight = 34;
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;

    /// <summary>Replaces the folder's sheets by 01.png, 02.png and so on.</summary>
    public static void Write(string[] pictures, string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        // The index is the row's place in the list, not the order of finishing: pictures 7 to 12
        // are row 1 and become 02.png.
        Parallel.ForEach(pictures.Chunk(PerSheet), (row, _, index) =>
        {
            // A short last row gives a narrower sheet: two pictures take 2 * (Width + 10) + 10.
            using var sheet = new Texture(row.Length * (Width + Gap) + Gap, CaptionHeight + Height + Gap);
            sheet.Paint(canvas => Draw(canvas, row));
            File.WriteAllBytes(Path.Combine(folder, FormattableString.Invariant($"{index + 1:00}.png")), sheet.EncodePng());
        });
    }

    private static void Draw(SKCanvas canvas, string[] row)
    {
        using var font = new SKFont(SKTypeface.Default, 17);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x2E, 0x24, 0x38));
        foreach (var (index, file) in row.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            var place = SKRect.Create(Gap + index * (Width + Gap), CaptionHeight, Width, Height);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear));
            // The y is the text's baseline, 34 - 10 = 24, which keeps the name above the picture.
            canvas.DrawText(Path.GetFileNameWithoutExtension(file), place.MidX, place.Top - Gap, SKTextAlign.Center, font, white);
        }
    }
}
