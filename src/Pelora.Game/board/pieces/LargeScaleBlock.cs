namespace Pelora.Game;

/// <summary>A block of two by two cells. Its own cell is the top-left one, and it is drawn about the middle of all four.</summary>
public class LargeScaleBlock : Tile
{
    public LargeScaleType type;

    /// <summary>Its cells, clockwise from the top left.</summary>
    public (int X, int Y)[] pos => [(x, y), (x + 1, y), (x + 1, y + 1), (x, y + 1)];

    public override bool HasOwnHitPoints => true;

    public override Vec3 RestPosition => (Board.PositionOf(x, y) + Board.PositionOf(x + 1, y + 1)) / 2;

    public override void SetUp(LevelTile entry)
    {
        foreach (var (column, row) in pos)
            Occupy(column, row);
    }

    /// <summary>Only side hits come this way, and they bring the colour of the cleared candy.</summary>
    public override void TakeHit(Blow blow) => Hit(blow.Color);

    /// <summary>Any hit. A direct one has no colour.</summary>
    public virtual void Hit(CandyType color)
    {
        ReduceShowHp(false);
        if (showHp == 0)
            Explode();
        else
            UpdateStatus();
    }

    public override void Explode()
    {
    }

    public override void UpdateGameState()
    {
    }
}
