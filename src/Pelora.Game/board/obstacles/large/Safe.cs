/*
 * Shows the damage of each hit and counts itself towards the goal when it breaks. TakeHit is
 * overridden to do nothing, so damage has to come by another route to reach ReduceShowHp.
 */
namespace Pelora.Game;

/// <summary>A safe that loses a bolt with every direct hit. Matches beside it leave no mark.</summary>
public sealed class Safe : LargeScaleBlock
{
    private const int Bolts = 4;

    private static readonly Clip Struck = ObstacleClips.Rattle("safe_active").Part("dial").Wobble(40, swings: 2);

    public override void TakeHit(Blow blow)
    {
    }

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(Struck.Name);
        SoundManager.Play("BoxCrushSound");
        // With 3 bolts left it shows safe01, and with fewer safe02. Explode adds safe03.
        Fx.Show(showHp == Bolts - 1 ? "safe01" : "safe02", Position);
    }

    public override void Explode()
    {
        Fx.Show("safe03", Position);
        LeaveBoard();
        Board.Count(LargeScaleType.Safe);
    }

    [Template(Piece.LargeBlocks + "Safe")]
    private static Safe Build(Safe safe) =>
        Piece.Of(safe, LargeScaleType.Safe, ObstacleArt.Stages("safe", Bolts)).Animated(ObstacleClips.Gleaming, Struck).OutOfStep();
}
