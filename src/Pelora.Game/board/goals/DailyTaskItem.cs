namespace Pelora.Game;

/// <summary>What a daily task can ask for, numbered as in its table: specials fired, then candies cleared.</summary>
public enum DailyTaskItem
{
    Plane = 1,
    Striped,
    Wrapped,
    ColorBomb,
    Red,
    Yellow,
    Blue,
    Green,
}
