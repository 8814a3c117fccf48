/*
 * Rattles and bursts at each hit, and on exploding leaves the board and counts itself.
 */
namespace Pelora.Game;

/// <summary>A statue that takes up to three hits.</summary>
public sealed class OWL : SpecialBlock
{
    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(ObstacleClips.Active);
        // Chosen by the showHp that the base call leaves: 0 takes the OWL1 pool, and higher values
        // the kinds after it.
        FxPool.Instance.GetSpecialBlockExplosionPool(SpecialBlockType.OWL1 + showHp).Show(RestPosition);
        SoundManager.Play("StatueSound");
    }

    public override void Explode()
    {
        LeaveBoard();
        // Statues of all three kinds count as OWL1.
        Board.Count(SpecialBlockType.OWL1);
    }

    [Template(Piece.Blocks + "OWL1", SpecialBlockType.OWL1)]
    [Template(Piece.Blocks + "OWL2", SpecialBlockType.OWL2)]
    [Template(Piece.Blocks + "OWL3", SpecialBlockType.OWL3)]
    private static OWL Build(OWL statue, SpecialBlockType kind) =>
        Piece.Of(statue, kind, ObstacleArt.Stages("statue", 3)).Animated(ObstacleClips.Still, ObstacleClips.Rattle());
}
