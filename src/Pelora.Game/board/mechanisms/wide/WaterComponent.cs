/*
 * Keeps the flooded cells in a list that only grows, and draws them all as one mesh. Start creates
 * that mesh, takes the level's first water cells and starts a run of CreateWater, which calls
 * SpreadOneRing every 0.2 seconds until a pass reaches nothing new. Each cell reached gets a wave
 * from its source, and a Flower in it is told to blossom. A later UpdateWaters message starts
 * another run from all the cells held so far, unless isWatering shows that one is still going.
 */
namespace Pelora.Game;

/// <summary>Water that spreads under the pieces, a ring of cells at a time, wherever no moss or soil dams it. It opens lilies.</summary>
public sealed class WaterComponent : Mechanism, IShowsEffects
{
    private const string Wave = "Water_Effect";
    private const float RingSeconds = 0.2f;
    private const float WaveSeconds = 0.25f;

    /// <summary>The water's picture repeats after this many cells.</summary>
    private const float CellsPerPicture = 2;

    private static readonly Direct[] Ways = [Direct.RightToLeft, Direct.LeftToRight, Direct.DownToUp, Direct.UpToDown];
    private static readonly Clip Shimmer = Clip.Loop("idle", 2.6f).Glow(0.08f);

    private readonly List<int> waters = [];
    private MeshRenderer water = null!;
    private bool isWatering;

    public IReadOnlyList<int> Cells => waters;

    public IEnumerable<string> Effects => [Wave];

    protected override void OnEnabled() => EventSystem.AddMessage(EventType.UpdateWaters, OnUpdateWaters);

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.UpdateWaters, OnUpdateWaters);

    protected override void Start()
    {
        water = Templates.Create<MeshRenderer>(Piece.Root + "Other/Water", TilePool.Instance)!;
        waters.AddRange(Board.level.water);
        CreateCombineMesh();
        Run(CreateWater());
    }

    [Template(Piece.Root + "Other/Water")]
    private static MeshRenderer Build() => MeshRenderer.Of("mechanisms/water").Ordered(BoardLayer.Water + 1).Animated(Shimmer);

    private static void SendWave(int from, Direct way)
    {
        var step = way.Downstream() * GameLogic.tileW;
        // The wave starts on the border between the two cells, half a step from the source's
        // centre, and ends one step on, at the far border of the new cell.
        var edge = Board.tilePositions[from] + step / 2;
        Fx.Show(Wave, edge).Turned(way.Angle() - 90).MoveTo(edge + step, WaveSeconds).Linear();
    }

    private void OnUpdateWaters(object?[] args)
    {
        // Water that is still running finds the gap by itself.
        if (!isWatering)
            Run(CreateWater());
    }

    private IEnumerator<Wait> CreateWater()
    {
        // Both holds last until the coroutine ends, so they span every ring and the waits between
        // them.
        using var judgement = Board.HoldJudgement();
        using var mechanisms = Board.HoldMechanisms();
        isWatering = true;
        while (SpreadOneRing())
        {
            yield return Wait.Seconds(RingSeconds);
            // Drawn after the wait, so a ring's water shows 0.2 seconds into its 0.25 second waves
            // and not ahead of them.
            CreateCombineMesh();
        }
        isWatering = false;
    }

    /// <returns>Whether any cell was reached.</returns>
    private bool SpreadOneRing()
    {
        // The copy limits a pass to one ring: cells added below become sources only in the next
        // pass. It also lets waters grow inside the loop, and its count is the mark that the
        // result is measured against.
        var sources = waters.ToList();
        foreach (var source in sources)
        {
            var (column, row) = Board.level.CellOf(source);
            foreach (var way in Ways)
            {
                var (x, y) = (column + way.Step().X, row + way.Step().Y);
                var cell = Board.level.IndexOf(x, y);
                // IsOnBoard must come first, because the index of a cell off the board may not be
                // used on layerBackgrounds. The Contains test keeps a cell that two sources touch
                // from being added twice.
                if (!Board.level.IsOnBoard(x, y) || waters.Contains(cell) || Board.layerBackgrounds[cell] != null)
                    continue;

                waters.Add(cell);
                SendWave(source, way);
                (Board.tiles[cell] as Flower)?.Blossom();
            }
        }
        return waters.Count > sources.Count;
    }

    /// <summary>
    /// Rebuilds every quad from waters. Each cell shows half the picture in each direction, so
    /// column 3 starts at 1.5 and is 0.5 wide, and neighbouring cells join up. Rows are subtracted
    /// from MaxHeight because they count downwards.
    /// </summary>
    private void CreateCombineMesh() => water.SetQuads(
    [
        .. from cell in waters.Select(Board.level.CellOf)
           let corner = Board.PositionOf(cell.X, cell.Y).XY - new Vec2(GameLogic.tileW / 2)
           let picture = new Vec2(cell.X, Level.MaxHeight - cell.Y) / CellsPerPicture
           select (new Rect(corner.X, corner.Y, GameLogic.tileW, GameLogic.tileH),
               new Rect(picture.X, picture.Y, 1 / CellsPerPicture, 1 / CellsPerPicture)),
    ]);
}
