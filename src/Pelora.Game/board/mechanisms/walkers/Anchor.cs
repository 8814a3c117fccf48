namespace Pelora.Game;

/// <summary>
/// A spool with a kite on a string. Each destroyed piece of its target kind reels the kite in by a cell, and the kite blasts the cell
/// it enters. The spool stands in two cells, its own and the kite's; <see cref="TileObject.Hp"/> is the steps still to earn.
/// </summary>
public sealed class Anchor : SpecialBlock
{
    private const float ReelSeconds = 0.2f;
    private const float PackSeconds = 0.2f;
    private const float PackedScale = 1.3f;
    private const int PauseFrames = 6;
    private const int RefillHoldFrames = 10;
    private const float IconWidth = 0.5f;

    /// <summary>The string runs over the pieces on its path and over their covers.</summary>
    private const int RestingLayer = BoardLayer.Covers + 1;

    private static readonly RoadKit Twine = new("devices/string");

    private static readonly Clip[] SpoolClips =
    [
        Clip.Still("spool_idle"),
        Clip.Loop("spool_active", 0.5f).Pulse(0.03f, 2).Part("reel").Spin(-1),
    ];

    private static readonly Clip[] KiteClips =
    [
        Clip.Loop("kite_idle", 2.8f).Bob(3).Sway(5, 1, 0.25f).Part("tail").Sway(12, 2).Part("eyes").Blink(),
        Clip.Loop("kite_active1", 0.3f).Sway(12).Scale(1.1f).Part("tail").Sway(26, 2),
        Clip.Once("kite_active2", 0.45f).Wobble(14).Squash(0.12f).Then("kite_idle"),
    ];

    private Node box = null!;
    private Node anchor = null!;
    private SpriteRenderer icon = null!;
    private Label counter = null!;
    private Animator ani_di = null!;
    private Animator ani_kite = null!;
    private CandyType target;

    /// <summary>The spool's cell, then the path out to where the kite starts.</summary>
    private List<int> ways = [];

    /// <summary>The string that is still out, a piece for each cell up to the kite's.</summary>
    private List<SpriteRenderer> lines = [];
    private Routine? reeling;
    private Routine? walking;

    public override void SetUp(LevelTile entry)
    {
        if (entry is not AnchorTile { path.Count: > 0 } tile)
            return;

        (ways, target) = ([index, .. tile.path], tile.candyType);
        Hp = showHp = tile.path.Count;
        counter.Text = $"{Hp}";
        icon.Sprite = Art.Load($"gameinterface/Tile-Candy-{target}");
        icon.Wide(IconWidth);

        var (kiteX, kiteY) = Board.level.CellOf(ways[^1]);
        Occupy(kiteX, kiteY);
    }

    public override void Ready()
    {
        if (ways.Count < 2)
            return;

        Layer = RestingLayer;
        lines = Twine.Lay(this, ways, order: -1);
        anchor.LocalPosition = OffsetOf(ways[^1]);
        walking = Run(WalkKiteCell());
    }

    /// <summary>Its hit points are its counter, so not even a booster may touch them.</summary>
    public override void TakeHit(Blow blow)
    {
    }

    public override void ShowRefusal()
    {
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (box.Scale, anchor.LocalPosition, ways) = (Vec3.One, Vec3.Zero, []);
        EventSystem.AddMessage(EventType.DestoryTile, OnDestoryTile);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventSystem.RemoveMessage(EventType.DestoryTile, OnDestoryTile);
    }

    [Template(Piece.Blocks + nameof(Anchor))]
    private static Anchor Build(Anchor spool) => Piece.Of(spool, SpecialBlockType.Anchor).With(
        spool.box = new Node("Spool").With(
            Piece.Part("devices/spool").Animated(out spool.ani_di, SpoolClips),
            spool.icon = Piece.Part("pieces/blue").Wide(IconWidth).At(0, 0.02f).Ordered(1),
            spool.counter = ObstacleArt.Number(34).At(0.29f, -0.28f)),
        spool.anchor = new Node("Kite").With(Piece.Part("devices/kite").Ordered(5).Animated(out spool.ani_kite, KiteClips)));

