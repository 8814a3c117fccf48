/*
 * Strikes one cell with a single blast hit. The base class flies and swings the tool, then calls
 * Impact for the show, the refill hold and the sand, and after it HitFloor or Hit for the damage.
 */
namespace Pelora.Game;

/// <summary>The mallet breaks one cell.</summary>
public sealed class HammerBooster() : HandBooster(TemplatePath)
{
    private const string TemplatePath = "Prefabs/Tile/Booster/Mallet";
    private const float ShakeSize = 0.3f;
    private const int RefillHoldFrames = 10;

    private static readonly Clip Carried = Clip.Still("idle").Part("Tool").Turn(25);

    /// <summary>
    /// The blow lands at 0.667 of 0.9 seconds, about 0.6, which matches SwingSeconds in the base
    /// class; change them together.
    /// </summary>
    private static readonly Clip Swing = Clip.Once("active", 0.9f).Part("Tool")
        .Turn(25, (0.45f, -28, Ease.OutQuad), (0.54f, -32), (0.667f, 88, Ease.InCubic), (0.82f, 62, Ease.OutQuad), 66)
        .Scale(1, (0.5f, 1.2f), (0.667f, 1));

    protected override void Impact(int x, int y)
    {
        var index = Board.level.IndexOf(x, y);
        TilePool.Instance.Shake(ShakeSize);
        Fx.Show("Booster/Hammer", Board.PositionOf(x, y));
        Board.SetTileDropFrame(index, Time.Frame + RefillHoldFrames);
        // Sand is laid here rather than in Hit, so an empty cell gets it too.
        if (SpreadsSand)
            Board.CreateSand(index);
    }

    protected override void HitFloor(int x, int y) => Board.DestroyElements(x, y);

    protected override void Hit(Tile piece) => Board.ExplodeTile(piece, attackCount: GameLogic.Blast);

    [Template(TemplatePath)]
    private static Node Build() => Held("boosters/mallet", 1.25f, 0.75f, Carried, Swing);
}
