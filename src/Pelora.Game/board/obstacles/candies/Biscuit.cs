namespace Pelora.Game;

/// <summary>A biscuit out of its wrapper, which any hit collects.</summary>
public sealed class Biscuit : Candy
{
    public const float ThrowSeconds = 0.5f;

    public override bool HasOwnHitPoints => true;

    /// <summary>Throws a biscuit, wrapped or bare, onto an empty cell or a free candy.</summary>
    /// <returns>The biscuit, or null when the board has no room for it.</returns>
    public static Candy? Throw(CandyType kind, Vec3 from)
    {
        var cells = Enumerable.Range(0, Board.level.CellCount)
            .Where(cell => Board.tiles[cell] == null ? Landing.IsOpen(cell) : Landing.HoldsFreeCandy(cell)).ToList();
        if (cells.Count == 0)
            return null;

        var biscuit = TilePool.Take(kind);
        Landing.Throw(biscuit, from, Rng.Game.Pick(cells), ThrowSeconds, Ease.InSine);
        return biscuit;
    }

    public override void TakeHit(Blow blow) => Explode();

    public override void Explode()
    {
        LeaveBoard();
        SoundManager.Play("BoardCrushSound");
        Fx.Show("Biscuit", Position);
        Board.Count(SpecialBlockType.Biscuit);
    }

    [Template(Piece.Candies + "Biscuit")]
    private static Biscuit Build(Biscuit biscuit) => Piece.Of(biscuit, CandyType.Biscuit, "obstacles/biscuit");
}
