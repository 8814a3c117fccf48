namespace Pelora.Game;

/// <summary>A plane carries the special it was swapped with to where that does most good, and fires it there.</summary>
public abstract class PlaneCandyWithSpecialCombo(DailyTaskItem cargoItem, RaceScore score) : PlaneCombo
{
    protected override IEnumerator<Wait> Play()
    {
        var plane = Find<PlaneCandy>();
        var cargo = ((ISpecial)(plane == tileA ? Landed : tileA)).Kind;
        var (x, y, position) = (Landed.x, Landed.y, Landed.RestPosition);
        Board.DailyTaskLevelGetItem(DailyTaskItem.Plane);
        Board.DailyTaskLevelGetItem(cargoItem);
        Board.HighlightCell(tileA.RestPosition);
        Board.HighlightCell(position);
        Fuse();
        foreach (var cell in ReserveAround(x, y))
            Strike(cell, plane);

        ShowTakeOff(position);
        Board.CreateOneOnOneLight(position, score);
        Retire(Landed);
        SoundManager.Play(TakeOffSound);
        GameData.AddCollectItem(PlaneToken, 1);
        if (TakeOff(x, y, cargo) is { } flight)
            yield return Wait.For(flight);
        else
            Log.Warning("飞机找不到目标 这里出现错误");
    }
}

/// <summary>The striped candy is dropped on the best row or column.</summary>
public sealed class PlaneCandyWithStripedCandyCombo() : PlaneCandyWithSpecialCombo(DailyTaskItem.Striped, RaceScore.PlaneWithStriped);

/// <summary>The wrapped candy is dropped in the middle of the best five by five cells.</summary>
public sealed class PlaneCandyWithWrappedCandyCombo() : PlaneCandyWithSpecialCombo(DailyTaskItem.Wrapped, RaceScore.PlaneWithWrapped);
