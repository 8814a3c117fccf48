/*
 * Play fuses the pair, hides the landed piece behind the charge-up clip, then retires it and
 * blasts around its cell.
 */
namespace Pelora.Game;

/// <summary>Two wrapped candies swell into one, which blasts nine by nine cells.</summary>
public sealed class TwoWrappedCandyCombo : Combo
{
    protected override IEnumerator<Wait> Play()
    {
        // Cell and positions are copied first, because the blast and the afterglow come after both
        // pieces have been retired and their fields may have changed.
        var (x, y, posA, posB) = (Landed.x, Landed.y, tileA.RestPosition, Landed.RestPosition);
        Board.DailyTaskLevelGetItem(DailyTaskItem.Wrapped, 2);
        Fuse();
        Landed.Hidden();
        Board.CreateOneOnOneLight(posB, RaceScore.TwoWrapped);
        SoundManager.Play("DoubleBombsEnerfyStorageSound");
        GameData.AddCollectItem(WrappedToken, 1);
        yield return Wait.For(ChargeUp(FxPool.Instance.TwoWrappleAnimation, posB));

        Retire(Landed);
        FxPool.Instance.TwoWrappleExplosion.Show(posB);
        BombUtil.BombRange(posB, x, y, Landed, BlastShape.TwoWrapped, IsCreateSandBeach);
        SoundManager.Play("DoubleColoredBallsAttactSound");
        Afterglow(posA, posB);
    }
}
