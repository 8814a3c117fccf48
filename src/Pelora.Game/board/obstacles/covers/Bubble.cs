namespace Pelora.Game;

/// <summary>A bubble that travels with its candy and bursts when that is cleared.</summary>
public sealed class Bubble : Cover
{
    private static readonly Clip Quiver = Clip.Loop(ObstacleClips.Idle, 2.2f).Breathe(0.03f);

    public override void TakeHit(Blow blow)
    {
        base.TakeHit(blow);
        SoundManager.Play("BubbleMachinePopSound");
        FxPool.Instance.GetCoverExplosionPool(CoverType.Bubble).Show(Position);
    }

    [Template(Piece.Covers + "Bubble")]
    private static Bubble Build(Bubble bubble) => Piece.Of(bubble, CoverType.Bubble, "obstacles/bubble").Animated(Quiver).OutOfStep();
}
