/*
 * Serves four kinds of amber with one class, rattling it on a hit and choosing the burst by the
 * layers left.
 */
namespace Pelora.Game;

/// <summary>Amber of up to four layers, which may hide an amber piece.</summary>
public sealed class AamberCover : Cover
{
    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(ObstacleClips.Active);
        // showHp is read after the base call: going from 3 to 2 shows amber_suipian1, while going
        // to 1 or 0 shows amber_suipian2.
        Fx.Show(showHp <= 1 ? "amber_suipian2" : "amber_suipian1", Position);
    }

    [Template(Piece.Covers + "AamberCover1", CoverType.AamberCover1)]
    [Template(Piece.Covers + "AamberCover2", CoverType.AamberCover2)]
    [Template(Piece.Covers + "AamberCover3", CoverType.AamberCover3)]
    [Template(Piece.Covers + "AamberCover4", CoverType.AamberCover4)]
    private static AamberCover Build(AamberCover amber, CoverType kind) =>
        Piece.Of(amber, kind, ObstacleArt.Stages("amber", 4)).Animated(ObstacleClips.Gleaming, ObstacleClips.Rattle()).OutOfStep();
}
