/*
 * Keeps as many hits as there are pearls, so showHp is both the hits left and the number of pearls
 * drawn. ReduceShowHp uses the reduced count to find the pearl just lost and, if the goal is still
 * open, launches a copy of it from that seat towards the goal.
 */
namespace Pelora.Game;

/// <summary>A case that gives up a pearl for every hit, and breaks with the last.</summary>
public sealed class PearlBox : LargeScaleBlock
{
    private const int Pearls = 9;

    private static readonly string[] PearlParts = [.. Enumerable.Range(0, Pearls).Select(number => $"pearl{number}")];
    private static readonly Clip Struck = ObstacleClips.Jolt(amount: 0.06f).Part("lid").Wobble(5).Part(PearlParts).Hop(12);

    public override void Hit(CandyType color)
    {
        // Played before the check, so a hit on an emptied case is still heard.
        SoundManager.Play("Guantou");
        if (showHp > 0)
            base.Hit(color);
    }

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(Struck.Name);
        // Without an open goal nothing flies; the pearl is only lost from the case.
        if (Board.OpenGoal(LargeScaleType.PearlBox_Goal) is not { } goal)
            return;

        // The count is already reduced, so it is the index of the lost pearl: the first hit leaves
        // 8 and launches from pearl8.
        var seat = Position + spriteRenderer!.Locate(PearlParts[showHp]).Position.WithZ();
        GoalFlight.Launch(TilePool.Take<TileObject>(LargeScaleType.PearlBox_Goal).At(seat), goal, MovePearlBox_Goal, noIconEvent: "MovePearlBox:");
    }

    public override void UpdateStatus()
    {
        foreach (var (number, pearl) in PearlParts.Index())
            spriteRenderer!.Show(pearl, number < showHp);
    }

    public override void Explode()
    {
        Fx.Show("PearlBox_suipian", Position);
        LeaveBoard();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Hp = showHp = Pearls;
        UpdateStatus();
    }

    private static IEnumerator<Wait> MovePearlBox_Goal(GoalFlight flight) => flight.Toss(secondsAway: 0.5f, flight.Target);

    [Template(Piece.LargeBlocks + "PearlBox")]
    private static PearlBox Build(PearlBox box) =>
        Piece.Of(box, LargeScaleType.PearlBox, "obstacles/pearl-box").Animated(ObstacleClips.Gleaming, Struck).OutOfStep();

    [Template(Piece.LargeBlocks + "PearlBox_Goal")]
    private static TileObject BuildPearl() => Piece.Of(new TileObject(), LargeScaleType.PearlBox_Goal, "obstacles/pearl");
}
