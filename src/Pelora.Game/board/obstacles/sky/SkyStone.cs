namespace Pelora.Game;

/// <summary>Stone over a cell, which only specials and blasts break.</summary>
public sealed class SkyStone : SkyPiece, IJoinsNeighbours
{
    /// <summary>The picture of the trim is wider than a cell, for the clamp that reaches into the next stone.</summary>
    private const float TrimPivot = 64f / 160;

    private readonly Surface surface = Surface.Of("obstacles/slab");
    private readonly Puppet trim = Piece.Part("obstacles/slab-trim").Pivoted(TrimPivot, 0.5f);

    public void RefreshTile(int i, int j)
    {
        Position = Board.PositionOf(i, j);
        surface.Join(Board.level, i, j, cell => Board.layerSkys[cell] is SkyStone);

        // Each stone lies over the one to its right, which its clamp bites into.
        Layer = BoardLayer.Sky - i;
        UpdateStatus();
    }

    /// <summary>Barnacles and weed grow along the rim of the whole slab.</summary>
    public override void UpdateStatus()
    {
        var (left, right, up) = (surface.Has(Joins.Left), surface.Has(Joins.Right), surface.Has(Joins.Up));
        trim.Show("LU", !left && !up).Show("RU", !right && !up).Show("LM", !left && up).Show("RM", !right && up).Show("up", right);
    }

    public override void OnCleared(int cell)
    {
        Fx.Show("brick_suipian", Board.tilePositions[cell]);
        SoundManager.Play("StatueSound");
        Board.FreshTile();
    }

    [Template(Piece.Skies + "SkyStone")]
    private static SkyStone Build(SkyStone stone) => Piece.Of(stone, SkyType.SkyStone).With(stone.surface, stone.trim);
}
