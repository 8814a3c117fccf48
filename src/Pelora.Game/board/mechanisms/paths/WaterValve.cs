namespace Pelora.Game;

/// <summary>
/// A valve that waters a vine of buds. Every hit on any of its cells opens the next bud. When all are open they burst, and each clears
/// the row or column that crosses the vine at its cell.
/// </summary>
public sealed class WaterValve : SpecialBlock
{
    private const float GlitterSeconds = 0.3f;
    private const float WindUpSeconds = 0.2f;
    private const float BurstSeconds = 0.2f;
    private const float LingerSeconds = 0.5f;

    private static readonly RoadKit Bed = new("mechanisms/vine");
    private static readonly Clip Turn = Clip.Once("hit", 0.5f).Part("wheel").Turn(0, (1, -90, Ease.OutBack));

    /// <summary>Its own cell, then the rest of the vine; and the flower on each.</summary>
    private readonly List<int> path = [];
    private readonly List<ValveFlower> waters = [];
    private readonly List<SpriteRenderer> vine = [];

    /// <summary>How many flowers are open.</summary>
    private int currIndex;

    /// <summary>The cell of the next flower to open, or the valve's own once all are.</summary>
    public int GetIndex => currIndex < path.Count ? path[currIndex] : index;

    public override Vec3 HitPosition => Board.tilePositions[GetIndex];

    public override Vec3? PlaneAim => HitPosition;

    public override void SetUp(LevelTile entry) => SetPath(((SpecialBlockPathTile)entry).path);

    public void SetPath(List<int> path_)
    {
        path.AddRange([index, .. path_]);
        Hp = showHp = path.Count;
        foreach (var (column, row) in path_.Select(Board.level.CellOf))
            Occupy(column, row);
    }

    public override void Ready()
    {
        vine.AddRange(Bed.Lay(this, path, order: -1));
        foreach (var (i, cell) in path.Index())
        {
            var heading = i == 0 ? RoadKit.Heading(cell, path[1]) : RoadKit.Heading(path[i - 1], cell);
            waters.Add(ValveFlower.Grow(heading, number: i).At((Board.tilePositions[cell] - Position).XY));
        }
        this.With(waters);
    }

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        SoundManager.Play("BubbleMachinePopSound");
        if (currIndex == waters.Count)
            return;

        PlayAnimation(Turn.Name);
        waters[currIndex++].Open();
    }

    public override void Explode() => Run(DelayDestory());

    public override void ShowRefusal()
    {
    }

    protected override void OnEnabled()
    {
        (currIndex, spriteRenderer!.Alpha) = (0, 1);
        path.Clear();
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        waters.ForEach(flower => flower.Node.Destroy());
        vine.ForEach(piece => piece.Node.Destroy());
        waters.Clear();
        vine.Clear();
        base.OnDisabled();
    }

    [Template(Piece.Blocks + nameof(SpecialBlockType.WaterValve))]
    private static WaterValve Build(WaterValve valve) => Piece.Of(valve, SpecialBlockType.WaterValve).With(
        valve.spriteRenderer = Piece.Part("mechanisms/valve-wheel").Ordered(1).Animated(out valve.animator, Clip.Still("idle"), Turn));

    private IEnumerator<Wait> DelayDestory()
    {
        using var judgement = Board.HoldJudgement();
        using var mechanisms = Board.HoldMechanisms();
        Hp = 0;
        waters.ForEach(flower => flower.Glitter());
        yield return Wait.Seconds(GlitterSeconds);

        SoundManager.Play("SurfBoardSlipSound");
        yield return Wait.Seconds(WindUpSeconds);

        Layer = BoardLayer.Effects - 1;
        foreach (var part in vine.Append(spriteRenderer!))
            part.FadeTo(0, BurstSeconds);
        waters.ForEach(flower => flower.Burst());
        yield return Wait.Seconds(BurstSeconds);

        // The lines are the board's to clear, since they outlast the valve.
        foreach (var (flower, cell) in waters.Zip(path))
            Board.Run(new PetalLine(Board, cell, flower.ClearsRow).StartClear());
        yield return Wait.Seconds(LingerSeconds);

        path.ForEach(cell => Board.tiles[cell] = null);
        Release();
    }
}
