/*
 * Steps through its stages as it is hit, and breaks in a coroutine. Explode_ holds judgement while
 * the burst clip plays, then takes the tin off the board and throws one biscuit from each cell in
 * pos.
 */
namespace Pelora.Game;

/// <summary>A tin that throws four wrapped biscuits onto the board when it breaks.</summary>
public sealed class Biscuit_Box : LargeScaleBlock
{
    private const float BurstSeconds = 0.2f;
    private const int Stages = 3;

    private static readonly Clip Bursting = Clip.Once("box_active01", BurstSeconds).Scale(1, 1.12f).Flash();

    public override bool CanSwap => false;

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(showHp > 0 ? ObstacleClips.Active : Bursting.Name);
        // The effects are numbered from the first hit: 2 left shows Biscuit_box01, and 0 left
        // shows Biscuit_box03.
        Fx.Show($"Biscuit_box0{Stages - showHp}", Position);
        SoundManager.Play("BoardCrushSound");
    }

    public override void Explode() => Run(Explode_());

    [Template(Piece.LargeBlocks + "Biscuit_Box")]
    private static Biscuit_Box Build(Biscuit_Box tin) =>
        Piece.Of(tin, LargeScaleType.Biscuit_Box, ObstacleArt.Stages("biscuit-tin", Stages))
            .Animated(ObstacleClips.Gleaming, ObstacleClips.Rattle(), Bursting).OutOfStep();

    private IEnumerator<Wait> Explode_()
    {
        using var hold = Board.HoldJudgement();
        yield return Wait.Seconds(BurstSeconds);

        LeaveBoard();
        // pos is read after LeaveBoard, so leaving must keep it. A throw that returns null gets no
        // spin.
        foreach (var (column, row) in pos)
            Biscuit.Throw(CandyType.Biscuit_Candy, Board.PositionOf(column, row))?.SpinTo(360, Biscuit.ThrowSeconds);
    }
}
