namespace Pelora.Game;

/// <summary>Moss of up to three layers under the pieces. It may hide a creature.</summary>
public sealed class Moss : BackgroundElement
{
    /// <summary>Thickens the moss in a square of cells and lays some where there is none, which the moss goal then asks for.</summary>
    /// <param name="left">The square's first column.</param>
    /// <param name="top">Its first row.</param>
    /// <param name="size">How many cells it is wide and high.</param>
    /// <param name="arrive">Brings each new layer, given with the centre of its cell, into view.</param>
    public static void Spread(int left, int top, int size, Action<Moss, Vec3> arrive)
    {
        var cells =
            from x in Enumerable.Range(left, size)
            from y in Enumerable.Range(top, size)
            where Board.level.IsOnBoard(x, y) && Board.GetTile(x, y)?.CanDisappear != false
            select Board.level.IndexOf(x, y);

        foreach (var cell in cells)
        {
            var old = Board.layerBackgrounds[cell];
            if (old is not (null or Moss { elementType: < ElementType.Moss3 }))
                continue;

            var moss = TilePool.Take<Moss>(old?.elementType + 1 ?? ElementType.Moss1);
            (Board.layerBackgrounds[cell], Board.level.tiles[cell].elementType) = (moss, moss.elementType);
            arrive(moss, Board.tilePositions[cell]);

            if (old == null)
                Board.level.GoalFor(ElementType.Moss1)?.amount += 1;
            old?.Release();
        }

        Board.FreshGoals();
    }

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        FxPool.Instance.GetElementExplosionPool(ElementType.Moss1 + showHp).Show(Position);
    }

    public override void OnCleared(int cell)
    {
        Board.Count(ElementType.Moss1);
        Board.biologys.Values.FirstOrDefault(creature => creature.posList.Contains(cell))?.Uncover(cell);
    }

    protected override void OnDisabled() => this.StopTweens();

    [Template(Piece.Elements + "Moss1", ElementType.Moss1)]
    [Template(Piece.Elements + "Moss2", ElementType.Moss2)]
    [Template(Piece.Elements + "Moss3", ElementType.Moss3)]
    private static Moss Build(Moss moss, ElementType kind) => Piece.Of(moss, kind, ObstacleArt.Stages("moss", 3));
}
