namespace Pelora.Game;

/// <summary>How the way into a cell stands for a walker.</summary>
public enum Passage
{
    Open,

    /// <summary>It will open by itself, or with further blows.</summary>
    Busy,

    /// <summary>Only the player can open it, if anyone, so the board must not wait for the walker.</summary>
    Barred,
}

/// <summary>How walkers break into the next cell. They try once in every step until it is open.</summary>
public static class Trample
{
    private static GameLogic Board => GameLogic.Instance!;

    /// <summary>The duck's and the kite's way: a blast, which also tears nets, and of all that locks a cell only leaves.</summary>
    public static Passage Blast(int cell)
    {
        var (x, y) = Board.level.CellOf(cell);
        if (Board.lockGrids[cell] && Board.layerSkys[cell] is not Leafs)
            return Passage.Barred;
        if (Board.tiles[cell] is not { } piece)
            return Board.IsCover(x, y) ? Passage.Barred : Passage.Open;
        if (Obstruction(piece) is { } obstruction)
            return obstruction;

        // Whatever survives the blow must not fall away from the next one.
        piece.LockDrop = true;
        var passage = Strike(cell, piece, GameLogic.Blast);
        if (passage == Passage.Barred)
            piece.LockDrop = false;
        if (passage == Passage.Open)
            FxPool.Instance.planeExplosion03.Show(Board.tilePositions[cell]);
        return passage == Passage.Open && Board.IsCover(x, y) ? Passage.Barred : passage;
    }

    /// <summary>The lobster's way: a plain hit, on any sky piece that takes one.</summary>
    public static Passage Pinch(int cell)
    {
        if (Board.lockGrids[cell] && Board.layerSkys[cell] is not { CanBeAttack: true })
            return Passage.Barred;
        return Board.tiles[cell] is { } piece ? Obstruction(piece) ?? Strike(cell, piece, attackCount: 1) : Passage.Open;
    }

    /// <returns>Why the piece is not to be struck now, if it is not.</returns>
    private static Passage? Obstruction(Tile piece) => piece switch
    {
        // Two walkers that kept the board waiting for each other would never be done.
        Duck or Lobster when piece.IsBusy => Passage.Barred,
        { IsBusy: true } => Passage.Busy,
        Collectable or { Hp: <= 0 } or { CanBeAttack: false } or { CanDestroy: false } => Passage.Barred,
        _ => null,
    };

    private static Passage Strike(int cell, Tile piece, int attackCount)
    {
        int Strength() => piece.showHp + (Board.layerCovers[piece.index]?.showHp ?? 0) + (Board.layerSkys[piece.index]?.showHp ?? 0);

        // The blow lands even if nothing would reserve it, which is how it gets at a net.
        var before = Strength();
        piece.PreHitPlain();
        Board.ExplodeTile(piece, attackCount: attackCount);

        if (Board.tiles[cell] == null)
            return Passage.Open;
        return Strength() < before ? Passage.Busy : Passage.Barred;
    }
}
