namespace Pelora.Game;

/// <summary>The drawing orders of the board, from the back.</summary>
public static class BoardLayer
{
    public const int Board = -400;
    public const int Water = -350;

    /// <summary>Belts, roads and hidden creatures.</summary>
    public const int UnderFloor = -300;
    public const int Sand = -250;

    /// <summary>Moss and soil.</summary>
    public const int Ground = -200;

    /// <summary>Exits and other marks that pieces pass over.</summary>
    public const int Markers = -100;
    public const int Pieces = 0;
    public const int Covers = 10;
    public const int Sky = 200;
    public const int Effects = 500;

    /// <summary>Over the heads-up display, under every dialog.</summary>
    public const int Flight = 4100;
}
