namespace Pelora.Game;

/// <summary>A sand castle that takes up to three hits and counts for nothing.</summary>
public sealed class Sculpt : SpecialBlock
{
    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        Fx.Show("sculpt_suipian", Position);
    }

    public override void Explode() => LeaveBoard();

    [Template(Piece.Blocks + "Sculpt1", SpecialBlockType.Sculpt1)]
    [Template(Piece.Blocks + "Sculpt2", SpecialBlockType.Sculpt2)]
    [Template(Piece.Blocks + "Sculpt3", SpecialBlockType.Sculpt3)]
    private static Sculpt Build(Sculpt castle, SpecialBlockType kind) => Piece.Of(castle, kind, ObstacleArt.Stages("sculpt", 3));
}
