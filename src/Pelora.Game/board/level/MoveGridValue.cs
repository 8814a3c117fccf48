namespace Pelora.Game;

/// <summary>A cell that travels along a path, starting on its first point.</summary>
public sealed class MoveGridValue
{
    /// <summary>Whether it wraps from the last point to the first, rather than turning back.</summary>
    public bool loop;

    /// <summary>Whether it moves by the clock, rather than after each move.</summary>
    public bool timeMove;
    public float interValTime = 5;
    public float moveTime = 0.5f;
    public int stepCount = 1;
    public List<Vec2> path = [];
}
