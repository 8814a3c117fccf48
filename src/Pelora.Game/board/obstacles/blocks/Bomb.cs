/*
 * Plays a jump, a burst and a sound for each hit, and on exploding leaves the board before it sets
 * off a small blast around its cell.
 */
namespace Pelora.Game;

/// <summary>A powder keg. Its fuse burns when one hit is left, and that hit blasts the cells around it.</summary>
public sealed class Bomb : SpecialBlock
{
    private static readonly Clip Fizzing = Clip.Loop(ObstacleClips.Idle, 0.6f).Part("flame").Pulse(0.25f, beats: 3).Spin(0.5f);
    private static readonly Clip Jump = ObstacleClips.Leap("Jump");

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(Jump.Name);
        // showHp is read after the base call, and the burst is picked by its offset from Bomb1, so
        // a value of 0 takes the Bomb1 pool and the louder of the two cases below.
        FxPool.Instance.GetSpecialBlockExplosionPool(SpecialBlockType.Bomb1 + showHp).Show(Position);
        SoundManager.Play(showHp > 0 ? "BoxCrushSound" : "BombAttacySound");
    }

    public override void Explode()
    {
        LeaveBoard();
        FxPool.Instance.BombEffect3x3.Show(Position);
        BombUtil.BombRange(Position, x, y, this, BlastShape.Small, Board.CanCreateSand(x, y));
        // Kegs of all three kinds are counted under Bomb1.
        Board.Count(SpecialBlockType.Bomb1);
    }

    [Template(Piece.Blocks + "Bomb1", SpecialBlockType.Bomb1)]
    [Template(Piece.Blocks + "Bomb2", SpecialBlockType.Bomb2)]
    [Template(Piece.Blocks + "Bomb3", SpecialBlockType.Bomb3)]
    private static Bomb Build(Bomb keg, SpecialBlockType kind) => Piece.Of(keg, kind, ObstacleArt.Stages("keg", 3)).Animated(Fizzing, Jump);
}
