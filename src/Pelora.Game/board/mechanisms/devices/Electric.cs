/*
 * Plays a different clip for each number of hits left, then sends a bolt along its line. TakeHit
 * and UpdateStatus add sparks and clips to the inherited handling of hits. Clear stretches the
 * bolt while the inherited Sweep runs, and Reach settles what happens at a cell of the line.
 */
namespace Pelora.Game;

/// <summary>An electric ray that is woken, charged and then set off by three hits.</summary>
public sealed class Electric : LineBlock
{
    private const float LingerSeconds = 0.7f;
    private const float BoltFadeSeconds = 0.3f;

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle1", 3.2f).Breathe().Part("wings").Flap(0.05f).Part("tail").Sway(6),
        Clip.Loop("active1", 1.6f).Bob(2).Part("wings").Flap(0.1f, 2).Part("tail").Sway(12, 2)
            .Part("sparks").Twinkle(0, 3).Part("eyes").Blink(),
        Clip.Loop("active2", 0.6f).Drift(1.5f, 5).Glow(0.12f).Part("wings").Flap(0.12f, 2).Part("tail").Sway(14, 2)
            .Part("sparks").Twinkle(0, 3).Part("aura").Pulse(0.1f),
        Clip.Once("active3", 0.7f).Drift(4, 12).Scale(1, (0.15f, 1.25f), 1.1f).Glow(0.5f, 5).Part("sparks").Pulse(0.3f, 6),
    ];

    private SpriteRenderer effect = null!;

    public override void TakeHit(Blow blow)
    {
        // Read before the base method handles the hit, so the hit that arrives at 1 makes no
        // spark.
        if (showHp > 1)
            Fx.Show("Electric_spark", Position);
        base.TakeHit(blow);
    }

    public override void UpdateStatus()
    {
        base.UpdateStatus();
        // 3 hits left give idle1, 2 give active1, and 1 or none give active2.
        PlayAnimation(showHp switch { < 2 => "active2", 2 => "active1", _ => "idle1" });
    }

    protected override IEnumerator<Wait> Clear(List<CellHit> line)
    {
        SoundManager.Play("ElectricRayAttact");
        PlayAnimation("active3");
        Layer = BoardLayer.Effects;
        // Four cells make a bolt of 3.5 tile widths in 4 * SecondsPerCell. Linear growth keeps its
        // tip in step with the sweep.
        effect.Faded(1).StretchTo((line.Count - 0.5f) * GameLogic.tileW, line.Count * SecondsPerCell).Linear();
        yield return Wait.For(Sweep(line));

        effect.FadeTo(0, BoltFadeSeconds);
        yield return Wait.Seconds(LingerSeconds);
        Fx.Show("Blocks/Electric", Position);
    }

    protected override void Reach(CellHit cell)
    {
        // Only a cell without a piece is destroyed here; one with a piece just gets a spark.
        if (cell.Piece == null)
            Board.DestroyElements(cell.X, cell.Y);
        else
            Fx.Show("Electric_spark", Board.PositionOf(cell.X, cell.Y));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Clear leaves the bolt at full length, so a ray that is enabled again must start from
        // zero.
        effect.Size = effect.Size with { X = 0 };
    }

    [Template(Piece.Blocks + "Electric_1", SpecialBlockType.Electric_1)]
    [Template(Piece.Blocks + "Electric_2", SpecialBlockType.Electric_2)]
    private static Electric Build(Electric ray, SpecialBlockType kind)
    {
        Piece.Of(ray, kind).sprites = [Art.Load("devices/ray-1"), Art.Load("devices/ray-2"), Art.Load("devices/ray-3")];
        return ray.With(
            ray.effect = DeviceParts.Bolt().Turned(ray.Angle).Ordered(-1),
            ray.spriteRenderer = Piece.Part("devices/ray-3").Turned(ray.Angle - 90).Animated(out ray.animator, Clips).OutOfStep());
    }
}
