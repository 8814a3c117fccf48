/*
 * Serves three thicknesses of ice with one class, playing the rattle, sound and burst after the
 * base class has handled the hit.
 */
namespace Pelora.Game;

/// <summary>Ice of up to three layers over a piece.</summary>
public sealed class Ice : Cover
{
    public override void TakeHit(Blow blow)
    {
        base.TakeHit(blow);
        PlayAnimation(ObstacleClips.Active);
        SoundManager.Play("IceCrushSound");
        // The kind is counted up from Ice1 by the layers left, so the Ice kinds must stay
        // consecutive: 2 left picks Ice3.
        FxPool.Instance.GetCoverExplosionPool(CoverType.Ice1 + showHp).Show(Position);
    }

    [Template(Piece.Covers + "Ice1", CoverType.Ice1)]
    [Template(Piece.Covers + "Ice2", CoverType.Ice2)]
    [Template(Piece.Covers + "Ice3", CoverType.Ice3)]
    private static Ice Build(Ice ice, CoverType kind) => Piece.Of(ice, kind, "pieces/ice", "obstacles/ice-2", "obstacles/ice-3")
        .Animated(ObstacleClips.Gleaming, ObstacleClips.Rattle()).OutOfStep();
}
