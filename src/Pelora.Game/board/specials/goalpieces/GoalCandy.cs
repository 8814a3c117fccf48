namespace Pelora.Game;

/// <summary>A piece that falls and swaps like a candy, but that hits wear down and that counts for a goal when it goes.</summary>
public abstract class GoalCandy : Candy
{
    protected static readonly Clip Jump = Clip.Once("Jump", 0.45f).Hop(20).Wobble(8).Then(PieceClips.Idle);

    public override bool HasOwnHitPoints => true;

    public sealed override void TakeHit(Blow blow)
    {
        if (showHp <= 0 || !IsHurtBy(blow.IsSide, blow.Attacker))
            return;

        ReduceShowHp(false);
        UpdateStatus();
        ShowHit(blow);
        if (showHp == 0)
            Break();
    }

    public override void ReduceHp(bool isSpecail, bool isSide, Tile? attackTile)
    {
        if (IsHurtBy(isSide, attackTile))
            base.ReduceHp(isSpecail, isSide, attackTile);
    }

    protected virtual bool IsHurtBy(bool isSide, Tile? attacker) => true;

    /// <summary>Any hit has landed, the last one too.</summary>
    protected abstract void ShowHit(Blow blow);

    /// <summary>The last hit has landed.</summary>
    protected abstract void Break();

    /// <summary>Gives up its cell and tells the devices that count cleared pieces.</summary>
    protected void Depart()
    {
        LeaveCells();
        EventSystem.SendMessage(EventType.DestoryTile, this);
    }
}
