namespace Pelora.Game;

/// <summary>A hydrant whose hose lies over further cells. Every hit draws the hose in by one, and after the last it is collected.</summary>
public sealed class WaterPipe : SpecialBlock
{
    private const float GapBetweenHits = 0.5f;
    private const int RetractionSteps = 20;
    private const int RetractionStepsIntoCorner = 22;
    private const float SwellSeconds = 0.4f;

    /// <summary>How far into the last cell the hose reaches. The nozzle fills the rest.</summary>
    private const float NozzleSeat = 0.22f;

    private static readonly RoadKit Hose = new("mechanisms/hose");
    private static readonly Clip Idle = Clip.Loop("idle", 2.6f).Part("water").Sway(10);
    private static readonly Clip Drip = Clip.Loop("idle", 1.3f).Part("drip").Pulse(0.2f);
    private static readonly Clip Gulp = Clip.Once("hit", 0.45f).Squash(0.14f).Around(0, -56)
        .Part("cap").MoveY(0, (0.3f, 10), 0).Part("water").Wobble(40).Then("idle");
    private static readonly Clip Swell = Clip.Once("swell", SwellSeconds).Bump(0.25f)
        .Part("cap").MoveY(0, (0.5f, 26), 6).Part("water").Scale(1, 2, 1.3f);

    /// <summary>Its own cell, then the cells that the hose still lies on; and the piece of hose on each.</summary>
    private readonly List<int> ways = [];
    private readonly List<WaterPipePaoCtrl> roads = [];
    private Puppet head = null!;

    /// <summary>The hits that are waiting out the gap after those before them.</summary>
    private int waitCount;
    private bool isMoveing;

    public override void SetUp(LevelTile entry) => SetInfo(Board.level.WaterPipeWays[index]);

    public void SetInfo(List<int> ways_)
    {
        ways.AddRange([index, .. ways_]);
        Hp = showHp = ways_.Count;
        foreach (var (column, row) in ways_.Select(Board.level.CellOf))
            Occupy(column, row);
    }

    public override void Ready()
    {
        // The hose runs straight through its first cell and its last.
        Direct[] legs = [.. ways.Zip(ways.Skip(1), RoadKit.Heading)];
        Direct[] headings = [legs[0], .. legs, legs[^1]];
        foreach (var (i, piece) in Hose.Lay(this, ways, order: -3).Index())
            roads.Add(WaterPipePaoCtrl.On(piece, Board.tilePositions[ways[i]], headings[i], headings[i + 1]));
        UpdateHead(roads.Count - 1 + NozzleSeat, popping: false);
        head.Shown();
    }

    public override void TakeHit(Blow blow)
    {
        if (--showHp < 0)
            return;

        SoundManager.Play("Firecracker");
        Run(AnswerHit());
    }

    public override void ShowRefusal()
    {
    }

    protected override void OnEnabled()
    {
        (waitCount, isMoveing) = (0, false);
        ways.Clear();
        head.Hidden();
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        RemoveHose(from: 0);
        base.OnDisabled();
    }

    [Template(Piece.Blocks + nameof(SpecialBlockType.WaterPipe))]
    private static WaterPipe Build(WaterPipe pipe) => Piece.Of(pipe, SpecialBlockType.WaterPipe).With(
        pipe.head = Piece.Part("mechanisms/nozzle").Pivoted(0.14f, 0.5f).Ordered(-1).Animated(Drip).OutOfStep(),
        pipe.spriteRenderer = Piece.Part("mechanisms/hydrant").Animated(out pipe.animator, Idle, Gulp, Swell));

    private IEnumerator<Wait> AnswerHit()
    {
        using var hold = Board.HoldJudgement();
        yield return Wait.Seconds(waitCount++ * GapBetweenHits);

        waitCount--;
        while (isMoveing)
            yield return Wait.NextStep;

        isMoveing = true;
        yield return Wait.For(HeadMove());
        isMoveing = false;
        if (ways.Count > 1)
            yield break;

        RemoveHose(from: 0);
        head.Hidden();
        Layer = BoardLayer.Effects + 1;
        PlayAnimation(Swell.Name);
        Fx.Show("WaterPipe_splash", Position);
        yield return Wait.Seconds(SwellSeconds);

        LeaveCells();
        GoalFlight.Launch(this, Board.OpenGoal(type), Flights.Dart);
    }

    private IEnumerator<Wait> HeadMove()
    {
        var last = ways.Count - 1;
        var steps = roads[last - 1].isZhuan ? RetractionStepsIntoCorner : RetractionSteps;
        PlayAnimation(Gulp.Name);
        for (var step = 1; step <= steps; step++)
        {
            UpdateHead(last + NozzleSeat - Ease.InOutSine.Apply((float)step / steps), popping: true);
            yield return Wait.NextStep;
        }

        var (column, row) = Board.level.CellOf(ways[last]);
        ways.RemoveAt(last);
        RemoveHose(from: last);
        Board.SetTile(null, column, row);
    }

    /// <param name="reach">How many cells along the path the hose ends.</param>
    /// <param name="popping">The bubbles that the nozzle has passed burst, rather than just not being there.</param>
    private void UpdateHead(float reach, bool popping)
    {
        var cell = (int)reach;
        for (var i = cell; i < roads.Count; i++)
            roads[i].CutAt(reach - i, popping);

        var (point, heading) = roads[cell].Along(reach - cell);
        head.At((point - Position).XY).Turned(float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
    }

    private void RemoveHose(int from)
    {
        roads[from..].ForEach(road => road.Node.Destroy());
        roads.RemoveRange(from, roads.Count - from);
    }
}
