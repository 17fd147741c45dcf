/*
 * Tiles pictures that are already on disk into numbered PNG sheets. Write cuts the paths into
 * groups of eight in the order given and draws each group row by row on a white surface.
 */
using SkiaSharp;

namespace Strovane.Tools;

/// <summary>Many pictures in one, to be judged at a glance.</summary>
internal static class ContactSheet
{
    /// <summary>
    /// The description of the gallery's --sheet option says eight to a file, so it has to change
    /// with Columns or Rows.
    /// </summary>
    private const int Columns = 4;
    private const int Rows = 2;
    private const int Gap = 6;

    public static void Write(IEnumerable<string> pictures, string folder)
    {
        foreach (var (index, paths) in pictures.Chunk(Columns * Rows).Index())
        {
            var images = paths.Select(SKImage.FromEncodedData).ToList();
            // The largest picture of the group sets the cell, so mixed sizes never overlap.
            var (width, height) = (images.Max(image => image.Width) + Gap, images.Max(image => image.Height) + Gap);
            // A short group gets a smaller sheet: 3 pictures take 3 columns and 1 row, 6 take 4
            // columns and (6 - 1) / 4 + 1 = 2 rows.
            using var sheet =
                SKSurface.Create(new SKImageInfo(width * Math.Min(Columns, images.Count), height * ((images.Count - 1) / Columns + 1)));
            sheet.Canvas.Clear(SKColors.White);
            for (var i = 0; i < images.Count; i++)
                sheet.Canvas.DrawImage(images[i], i % Columns * width, i / Columns * height, SKSamplingOptions.Default);
            images.ForEach(image => image.Dispose());

            var path = Path.Combine(folder, $"sheet-{index + 1}.png");
            using var snapshot = sheet.Snapshot();
            using var png = snapshot.Encode();
            File.WriteAllBytes(path, png.ToArray());
            Console.WriteLine(path);
        }
    }
}