    private bool IsGoal(CandyType kind) => kind == target || target switch
    {
        CandyType.StarFish_Goal => kind.IsStarFish(),
        CandyType.Jellyfish_Goal => kind.IsJellyfish(),
        CandyType.Coconut1 or CandyType.Coconut2 => kind is CandyType.Coconut1 or CandyType.Coconut2,
        CandyType.Egg1 or CandyType.Egg2 or CandyType.Egg3 or CandyType.Egg_Goal => kind.IsEgg() || kind == CandyType.Egg_Goal,
        CandyType.Jar_Goal => kind is >= CandyType.Jar_Blue and <= CandyType.Jar_Yellow and not CandyType.Jar_White,
        >= CandyType.Globefish1 and <= CandyType.Globefish3 => kind is >= CandyType.Globefish1 and <= CandyType.Globefish3,
        _ => false,
    };

    private void OnDestoryTile(object?[] args)
    {
        if (lines.Count == 0 || Hp <= 0 || Board.lockGrids[index] || args is not [Candy candy] || !IsGoal(candy.candyType))
            return;

        counter.Text = $"{--Hp}";
        counter.Bump();
        if (reeling is not { IsRunning: true })
            reeling = Run(KiteMove());
    }

    private Vec3 OffsetOf(int cell) => Board.tilePositions[cell] - RestPosition;

    /// <summary>What the player sees. It keeps its own pace and does not wait for the kite's cell.</summary>
    private IEnumerator<Wait> KiteMove()
    {
        using var judgement = Board.HoldJudgement();
        Layer = BoardLayer.Effects + 1;
        ani_kite.Play("kite_active1");
        ani_di.Play("spool_active");
        yield return Wait.Seconds(ReelSeconds);

        while (lines.Count - 1 > Hp)
            yield return Wait.For(ReelInOneCell());

        Layer = RestingLayer;
        ani_kite.Play("kite_active2");
        ani_di.Play("spool_idle");
        if (Hp == 0)
            yield return Wait.For(MoveToGoal());
    }

    private IEnumerator<Wait> ReelInOneCell()
    {
        var (last, at) = (lines[^1], lines.Count - 2);
        var towardsSpool = RoadKit.Heading(ways[at + 1], ways[at]).Downstream().XY;
        anchor.MoveLocalTo(OffsetOf(ways[at]), ReelSeconds).Linear()
            .OnUpdate(() => last.Edge = new ClipEdge(anchor.WorldPosition.XY, towardsSpool));
        yield return Wait.Seconds(ReelSeconds);

        // The string now ends under the kite, also where it used to turn a corner.
        last.Node.Destroy();
        lines[at].Node.Destroy();
        lines.RemoveRange(at, 2);
        lines.Add(Twine.LayPiece(this, ways[at], [ways[at > 0 ? at - 1 : 1]], order: -1)!.Shown(at > 0));
    }

    /// <summary>The kite's place among the pieces. A cell that will not open holds it up, and it catches up afterwards.</summary>
    private IEnumerator<Wait> WalkKiteCell()
    {
        for (; showHp > 0; showHp--)
        {
            yield return Wait.Until(() => Hp < showHp);
            if (showHp > 1)
            {
                while (Trample.Blast(ways[showHp - 1]) != Passage.Open)
                    yield return Wait.NextStep;
                MoveKiteCell(ways[showHp], ways[showHp - 1]);
            }

            for (var frame = 0; frame <= PauseFrames; frame++)
                yield return Wait.NextStep;
        }
        Vacate(ways[1]);
    }

    private void MoveKiteCell(int from, int to)
    {
        var (column, row) = Board.level.CellOf(to);
        for (var hit = 0; hit < GameLogic.Blast; hit++)
            Board.DestroyElements(column, row, force: true);
        Vacate(from);
        Board.SetTile(this, column, row);
    }

    private void Vacate(int cell)
    {
        if (Board.tiles[cell] != this)
            return;

        var (column, row) = Board.level.CellOf(cell);
        Board.SetTile(null, column, row);
        Board.SetTileDropFrame(cell, Time.Frame + RefillHoldFrames);
    }

    private IEnumerator<Wait> MoveToGoal()
    {
        Layer = BoardLayer.Effects + 1;
        box.ScaleTo(0, PackSeconds);
        yield return Wait.For(this.ScaleTo(PackedScale, PackSeconds).Delay(PackSeconds));

        // A kite that was held up on its path still has a cell there.
        walking?.Stop();
        ways.Skip(1).ToList().ForEach(Vacate);
        lines.ForEach(line => line.Node.Destroy());
        lines.Clear();
        LeaveCells();
        GoalFlight.Launch(this, Board.OpenGoal(type), Flights.Dart);
    }
}
