namespace Pelora.Game;

/// <summary>Throwing new pieces onto the board: where they may land, and their flight.</summary>
public static class Landing
{
    private const int Lift = 300;

    private static GameLogic Board => GameLogic.Instance!;

    /// <summary>The cell is neither a hole, locked nor covered.</summary>
    public static bool IsOpen(int cell) =>
        Board.level.tiles[cell] is not HoleTile && !Board.lockGrids[cell] && Board.layerCovers[cell] == null;

    /// <summary>The cell is open and holds a plain candy that nothing is happening to, of any colour but the one to spare.</summary>
    public static bool HoldsFreeCandy(int cell, CandyType spared = CandyType.None) => IsOpen(cell)
        && Board.tiles[cell] is Candy { Hp: > 0, IsBusy: false } candy && candy.candyType.IsColor() && candy.candyType != spared;

    /// <summary>Up to so many different cells that pass a test, drawn at random in the order of the level's preferences.</summary>
    /// <param name="count">How many are wanted.</param>
    /// <param name="accepts">The test.</param>
    /// <param name="followsLists">Without it the preferences are another piece's, and only the last-resort cells are avoided.</param>
    public static List<int> Choose(int count, Func<int, bool> accepts, bool followsLists = true)
    {
        var level = Board.level;
        var unlisted = Enumerable.Range(0, level.CellCount).Except(level.LastList);
        IEnumerable<int>[] tiers = followsLists ? [level.FirstList, level.SecondList, unlisted, level.LastList] : [unlisted];
        return [.. tiers.SelectMany(Shuffled).Distinct().Where(accepts).Take(count)];
    }

    /// <summary>
    /// Throws a piece in an arc. It has the cell from the start, so nothing else can be sent there, but can be neither hit nor
    /// moved until it lands. What stood in the cell stays in sight until then.
    /// </summary>
    /// <param name="piece">A piece fresh from its pool.</param>
    /// <param name="from">Where it starts.</param>
    /// <param name="cell">Where it lands.</param>
    /// <param name="seconds">How long it flies.</param>
    /// <param name="ease">How it gathers speed.</param>
    /// <param name="dropsIn">It comes down on the cell from straight above.</param>
    /// <param name="landed">Runs once it has.</param>
    public static void Throw(Tile piece, Vec3 from, int cell, float seconds, Ease ease, bool dropsIn = false, Action? landed = null)
    {
        var (x, y) = Board.level.CellOf(cell);
        var (replaced, thrown, to) = (Board.tiles[cell], piece.Ref, Board.tilePositions[cell]);
        var top = Flights.Apex(from, to);
        Vec3[] arc = dropsIn ? [from, top, to + Vec3.UnitY, to] : [from, top, to];

        Board.SetTile(piece.InCell(x, y).At(from), x, y);
        (piece.Hp, piece.lockCount, piece.IsMove) = (0, 1, true);
        piece.AddLayer(Lift);

        Tween.Value(0, 1, seconds, share => thrown.Tile?.Position = Route.Bezier(share, arc)).Eased(ease).For(Board).Then(() =>
        {
            replaced?.Release();
            if (thrown.Tile != null)
                Land(piece);
            landed?.Invoke();
        });
    }

    private static void Land(Tile piece)
    {
        piece.StopTweens(complete: true);
        (piece.Node.Scale, piece.Node.LocalAngles, piece.Position) = (Vec3.One, Vec3.Zero, piece.RestPosition);
        (piece.Hp, piece.lockCount, piece.IsMove) = (piece.showHp, 0, false);
        piece.AddLayer(-Lift);
        piece.PlayAnimation(PieceClips.Falling);
    }

    private static List<int> Shuffled(IEnumerable<int> cells)
    {
        var list = cells.ToList();
        Rng.Game.Shuffle(list);
        return list;
    }
}
