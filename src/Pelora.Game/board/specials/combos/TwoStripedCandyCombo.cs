namespace Pelora.Game;

/// <summary>Two striped candies clear the row and the column of the cell where they meet.</summary>
public sealed class TwoStripedCandyCombo : Combo
{
    protected override IEnumerator<Wait> Play()
    {
        var (x, y) = (Landed.x, Landed.y);
        Board.DailyTaskLevelGetItem(DailyTaskItem.Striped, 2);
        Fuse();
        Retire(Landed);
        Board.CreateOneOnOneLight(Board.PositionOf(x, y), RaceScore.TwoStriped);
        StripedCandyWithCandyCombo.FireFrom(StripeDirection.Horizontal, x, y, IsCreateSandBeach, isColorBooster: false);
        StripedCandyWithCandyCombo.FireFrom(StripeDirection.Vertical, x, y, IsCreateSandBeach, isColorBooster: false);
        yield break;
    }
}
