namespace Pelora.Game;

/// <summary>
/// What the plane combos share: the take-off blows away the four neighbours of the cell, then a plane flies to its target.
/// </summary>
public abstract class PlaneCombo : Combo
{
    protected const string TakeOffSound = "AircraftElementsFlyingSound";

    private const int RefillHoldFrames = 3;

    private static readonly (int X, int Y)[] Plus = [(-1, 0), (0, -1), (0, 0), (0, 1), (1, 0)];

    /// <summary>Reserves the take-off's hits, each as it is enumerated.</summary>
    protected IEnumerable<CellHit> ReserveAround(int x, int y, bool sparesColorBombs = false) =>
        from offset in Plus
        let cell = (X: x + offset.X, Y: y + offset.Y)
        where Board.level.Contains(cell.X, cell.Y)
        let isSpared = sparesColorBombs && Board.GetTile(cell.X, cell.Y) is ColorBomb
        select isSpared ? new CellHit(cell.X, cell.Y, Reserved: null) : CellHit.Reserve(Board, cell.X, cell.Y);

    protected void Strike(CellHit cell, Tile plane)
    {
        if (cell.Reserved != null)
        {
            Board.ExplodeTile(cell.Piece, plane, plane.CanAttackDestroySide, IsCreateSandBeach, attackCount: GameLogic.Blast);
            Board.SetTileDropFrame(Board.level.IndexOf(cell.X, cell.Y), Time.Frame + RefillHoldFrames);
        }
        else if (IsGroundOpen(cell))
        {
            Board.DestroyElements(cell.X, cell.Y);
        }
    }

    /// <summary>A cell whose piece took no blast is hit underneath only when it is empty or its piece can be attacked at all.</summary>
    protected bool IsGroundOpen(CellHit cell) => Board.GetTile(cell.X, cell.Y) is null or { CanBeAttack: true };

    protected static void ShowTakeOff(Vec3 position) =>
        FxPool.Instance.GetStripedCandyExplosionPool(SpecialCandyType.PlaneCandy).Show(position);

    /// <returns>The flight, or null when nothing is worth flying to.</returns>
    protected Tween? TakeOff(int x, int y, SpecialCandyType cargo = SpecialCandyType.None, int addLayer = 0) =>
        PlaneUtil.GetPlaneTarget(IsCreateSandBeach, cargo) is { } target
            ? TilePool.Take<PlaneCandy>(SpecialCandyType.PlaneCandy).InCell(x, y).SetTarget(target, IsCreateSandBeach, cargo, addLayer)
            : null;
}
