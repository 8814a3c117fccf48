namespace Pelora.Game;

/// <summary>A cell that travels along a path with all that is in it.</summary>
public sealed class MoveGird : Component
{
    public void SetData(MoveGridValue value)
    {
    }

    public bool CanMove() => true;
}
