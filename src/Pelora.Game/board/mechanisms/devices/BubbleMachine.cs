/*
 * Each hit drains the tank a little and shoots up to num bubbles at randomly chosen free candies.
 * TakeHit lets the base class handle the blow, then pours the soap to its new level and calls
 * ShowBubbles, which starts one AddBubbles routine for each candy. Those routines run on the
 * board, so they can outlast the machine, which Explode removes through Burst.
 */
namespace Pelora.Game;

/// <summary>A tank of soap that blows bubbles onto plain candies with every hit, and bursts when it is empty.</summary>
public sealed class BubbleMachine : SpecialBlock
{
    private const float FullLevel = 0.9f;
    /// <summary>
    /// As long as the Jump clip, so a jump begun by the same hit plays out before the burst.
    /// </summary>
    private const float BurstDelay = 0.5f;
    private const float FlightSeconds = 0.7f;
    private const float SqueezeSeconds = 0.1f;
    private const float BounceSeconds = 0.3f;
    private const float SqueezedScale = 0.5f;

    private static readonly Vec3 Spout = new(0, 0.4f, 0);

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 2.2f).Part("bubbles").Bob(4).Drift(2, 1, 0.25f).Part("crank").Sway(6),
        Clip.Once("Jump", 0.5f).Hop(14).Around(0, -56).Part("spout").Bump(0.45f).Part("crank").Wobble(40).Then("idle"),
    ];

    /// <summary>Bubbles per shot.</summary>
    public int num;

    private SpriteRenderer water = null!;

    public override void SetUp(LevelTile entry) => num = (entry as SpecialBlockNumTile)?.num ?? 0;

    public override void CopyStateFrom(Tile original)
    {
        // The fill is worked out anew from the copied hit points and capped at FullLevel: 3 of 3
        // shows 0.9, and 2 of 3 shows about 0.67.
        base.CopyStateFrom(original);
        (num, water.FillLevel) = (((BubbleMachine)original).num, MathF.Min(FullLevel, (float)showHp / maxHp));
    }

    public override void TakeHit(Blow blow)
    {
        if (showHp == 0)
            return;

        base.TakeHit(blow);
        // Comes after the base call, so that the level follows the hit points left by this blow.
        // The cast avoids whole-number division, which would give 0 for 1 of 3.
        water.PourTo((float)showHp / maxHp);
        ShowBubbles();
    }

    public override void Explode() => Run(Burst());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A machine used before may have been left drained, so the tank is filled again each time
        // it is enabled.
        water.FillLevel = FullLevel;
    }

    [Template(Piece.Blocks + nameof(BubbleMachine))]
    private static BubbleMachine Build(BubbleMachine machine) =>
        Piece.Of(machine, SpecialBlockType.BubbleMachine, "devices/bubble-machine").Animated(Clips).OutOfStep()
            .With(machine.water = DeviceParts.Liquid("devices/bubble-soap").At(0, -0.05f));

    /// <summary>The bubble is the candy's cover from the start, and the candy is out of play until it has settled.</summary>
    private static IEnumerator<Wait> AddBubbles(Candy candy, Vec3 startPos)
    {
        // The claim is held through the flight and the squeeze, and AddBubblesEnd must give it
        // back or the candy would stay out of play.
        var (claim, centre) = (candy.Claim(), candy.RestPosition);
        var bubble = TilePool.Take(CoverType.Bubble).At(startPos).Scaled(SqueezedScale);
        Board.SetCover(candy.index, bubble);
        bubble.AddLayer(BoardLayer.Effects);
        bubble.ScaleTo(1, FlightSeconds);
        yield return Wait.For(bubble.Lob(centre, FlightSeconds).Eased(Ease.InSine).For(bubble.Node));
        yield return Wait.For(AddBubblesEnd(claim, bubble));
    }

    private static IEnumerator<Wait> AddBubblesEnd(TileRef claim, Cover bubble)
    {
        // Back from the flight layer to the one where covers belong.
        bubble.Layer = BoardLayer.Covers;
        FxPool.Instance.GetCoverExplosionPool(CoverType.Bubble).Show(bubble.Position);
        Squeeze(bubble);
        Squeeze(claim.Tile);
        // Waits out both halves of the squeeze, 0.4 seconds in all, so the candy returns to play
        // at full size.
        yield return Wait.Seconds(SqueezeSeconds + BounceSeconds);

        claim.GiveBack();
    }

    private static void Squeeze(TileObject? thing) =>
        thing?.ScaleTo(SqueezedScale, SqueezeSeconds).Then(() => thing.ScaleTo(1, BounceSeconds).Eased(Ease.OutBounce));

    private void ShowBubbles()
    {
        // The list is fixed before any bubble is sent, because setting covers changes which cells
        // are free. Shuffling it and taking the first num gives different candies, never one
        // twice.
        var candies = Board.tiles.Where((_, cell) => Landing.HoldsFreeCandy(cell)).Cast<Candy>().ToList();
        Rng.Game.Shuffle(candies);
        // Run by the board because a bubble needs 1.1 seconds to fly and settle, while a bursting
        // machine is gone after 0.5.
        foreach (var candy in candies.Take(num))
            Board.Run(AddBubbles(candy, Position + Spout));

        // The goal was set for all the bubbles there are, so those that find no candy count at once.
        for (var spare = num - candies.Count; spare > 0; spare--)
            Board.Count(CoverType.Bubble);

        Fx.Show("BubbleMachine_Bubble_pen", Position + Spout);
        SoundManager.Play("BubbleMachineSound");
        PlayAnimation("Jump");
    }

    private IEnumerator<Wait> Burst()
    {
        // Held until the routine ends, so the level is not judged before the machine has left its
        // cells.
        using var judgement = Board.HoldJudgement();
        yield return Wait.Seconds(BurstDelay);

        FxPool.Instance.GetSpecialBlockExplosionPool(type).Show(Position);
        LeaveBoard();
    }
}
