/*
 * Shows the hits left as the level of its soda, then empties itself along its line. TakeHit
 * wobbles the bottle and passes the hit on, and UpdateStatus sets the level and the warning glow.
 * Clear blows the cap, pours out the soda and runs the inherited Sweep, with Reach deciding what
 * happens at a cell.
 */
namespace Pelora.Game;

/// <summary>A bottle of soda that fizzes higher with each hit, and with the third blows its cap.</summary>
public sealed class Juice : LineBlock
{
    private const float PopSeconds = 0.16f;
    private const float PourSeconds = 0.74f;

    /// <summary>
    /// Indexed by hits left: 3 gives 0.25, 2 gives 0.55, and 1 and 0 both give a full glass.
    /// </summary>
    private static readonly float[] LevelByHitsLeft = [1, 1, 0.55f, 0.25f];

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 1.6f).Part("fizz").Bob(3).Part("glow").Twinkle(0, 3),
        Clip.Once("active1", 0.5f).Wobble(12).Squash(0.12f).Part("cap").Shake(4).Then("idle"),
        Clip.Once("active2", 0.9f).MoveX(0, (0.18f, 4), (0.26f, -14), -8).ScaleY(1, (0.18f, 1.2f), (0.3f, 0.92f), 1).Bob(2, 10)
            .Part("cap").During(0.18f, 0.5f).MoveX(0, 420).Spin(-2).Fade(1, 1, 0),
    ];

    private SpriteRenderer water = null!;

    /// <summary>The glow that warns of the last hit.</summary>
    private SpriteRenderer faguang = null!;

    private float FillLevel => LevelByHitsLeft[Math.Clamp(showHp, 0, LevelByHitsLeft.Length - 1)];

    public override void TakeHit(Blow blow)
    {
        // The last hit gets no wobble, since Clear plays active2 for it. At 0 a hit is ignored
        // altogether.
        if (showHp > 1)
            PlayAnimation("active1");
        if (showHp > 0)
            base.TakeHit(blow);
    }

    public override void UpdateStatus()
    {
        faguang.Shown(showHp == 1);
        // An untouched bottle gets its level at once. Later changes are poured at a glass a
        // second, so 0.25 to 0.55 takes 0.3 seconds.
        if (showHp == maxHp)
            water.FillLevel = FillLevel;
        else
            water.PourTo(FillLevel);
    }

    protected override IEnumerator<Wait> Clear(List<CellHit> line)
    {
        SoundManager.Play("Qishui");
        PlayAnimation("active2");
        Layer = BoardLayer.Effects;
        yield return Wait.NextStep;
        yield return Wait.Seconds(PopSeconds);

        water.PourTo(0);
        Fx.Show("Juice_water", Position).Turned(Angle);
        yield return Wait.For(Sweep(line));

        // The sweep's time counts towards the pour, so a longer line leaves a shorter wait here.
        yield return Wait.Seconds(PourSeconds - line.Count * SecondsPerCell);
        Fx.Show("Blocks/Juice", Position);
    }

    protected override void Reach(CellHit cell)
    {
        // A cell with a piece only gets a splash. Otherwise the cell is destroyed, unless it holds
        // a tile that cannot be.
        if (cell.Piece != null)
            Fx.Show("Juice_shuizi", Board.PositionOf(cell.X, cell.Y));
        else if (Board.GetTile(cell.X, cell.Y) is null or { CanDestroy: true })
            Board.DestroyElements(cell.X, cell.Y);
    }

    [Template(Piece.Blocks + "Electric_3", SpecialBlockType.Electric_3)]
    [Template(Piece.Blocks + "Electric_4", SpecialBlockType.Electric_4)]
    private static Juice Build(Juice bottle, SpecialBlockType kind) => Piece.Of(bottle, kind).With(
        new Node("Bottle").Scaled(bottle.Heading.Step().X, 1).Animated(out bottle.animator, Clips).With(
            bottle.faguang = Piece.Part("effects/glow").Wide(1.5f).Tinted(Palette.Mid("yellow")).Glowing().Ordered(-3),
            bottle.water = DeviceParts.Liquid("devices/juice-soda").At(-0.044f, 0),
            Piece.Part("devices/juice")));
}
