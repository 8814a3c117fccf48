namespace Pelora.Game;

/// <summary>The bow shoots an arrow through one row, from left to right.</summary>
public sealed class HBooster() : LineBooster(isRow: true)
{
    private const float SecondsPerCell = 0.05f;
    private const float FlightSeconds = 0.8f;

    /// <summary>In the art's pixels: the arrow keeps pace with the hits until it has left the screen.</summary>
    private const float FlightLength = FlightSeconds / SecondsPerCell * GameLogic.tileW * ArtDrawable.StandardPixelsPerUnit;

    private static readonly Clip Shoot = Clip.Once("active", FlightSeconds)
        .Part("Arrow").MoveX(0, (1, FlightLength, Ease.Linear))
        .Part("Bow").Squash(0.25f).Shake(10).Fade((0.5f, 1), 0);

    public override void Resolve(int x, int y, Vec3 position)
    {
        TilePool.Instance.GetPool(BoosterType.H).Show(Board.PositionOf(0, y));
        Board.Run(StartClear(x, y));
        SoundManager.Play("SurfBoardSlipSound");
    }

    protected override float PauseAfter(int step) => SecondsPerCell;

    [Template("Prefabs/Tile/Booster/H")]
    private static Node Build() => new Node().Animated(Shoot).With(
        new AutoKillPooled { time = FlightSeconds },
        SpriteRenderer.Of("boosters/bow").Named("Bow").At(-0.15f, 0).Ordered(BoardLayer.Effects + 2),
        SpriteRenderer.Of("boosters/arrow").Named("Arrow").Pivoted(0.8f, 0.5f).Ordered(BoardLayer.Effects + 1).With(
            SpriteRenderer.Of("effects/wake@yellow").Named("Bowandarrow_lighting").Pivoted(1, 0.5f).Ordered(BoardLayer.Effects)));
}
