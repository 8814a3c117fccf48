namespace Pelora.Game;

/// <summary>One plane revs up, takes off and flies to the most useful cell.</summary>
public sealed class PlaneCandyWithCandyCombo : PlaneCombo
{
    /// <summary>A colour bomb made this plane. It scores nothing more for the race, and leaves other colour bombs alone.</summary>
    public bool isColorBomb { get; init; }

    protected override IEnumerator<Wait> Play()
    {
        var planeCandy = Find<PlaneCandy>();
        var (x, y, position) = (planeCandy.x, planeCandy.y, planeCandy.RestPosition);
        if (!isColorBomb)
            Board.CreateOneOnOneLight(tileA.Position, RaceScore.Plane);

        Board.DailyTaskLevelGetItem(DailyTaskItem.Plane);
        Consume(planeCandy);
        planeCandy.Hidden();
        var targets = ReserveAround(x, y, sparesColorBombs: isColorBomb).ToList();
        Board.HighlightCell(position);
        SoundManager.Play(TakeOffSound);
        GameData.AddCollectItem(PlaneToken, 1);
        yield return Wait.For(ChargeUp(FxPool.Instance.TwoPlaneAnimation, position));

        ShowTakeOff(position);
        foreach (var cell in targets)
        {
            if (cell.Reserved == null && IsCreateSandBeach && IsGroundOpen(cell))
                Board.CreateSand(Board.level.IndexOf(cell.X, cell.Y));

            Strike(cell, planeCandy);
        }

        Retire(planeCandy);
        TakeOff(x, y);
    }
}
