/*
 * Groups the art by folder and makes one gallery entry for each, a grid of captioned pictures.
 * Sheet chooses the grid, LayOut builds it in surface units and SaveTop cuts the used part out of
 * a screenshot in pixels. Both sides must use the same column count, or the cut would not match
 * the cells.
 */
using SkiaSharp;

namespace Pelora.Playtest;

/// <summary>A labelled contact sheet for each folder of art, drawn by the game's own renderer.</summary>
internal static class ArtSheets
{
    private const string ArtFolder = "Art/";
    private const int CellPixels = 160;
    private const int FewestColumns = 8;

    /// <summary>Shares of a cell's side.</summary>
    private const float PictureShare = 0.8f;
    private const float CaptionShare = 0.14f;

    private static readonly Color Water = Color.Hex(0x1d64b4);

    /// <summary>
    /// Art directly under the art folder has no slash, so LastIndexOf gives -1; Max makes that an
    /// empty folder name instead of a range that throws.
    /// </summary>
    [GalleryEntries]
    private static IEnumerable<GalleryEntry> All() => Resources.List(ArtFolder)
        .Select(path => path[ArtFolder.Length..])
        .GroupBy(art => art[..Math.Max(art.LastIndexOf('/'), 0)])
        .Select(folder => Sheet(folder.Key, [.. folder]));

    private static GalleryEntry Sheet(string folder, List<string> pictures)
    {
        // Aims at a square but keeps at least eight columns: 100 pictures make 10 by 10, while 10
        // pictures make 8 columns and (10 + 7) / 8 = 2 rows, the last partly filled.
        var columns = Math.Max((int)Math.Ceiling(Math.Sqrt(pictures.Count)), FewestColumns);
        var rows = (pictures.Count + columns - 1) / columns;
        return new GalleryEntry("art/" + folder, _ => LayOut(pictures, columns))
        {
            SettleSeconds = Time.StepSeconds,
            Photograph = file => SaveTop(file, columns * CellPixels, rows * CellPixels),
        };
    }

    private static void LayOut(List<string> pictures, int columns)
    {
        var side = Camera.SurfaceWidth / columns;
        var cells = pictures.Select((art, index) =>
            Cell(art, side).Anchored(Anchors.TopLeft).Pivot(0, 1).At(index % columns * side, -(index / columns) * side));
        Scene.Add(Ui.Canvas("Sheet", order: 0).With(Ui.Fill(Water).Stretch()).With(cells));
    }

    private static Widget Cell(string art, float side)
    {
        var caption = side * CaptionShare;
        // With a side of 100, the picture is 80 wide and sits 7 above the middle, which leaves
        // room for the caption 40.2 below it.
        return Ui.Box(
            Ui.Icon(art, side * PictureShare).At(0, caption / 2),
            Ui.Label(Path.GetFileName(art), caption * 0.6f).Colored(Color.White).At(0, caption * 0.7f - side / 2)).Size(side, side);
    }

    /// <summary>A sheet fills the surface's width, and only as much of its height as it needs.</summary>
    private static void SaveTop(string file, int width, int height)
    {
        using var surface = Screenshot.Take(width);
        using var sheet = new SKBitmap();
        // The subset shares the pixels of the full screenshot, so that bitmap has to stay alive
        // until Encode has finished.
        surface.ExtractSubset(sheet, SKRectI.Create(width, height));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var output = File.Create(file);
        sheet.Encode(output, SKEncodedImageFormat.Png, 100);
    }
}
