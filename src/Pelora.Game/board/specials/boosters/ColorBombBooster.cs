/*
 * Clears a cell with the wand and puts a colour bomb there. Resolve first keeps an empty target
 * from refilling, then the base class flies the tool over and calls Impact, followed by HitFloor
 * or Hit. Both of those end in Conjure, which has the last word on whether a bomb appears.
 */
namespace Pelora.Game;

/// <summary>The wand turns the piece in one cell into a colour bomb, provided that one hit clears the cell.</summary>
public sealed class ColorBombBooster() : HandBooster(TemplatePath)
{
    private const string TemplatePath = "Prefabs/Tile/Booster/MagicWand";

    private static readonly Clip Carried = Clip.Still("idle").Part("Tool").Turn(20);

    private static readonly Clip Wave = Clip.Once("active", 0.9f).Part("Tool")
        .Turn(20, (0.13f, 0), (0.26f, 28), (0.5f, -22), (0.667f, 62, Ease.InCubic), (0.85f, 42, Ease.OutQuad))
        .Brighten(1, (0.667f, 1.4f), 1);

    public override void Resolve(int x, int y, Vec3 position)
    {
        // The hold outlasts flight and swing by two frames, so no piece drops in before the blow:
        // at 60 steps a second, 1.1 seconds make 66 + 2 = 68 frames.
        if (Board.GetTile(x, y) == null)
            Board.SetTileDropFrame(Board.level.IndexOf(x, y), Time.Frame + (int)((FlightSeconds + SwingSeconds) * Time.StepsPerSecond) + 2);

        base.Resolve(x, y, position);
    }

    protected override void Impact(int x, int y)
    {
        Fx.Show("Booster/ColorBomb", Board.PositionOf(x, y));
        SoundManager.Play("MagicUnleashSound");
    }

    protected override void HitFloor(int x, int y)
    {
        Board.DestroyElements(x, y);
        Conjure(x, y);
    }

    protected override void Hit(Tile piece)
    {
        // The cell is read before the explosion, because a released piece may be handed out again
        // elsewhere.
        var (x, y) = (piece.x, piece.y);
        Board.ExplodeTile(piece, attackCount: GameLogic.Blast, isColorBooster: true);
        Conjure(x, y);
        if (SpreadsSand)
            Board.CreateSand(Board.level.IndexOf(x, y));
    }

    [Template(TemplatePath)]
    private static Node Build() => Held("boosters/wand", 1.1f, -0.45f, Carried, Wave)
        .With(Particles.Of(Bursts.SparkleTrail("pink"), Bursts.SparkleTrail()).At(0.6f, 0.7f).Ordered(BoardLayer.Flight - 1));

    private void Conjure(int x, int y)
    {
        // A piece that survives the hit still fills its cell, and then no bomb is made.
        if (Board.IsBlank(x, y))
            Board.CreateSpecialCandy(SpecialCandyType.ColorBomb, x, y).PlayAnimation("EffectCombine");
    }
}
