/*
 * Moves a block along a fixed list of cells and takes it off at the last one. SetUp lays out the
 * route and Ready starts Journey, a coroutine that lasts for the rest of the block's life. TakeHit
 * moves nothing: it lowers showHp, and the gap between that and currMoveIndex is what Walk later
 * spends. For each step Trample.Blast has to open the cell ahead before StepInto moves in. At the
 * end Cheer counts the block, DestroyRoad fades the route and Release comes last.
 */
namespace Pelora.Game;

/// <summary>A rubber duck that paddles along its stream, a cell for every hit and two for a blast, and counts at the flag.</summary>
public sealed class Duck : Walker
{
    private const int FramesPerCell = 10;
    private const int RefillHoldFrames = 3;
    private const float CheerSeconds = 1;
    private const float RoadFadeSeconds = 0.3f;
    private const float RoadFadeGap = 0.05f;
    private const float PaddleSeconds = 0.4f;

    private static readonly RoadKit Stream = new("devices/stream");
    private static readonly Vec2 FlagCorner = new(0.36f, 0.36f);

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 2.6f).Bob(2.5f).Sway(2.5f, 1, 0.25f)
            .Part("head").Sway(3, 1, 0.5f).Part("eyes").Blink().Part("ripple").Pulse(0.05f, 2),
        Paddling("idlechong").Body().Turn(0, 10, 0),
        Paddling("idlechong2").Body().Turn(0, 24, 0),
        Paddling("idlechong3").Body().Turn(0, -20, 0),
        Clip.Once("active", CheerSeconds).During(0, 0.7f).Hop(48).During(0.15f, 0.55f).Flip().During(0.75f, 1).Vanish()
            .Part("wing").Sway(28, 6).Part("ripple").During(0, 0.15f).FadeOut(),
    ];

    /// <summary>
    /// Wraps the animated art, so that mirroring it to face left or right does not disturb the
    /// scaling done by the clips.
    /// </summary>
    private Node duck = null!;
    private Particles tailEffect = null!;

    /// <summary>The cells of its road, from the one it starts in.</summary>
    private List<int> ways = [];
    private int currMoveIndex;

    private bool IsHome => currMoveIndex == ways.Count - 1;

    /// <summary>
    /// showHp is the number of steps not yet earned, so the last index minus showHp is how far the
    /// hits have paid. With five cells and showHp down from 4 to 2, this holds at index 0 and 1 and
    /// stops at 2.
    /// </summary>
    private bool HasStepsLeft => currMoveIndex < ways.Count - 1 - showHp;

    public override void SetUp(LevelTile entry)
    {
        // The start cell is part of the route, so there is at least one entry. Without a stored
        // way the duck is home at once, has no hits to take, and Ready starts no journey.
        ways = [index, .. Board.level.DuckWays.GetValueOrDefault(index) ?? []];
        (Hp, showHp, currMoveIndex) = (ways.Count - 1, ways.Count - 1, 0);
        tailEffect.Hidden();
        UpdateDuckDirect();
    }

    public override void Ready()
    {
        if (!IsHome)
            Run(Journey(CreatePath()));
    }

    /// <summary>
    /// Touches only Hp, and may take it below zero; TakeHit clamps it again when the blow lands.
    /// </summary>
    public override void ReduceHp(bool isSpecail, bool isSide, Tile? attackTile) => Hp -= isSpecail ? 2 : 1;

    public override void TakeHit(Blow blow)
    {
        if (showHp == 0)
            return;

        SoundManager.Play("RubberDucksSound");
        var steps = blow is { IsSide: false, Attacker: ISpecial } ? 2 : blow.AttackCount;
        // Surplus strength is lost: a blast of 2 on a showHp of 1 gives 0, so the duck can't be
        // sent past the flag.
        showHp = Math.Max(0, showHp - steps);
        Hp = Math.Clamp(Hp, 0, showHp);
        // Takes the duck's own lock now, before Journey wakes, so there is no gap in which the
        // board could come to rest.
        IsUnderWay = true;
    }

    private static Clip Paddling(string name) => Clip.Once(name, PaddleSeconds).Squash(0.1f).Part("wing").Sway(24, 2).Then("idle");

    [Template(Piece.Blocks + nameof(Duck))]
    private static Duck Build(Duck duck) => Piece.Of(duck, SpecialBlockType.Duck).With(
        duck.tailEffect = Particles.Of(Bursts.BubbleTrail()).At(0, -0.3f).Ordered(-1).Hidden(),
        duck.duck = new Node("Facing").With(Piece.Part("devices/duck").Animated(out duck.animator, Clips).OutOfStep()));

    /// <summary>
    /// The flag must stay last in the list, because DestroyRoad works from the back.
    /// </summary>
    private List<SpriteRenderer> CreatePath()
    {
        var roads = Stream.Lay(TilePool.Instance, ways, BoardLayer.UnderFloor);
        var flag = Piece.Part("devices/finish-flag").Ordered(BoardLayer.Covers + 1).At(Board.tilePositions[ways[^1]].XY + FlagCorner)
            .Animated(Clip.Loop("idle", 1.4f).Part("flag").Sway(5).Flap(0.15f, 2));
        TilePool.Instance.With(flag);
        return [.. roads, flag];
    }

    private IEnumerator<Wait> Journey(List<SpriteRenderer> roads)
    {
        while (!IsHome)
        {
            // Waiting for hits still on their way lets several of them be walked off in one go.
            yield return Wait.Until(() => HasStepsLeft && !AwaitsHits);
            yield return Wait.For(Walk());
        }

        yield return Wait.For(Cheer());
        yield return Wait.For(DestroyRoad(roads));
        Release();
    }

    private IEnumerator<Wait> Walk()
    {
        while (HasStepsLeft)
        {
            var next = ways[currMoveIndex + 1];
            var passage = Trample.Blast(next);
            // Barred gives up the lock, so the board can rest and the player can move; the loop
            // still tries the same cell again in the next step.
            IsUnderWay = passage != Passage.Barred;
            yield return passage == Passage.Open ? Wait.For(StepInto(next)) : Wait.NextStep;
        }

        tailEffect.Stop();
        // At the flag the lock is kept, since Journey goes straight on to Cheer. Anywhere else the
        // duck waits for new hits without holding up the board.
        IsUnderWay = IsHome;
    }

    private IEnumerator<Wait> StepInto(int next)
    {
        var (from, to) = (Position, Board.tilePositions[next]);
        // Has to be read before the cell changes below, while index still names the cell being
        // left.
        var heading = RoadKit.Heading(index, next);
        PlayAnimation(heading switch { Direct.DownToUp => "idlechong2", Direct.UpToDown => "idlechong3", _ => "idlechong" });
        if (!tailEffect.Shown().IsPlaying)
            tailEffect.Play();

        // The old cell is emptied while x and y still point to it.
        Board.SetTile(null, x, y);
        (x, y) = Board.level.CellOf(next);
        Board.SetTile(this, x, y);
        Board.SetTileDropFrame(next, Time.Frame + RefillHoldFrames);
        // Counted before the slide, so IsHome below already speaks of the cell being entered, and
        // on the last one the duck keeps its raised layer for the cheer.
        currMoveIndex++;

        // It must not be lost in the flash of its own blast.
        Layer = BoardLayer.Effects + 1;
        // Starting at 1 gives fractions from 0.1 to 1, so the tenth frame lands exactly on the
        // target.
        for (var frame = 1f; frame <= FramesPerCell; frame++)
        {
            Position = Vec3.Lerp(from, to, frame / FramesPerCell);
            yield return Wait.NextStep;
        }
        Layer = IsHome ? Layer : BoardLayer.Pieces;
        UpdateDuckDirect();
    }

    /// <summary>Faces the next step, unless that goes up or down.</summary>
    private void UpdateDuckDirect()
    {
        // IsHome is tested first because the last cell has no next entry to read.
        if (!IsHome && RoadKit.Heading(index, ways[currMoveIndex + 1]) is var heading && !heading.IsVertical())
            duck.Scaled(heading.Step().X, 1);
    }

    private IEnumerator<Wait> Cheer()
    {
        // Held until this coroutine ends, so that the count is in before mechanisms go on.
        using var mechanisms = Board.HoldMechanisms();
        PlayAnimation("active");
        SoundManager.Play("RubberDucksCollectSound");
        yield return Wait.Seconds(CheerSeconds);

        Fx.Show("Blocks/Duck", Position);
        LeaveCells();
        Board.Count(type);
    }

    private static IEnumerator<Wait> DestroyRoad(List<SpriteRenderer> roads)
    {
        // Runs from the flag back to the start. Each piece begins 0.05 seconds after the one
        // before and destroys itself after its own fade, so the caller goes on while the last ones
        // are still fading.
        foreach (var road in Enumerable.Reverse(roads))
        {
            road.FadeTo(0, RoadFadeSeconds).Then(road.Node.Destroy);
            yield return Wait.Seconds(RoadFadeGap);
        }
    }
}
