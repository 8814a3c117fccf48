/*
 * Answers each hit with a rattle, a burst and a sound, and on exploding leaves the board and
 * counts itself.
 */
namespace Pelora.Game;

/// <summary>A crate of up to five layers.</summary>
public sealed class Box : SpecialBlock
{
    /// <summary>
    /// The second picture lies outside the numbered crate names, so the list can't be built from a
    /// prefix and a count.
    /// </summary>
    private static readonly string[] Stages =
        ["obstacles/crate-1", "pieces/crate", "obstacles/crate-3", "obstacles/crate-4", "obstacles/crate-5"];

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(ObstacleClips.Active);
        // Uses showHp as it stands after the base call: 0 takes the Box1 pool, 1 the next kind's.
        FxPool.Instance.GetSpecialBlockExplosionPool(SpecialBlockType.Box1 + showHp).Show(RestPosition);
        SoundManager.Play("BoxCrushSound");
    }

    public override void Explode()
    {
        LeaveBoard();
        // Crates of all five kinds count as Box1.
        Board.Count(SpecialBlockType.Box1);
    }

    [Template(Piece.Blocks + "Box1", SpecialBlockType.Box1)]
    [Template(Piece.Blocks + "Box2", SpecialBlockType.Box2)]
    [Template(Piece.Blocks + "Box3", SpecialBlockType.Box3)]
    [Template(Piece.Blocks + "Box4", SpecialBlockType.Box4)]
    [Template(Piece.Blocks + "Box5", SpecialBlockType.Box5)]
    private static Box Build(Box box, SpecialBlockType kind) =>
        Piece.Of(box, kind, Stages).Animated(ObstacleClips.Still, ObstacleClips.Rattle());
}
