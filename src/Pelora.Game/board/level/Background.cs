namespace Pelora.Game;

/// <summary>Water behind a rectangle of cells, listed from top left to bottom right.</summary>
public struct Background()
{
    public BackgroundType backgroundType;
    public List<int> list = [];
}

/// <summary>What fills a background area.</summary>
public enum BackgroundType
{
    Water,
    Max,
}
