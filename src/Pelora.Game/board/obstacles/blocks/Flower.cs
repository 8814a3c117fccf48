/*
 * Waits as a bud until Blossom is called, which WaterComponent does when water enters its cell.
 * MoveToGoal then shows the open lily, waits for the clip to end, leaves the cells and launches
 * the flight to the goal. The flag isCollect lets this happen only once until the flower is
 * enabled again.
 */
namespace Pelora.Game;

/// <summary>A water lily that no hit harms. It opens, and is collected, when the spreading water reaches it.</summary>
public sealed class Flower : SpecialBlock, IShowsEffects
{
    private const string Bud = "mechanisms/lily-bud";
    private const string Lily = "mechanisms/lily";
    private const string Blossoming = "Flower_blossom";
    private const float BlossomSeconds = 1.232f;

    private static readonly Clip Doze = Clip.Loop("idle", 3.2f).Part("head").Sway(4).Breathe(0.025f);
    private static readonly Clip Open = Clip.Once("active", BlossomSeconds).Scale(1, (0.3f, 1.3f, Ease.OutBack), 1.15f)
        .Part("head").ScaleX(0.45f, (0.4f, 1, Ease.OutBack)).During(0.35f, 1).Wobble(9);

    /// <summary>The water has reached it.</summary>
    public bool isCollect;

    public IEnumerable<string> Effects => [Blossoming];

    /// <summary>
    /// Build names only the bud, so the picture that MoveToGoal swaps in is announced here.
    /// </summary>
    public override IEnumerable<Sprite?> LaterPictures => [Art.Load(Lily)];

    public void Blossom()
    {
        if (!isCollect)
            Run(MoveToGoal());
    }

    public override void TakeHit(Blow blow)
    {
    }

    protected override void OnEnabled()
    {
        // A flower that is enabled again after a collection would otherwise ignore the water and
        // still show the open lily.
        isCollect = false;
        spriteRenderer!.Sprite = Art.Load(Bud);
        base.OnEnabled();
    }

    private static IEnumerator<Wait> Drift(GoalFlight flight)
    {
        const float Dip = 5, ShrinkDelay = 0.2f, ShrinkSeconds = 0.8f, EndScale = 0.8f;

        // Shrinking starts 0.2 seconds into the flight and ends at one second.
        flight.Flyer.ScaleTo(EndScale, ShrinkSeconds).Delay(ShrinkDelay);
        yield return flight.Glide(Dip);
    }

    [Template(Piece.Blocks + nameof(SpecialBlockType.Flower))]
    private static Flower Build(Flower flower) => Piece.Of(flower, SpecialBlockType.Flower, Bud).Animated(Doze, Open).OutOfStep();

    private IEnumerator<Wait> MoveToGoal()
    {
        // Covers the blossoming and the launch. It is released when this coroutine ends, which
        // does not wait for the flight.
        using var hold = Board.HoldJudgement();
        (isCollect, Layer) = (true, BoardLayer.Effects + 1);
        spriteRenderer!.Sprite = Art.Load(Lily);
        PlayAnimation(Open.Name);
        Fx.Show(Blossoming, Position);
        SoundManager.Play("Turtle");
        yield return Wait.Seconds(BlossomSeconds);

        LeaveCells();
        GoalFlight.Launch(this, Board.OpenGoal(type), Drift);
    }
}
