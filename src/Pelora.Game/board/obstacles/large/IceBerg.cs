/*
 * Counts itself in GameData.iceBergCount from Ready until Explode, so the two must stay paired.
 * Breaking clears its cells first and then lays moss around and under them.
 */
namespace Pelora.Game;

/// <summary>An iceberg that spreads moss two cells all round when it breaks. The moss goal cannot be met while it stands.</summary>
public sealed class IceBerg : LargeScaleBlock
{
    private const int Reach = 2;
    private const float SpreadSeconds = 0.3f;
    private const float SettleSeconds = 0.2f;
    private const float Swollen = 1.4f;

    public override void Ready() => GameData.iceBergCount++;

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(ObstacleClips.Active);
        Fx.Show("iceberg_picking", Position);
        SoundManager.Play("IceCrushSound");
    }

    public override void Explode()
    {
        LeaveBoard();
        GameData.iceBergCount--;
        // The square is 2 + 2 * 2 = 6 cells wide. With x at 3 it covers columns 1 to 6, two on
        // either side of the body's columns 3 and 4.
        Moss.Spread(x - Reach, y - Reach, size: 2 + 2 * Reach, (moss, cell) =>
        {
            moss.At(Position).MoveLocalTo(cell, SpreadSeconds);
            moss.ScaleTo(Swollen, SpreadSeconds).Then(() => moss.ScaleTo(1, SettleSeconds));
        });
    }

    [Template(Piece.LargeBlocks + "IceBerg")]
    private static IceBerg Build(IceBerg berg) => Piece.Of(berg, LargeScaleType.IceBerg, ObstacleArt.Stages("iceberg", 3))
        .Animated(ObstacleClips.Gleaming, ObstacleClips.Rattle()).OutOfStep();
}
