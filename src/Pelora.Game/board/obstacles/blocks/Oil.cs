/*
 * Spread is the growth step for the whole board: it lists each free cell beside a live, unlocked
 * slick, picks one, and replaces what is there with new oil. The new slick slides in from its
 * source, and the oil goal rises by one to match. Explode takes a slick off the board and sets the
 * flags that record it.
 */
namespace Pelora.Game;

/// <summary>A slick that grows by one cell after every move that clears none of it.</summary>
public sealed class Oil : SpecialBlock, IJoinsNeighbours
{
    private const float SpreadSeconds = 0.2f;

    private readonly Surface surface = Surface.Of("obstacles/oil");

    /// <summary>Grows the oil into one random cell beside it. A cell that touches more oil is the likelier to be taken.</summary>
    public static void Spread(GameLogic board)
    {
        // A cell is listed once for each slick beside it. If one cell touches two slicks and
        // another touches one, the first is picked two times in three.
        var openings = (
            from source in board.Pieces.OfType<Oil>()
            where source.Hp > 0 && !board.lockGrids[source.index]
            from side in Directs.Sides
            let cell = (X: source.x + side.X, Y: source.y + side.Y)
            where CanUseToOil(board, cell.X, cell.Y)
            select (source, cell)).ToList();
        if (openings.Count == 0)
            return;

        var (from, (x, y)) = Rng.Game.Pick(openings);
        board.GetTile(x, y)?.Release();
        // The oil belongs to the new cell at once but is placed at its source, so the move below
        // can slide it across.
        var oil = TilePool.Take<Oil>(SpecialBlockType.Oil).InCell(x, y).At(from.Position);
        oil.surface.isNew = false;
        board.SetTile(oil, x, y);
        oil.MoveLocalTo(oil.RestPosition, SpreadSeconds).Linear();
        board.FreshTile();

        // Each new slick is one more to clear. A level without an oil goal skips this.
        board.level.GoalFor(SpecialBlockType.Oil)?.amount += 1;
        board.FreshGoals();
    }

    public override void Ready() => GameData.isCheckOil = true;

    public override void ShowRefusal()
    {
    }

    public void RefreshTile(int i, int j) => surface.Join(Board.level, i, j, cell => Board.tiles[cell] is Oil);

    public override void Explode()
    {
        GameData.isDestoryOil = Board.isFreshGrid = true;
        LeaveBoard();
        Board.Count(SpecialBlockType.Oil);
        Fx.Show("mozhi_suipian", Position);
        SoundManager.Play("FishClickSound");
    }

    [Template(Piece.Blocks + "Oil")]
    private static Oil Build(Oil oil) => Piece.Of(oil, SpecialBlockType.Oil).With(oil.surface);

    private static bool CanUseToOil(GameLogic board, int x, int y)
    {
        var index = board.level.IndexOf(x, y);
        // The board test comes first, so the index is used only for cells that exist.
        if (!board.level.IsOnBoard(x, y) || board.entrances.Contains(index) || board.lockGrids[index] || board.layerCovers[index] != null)
            return false;

        // An empty cell will do. A tile must be idle, have hit points left, and be a special piece
        // or a candy of a plain colour, so oil doesn't swallow other obstacles.
        return board.tiles[index] is not { } tile
            || (tile is { IsBusy: false, Hp: not 0 } && (tile is ISpecial || (tile is Candy candy && candy.candyType.IsColor())));
    }
}
