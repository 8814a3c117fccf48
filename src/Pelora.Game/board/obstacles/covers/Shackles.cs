/*
 * Serves single and double chains with one class, and names the bursts its hits can show.
 */
namespace Pelora.Game;

/// <summary>One or two chains that hold a piece in its cell.</summary>
public sealed class Shackles : Cover, IShowsEffects
{
    /// <summary>
    /// These match what TakeHit asks for: 0 left gives Shackles1 and 1 left gives Shackles2. A
    /// further layer would need its own entry here.
    /// </summary>
    public IEnumerable<string> Effects => [$"Covers/{CoverType.Shackles1}", $"Covers/{CoverType.Shackles2}"];

    public override void TakeHit(Blow blow)
    {
        base.TakeHit(blow);
        PlayAnimation(ObstacleClips.Active);
        SoundManager.Play("BoardCrushSound");
        FxPool.Instance.GetCoverExplosionPool(CoverType.Shackles1 + showHp).Show(Position);
    }

    [Template(Piece.Covers + "Shackles1", CoverType.Shackles1)]
    [Template(Piece.Covers + "Shackles2", CoverType.Shackles2)]
    private static Shackles Build(Shackles shackles, CoverType kind) =>
        Piece.Of(shackles, kind, ObstacleArt.Stages("shackles", 2)).Animated(ObstacleClips.Still, ObstacleClips.Rattle());
}
