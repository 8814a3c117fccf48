namespace Pelora.Game;

/// <summary>A wrapped candy blasts the five by five cells around it.</summary>
public sealed class WrappedWithCandyCombo : Combo
{
    /// <summary>It counts for the daily task. One that a plane drops does not.</summary>
    public bool isNeedAdd { get; init; } = true;

    protected override IEnumerator<Wait> Play()
    {
        var wrapped = Find<WrappedCandy>();
        var (x, y, position) = (wrapped.x, wrapped.y, wrapped.RestPosition);
        if (isNeedAdd)
            Board.DailyTaskLevelGetItem(DailyTaskItem.Wrapped);

        if (!IsColorBooster)
            Board.CreateOneOnOneLight(tileA.Position, RaceScore.Wrapped);

        Consume(wrapped);
        Retire(wrapped);
        BombUtil.BombRange(position, x, y, wrapped, BlastShape.Wrapped, IsCreateSandBeach);
        SoundManager.Play("BombAttacySound");
        Afterglow(position);
        GameData.AddCollectItem(WrappedToken, 1);
        yield break;
    }
}
