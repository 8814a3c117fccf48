/*
 * Runs the combo as one coroutine around the landed cell: it reads the two pieces, fuses them,
 * waits for the charge-up clip, then retires the landed piece and fires three rows and three
 * columns centred on it. The clip name must be one of the four that SpecialEffects builds for this
 * effect.
 */
namespace Pelora.Game;

/// <summary>A wrapped and a striped candy wind up together, then clear three rows and three columns.</summary>
public sealed class WrappedWithStripedCandyCombo : Combo
{
    protected override IEnumerator<Wait> Play()
    {
        var (x, y, position) = (Landed.x, Landed.y, Landed.RestPosition);
        // The swap comes first and the stripe second: tileA in the landed row and a vertical
        // stripe give "active_heng_shu".
        var clip = $"active_{Way(tileA.y == y)}_{Way(Find<StripedCandy>().direction == StripeDirection.Horizontal)}";
        Board.DailyTaskLevelGetItem(DailyTaskItem.Wrapped);
        Board.DailyTaskLevelGetItem(DailyTaskItem.Striped);
        Fuse();
        Landed.Hidden();
        Board.CreateOneOnOneLight(position, RaceScore.WrappedWithStriped);
        SoundManager.Play("RocketAndBombEnergyStorageSound");
        GameData.AddCollectItem(WrappedToken, 1);
        yield return Wait.For(ChargeUp(FxPool.Instance.StripedWithWrappedExplosion, position, clip));

        Retire(Landed);
        for (var row = y + 1; row >= y - 1; row--)
            StripedCandyWithCandyCombo.FireFrom(StripeDirection.Horizontal, x, row, IsCreateSandBeach);

        for (var column = x + 1; column >= x - 1; column--)
            StripedCandyWithCandyCombo.FireFrom(StripeDirection.Vertical, column, y, IsCreateSandBeach);

        BombWavesControll.ShowWaves(position, BlastShape.Wrapped.WaveRadius, BlastShape.Wrapped.ShakeSize);
    }

    private static string Way(bool isAcross) => isAcross ? "heng" : "shu";
}
