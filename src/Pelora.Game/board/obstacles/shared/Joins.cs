namespace Pelora.Game;

/// <summary>Which of a cell's eight neighbours belong to the same surface as the cell.</summary>
[Flags]
public enum Joins
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    LeftUp = 16,
    RightUp = 32,
    LeftDown = 64,
    RightDown = 128,
}
