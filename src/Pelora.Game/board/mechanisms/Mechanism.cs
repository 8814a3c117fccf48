namespace Pelora.Game;

/// <summary>Something that works on the board without standing in a cell. It lives no longer than the board does.</summary>
public abstract class Mechanism : Component
{
    protected static GameLogic Board => GameLogic.Instance!;
}
