namespace Pelora.Game;

/// <summary>Words for the templates of obstacles.</summary>
public static class ObstacleArt
{
    private const string Folder = "obstacles/";

    /// <summary>The pictures NAME-1 to NAME-N, one for each hit point.</summary>
    public static string[] Stages(string name, int count) => [.. Enumerable.Range(1, count).Select(stage => $"{Folder}{name}-{stage}")];

    /// <summary>The name in the palette of one of the six colours.</summary>
    public static string PaletteName(this CandyType color) => color.ToString().ToLowerInvariant();

    /// <summary>A number on a piece, which is this share of a cell high.</summary>
    public static Label Number(float size) =>
        Ui.WorldLabel("", size * GameLogic.tileW * ArtDrawable.StandardPixelsPerUnit).Outlined(Palette.Outline("blue"));
}
