namespace Pelora.Game;

/// <summary>Shows which way pieces fall: while the board rests, a current now and then runs down a path and stirs them.</summary>
public sealed class OceanEffect : Mechanism
{
    private const float Interval = 7;
    private const float SecondsPerCell = 0.05f;

    public List<int> oceanways = [];

    private float checkTime;

    protected override void Update()
    {
        var isPlaying = GameLogic.isReadyToGame && Board.isHandleGame && GameData.gameStatus == GameData.GameStatus.Start;
        if (!isPlaying || (Board.isStable && Time.Now <= checkTime))
            return;

        checkTime = Time.Now + Interval;
        if (Board.isStable)
            Run(ShowEffect());
    }

    /// <summary>Sends a trail along neighbouring cells, from half a cell before the first to half a cell beyond the last.</summary>
    private static void SendTrail(List<int> run)
    {
        var centres = run.ConvertAll(cell => Board.tilePositions[cell]);
        var legs = centres.Zip(centres.Skip(1), (from, to) => new[] { (from + to) / 2, to });
        Vec3[] controls = [centres[0], .. legs.SelectMany(leg => leg)];
        controls[^1] += controls[^1] - controls[^2];

        var trail = Fx.Show("Trail_oceancurrent", centres[0] + (centres[0] - centres[1]) / 2);
        Tween.Value(0, 1, run.Count * SecondsPerCell, share => trail.LocalPosition = Route.Bezier(share, controls)).Linear().For(trail)
            .Then(trail.Get<Particles>()!.Stop);
    }

    private static void Stir(int cell)
    {
        if (!Board.lockGrids[cell] && Board.tiles[cell] is (Candy or ColorBomb) and { Hp: > 0, CanSwap: true, IsBusy: false } piece)
            piece.PlayAnimation(PieceClips.Float(Board.level.tiles[cell].direct));
    }

    private IEnumerator<Wait> ShowEffect()
    {
        foreach (var run in Runs())
        {
            if (run.Count > 1)
                SendTrail(run);

            foreach (var cell in run)
            {
                Stir(cell);
                yield return Wait.Seconds(SecondsPerCell);
            }
        }
    }

    /// <summary>The path cut wherever it jumps, as it does at a portal.</summary>
    private List<List<int>> Runs()
    {
        List<List<int>> runs = [];
        foreach (var cell in oceanways)
        {
            if (runs is [.., var last] && RoadKit.AreNeighbours(last[^1], cell))
                last.Add(cell);
            else
                runs.Add([cell]);
        }
        return runs;
    }
}
