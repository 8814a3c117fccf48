namespace Pelora.Game;

/// <summary>A wrapped candy blasts the five by five cells around it.</summary>
public sealed class WrappedWithCandyCombo : Combo
{
    /// <summary>It counts for the daily task. One that a plane drops does not.</summary>
    public bool isNeedAdd { get; init; } = true;

    protected override IEnumerator<Wait> Play()
    {
        var wrappedCandy = Find<WrappedCandy>();
        var (x, y, position) = (wrappedCandy.x, wrappedCandy.y, wrappedCandy.RestPosition);
        if (isNeedAdd)
            Board.DailyTaskLevelGetItem(DailyTaskItem.Wrapped);

        if (!IsColorBooster)
            Board.CreateOneOnOneLight(tileA.Position, RaceScore.Wrapped);

        Consume(wrappedCandy);
        Retire(wrappedCandy);
        BombUtil.BombRange(position, x, y, wrappedCandy, BlastShape.Wrapped, IsCreateSandBeach);
        SoundManager.Play("BombAttacySound");
        Afterglow(position);
        GameData.AddCollectItem(WrappedToken, 1);
        yield break;
    }
}
