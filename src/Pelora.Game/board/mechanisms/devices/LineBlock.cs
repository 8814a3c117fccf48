namespace Pelora.Game;

/// <summary>A block that answers its last hit by clearing every cell from its own to the edge of the board, the way it points.</summary>
public abstract class LineBlock : SpecialBlock
{
    protected const float SecondsPerCell = 0.05f;

    private const int RefillHoldFrames = 20;

    protected Direct Heading => type switch
    {
        SpecialBlockType.Electric_1 => Direct.DownToUp,
        SpecialBlockType.Electric_2 => Direct.UpToDown,
        SpecialBlockType.Electric_3 => Direct.RightToLeft,
        _ => Direct.LeftToRight,
    };

    /// <summary>The turn that points a picture drawn facing right along its heading.</summary>
    protected float Angle => Heading.Angle() - 90;

    public sealed override void Explode() => Run(Fire());

    /// <summary>Shows the shot, with <see cref="Sweep"/> at the right moment. The block is gone when this ends.</summary>
    protected abstract IEnumerator<Wait> Clear(List<CellHit> line);

    /// <summary>The shot has reached a cell, and is about to land on its piece if it has one.</summary>
    protected abstract void Reach(CellHit cell);

    protected IEnumerator<Wait> Sweep(List<CellHit> line)
    {
        var spreadsSand = Board.HasSand(x, y);
        foreach (var cell in line)
        {
            var place = Board.level.IndexOf(cell.X, cell.Y);
            Reach(cell);
            Board.ExplodeTile(cell.Piece, this, CanAttackDestroySide, spreadsSand, attackCount: GameLogic.Blast);
            if (spreadsSand)
                Board.CreateSand(place);
            Board.SetTileDropFrame(place, Time.Frame + RefillHoldFrames);
            yield return Wait.Seconds(SecondsPerCell);
        }
    }

    private IEnumerator<Wait> Fire()
    {
        using var mechanisms = Board.HoldMechanisms();
        using var judgement = Board.HoldJudgement();
        var line = ReserveLine();

        // One that points right also keeps the board from resting until it is gone.
        if (Heading == Direct.LeftToRight)
            lockCount++;

        yield return Wait.For(Clear(line));
        LeaveBoard();
    }

    private List<CellHit> ReserveLine()
    {
        List<CellHit> line = [];
        var (dx, dy) = Heading.Step();
        for (var (column, row) = (x, y); Board.level.Contains(column, row); column += dx, row += dy)
            line.Add(CellHit.Reserve(Board, column, row));
        return line;
    }
}
