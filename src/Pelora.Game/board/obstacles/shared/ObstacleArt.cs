namespace Pelora.Game;

/// <summary>Words for the templates of obstacles and mechanisms.</summary>
public static class ObstacleArt
{
    private const string Folder = "obstacles/";

    /// <summary>The pictures NAME-1 to NAME-N, one for each hit point.</summary>
    public static string[] Stages(string name, int count) => [.. Enumerable.Range(1, count).Select(stage => $"{Folder}{name}-{stage}")];

    /// <summary>A picture drawn in the blue tones, in the colour of a plain candy.</summary>
    public static Sprite? Dyed(string art, CandyType color) =>
        Art.Load(color.IsColor() ? $"{art}@{color.ToString().ToLowerInvariant()}" : art);

    /// <summary>A number on a piece, over its drawings.</summary>
    public static Label Number(float fontSize) => Ui.WorldLabel("", fontSize).Outlined(Palette.Outline("blue")).Ordered(4);
}
