/*
 * Play merges the pair, waits out the charge-up, strikes the take-off cells, then sends up to
 * three planes one after another from the same cell.
 */
namespace Pelora.Game;

/// <summary>Two planes become three. Each picks its target knowing what the one before will hit.</summary>
public sealed class TwoPlaneCandyCombo : PlaneCombo
{
    private const int Planes = 3;
    private const float TakeOffInterval = 0.2f;

    protected override IEnumerator<Wait> Play()
    {
        var (x, y, flyPos) = (Landed.x, Landed.y, Landed.RestPosition);
        Board.DailyTaskLevelGetItem(DailyTaskItem.Plane, Planes);
        Fuse();
        Landed.Hidden();
        Board.CreateOneOnOneLight(flyPos, RaceScore.TwoPlanes);
        SoundManager.Play(TakeOffSound);
        GameData.AddCollectItem(PlaneToken, Planes);
        yield return Wait.For(ChargeUp(FxPool.Instance.TwoPlaneAnimation, flyPos, "formation"));

        // The hits are reserved lazily, so each cell is reserved only after the one before it has
        // been struck.
        foreach (var cell in ReserveAround(x, y))
        {
            if (cell.Reserved != null)
                Board.ExplodeTile(cell.Piece, null, Landed.CanAttackDestroySide, IsCreateSandBeach, attackCount: GameLogic.Blast);
            else
                Board.DestroyElements(cell.X, cell.Y);
        }

        FxPool.Instance.TwoPlaneExplosion.Show(flyPos);
        Retire(Landed);
        for (var plane = 0; plane < Planes; plane++)
        {
            // Without a target this plane is skipped with its sound and pause, but the next still
            // tries. The layers added are 0, 1 and 2.
            if (TakeOff(x, y, addLayer: plane) == null)
                continue;

            SoundManager.Play(TakeOffSound);
            yield return Wait.Seconds(TakeOffInterval);
        }
    }
}
