namespace Pelora.Game;

/// <summary>The hose on one cell, with the row of bubbles in it. A place on it is a share of its length, from the hydrant's side.</summary>
public sealed class WaterPipePaoCtrl : Component
{
    private const float HalfCell = GameLogic.tileW / 2;
    private const float BubbleWidth = 0.19f;

    /// <summary>Handles this long make a Bezier curve a quarter circle.</summary>
    private const float Handle = 0.5523f * HalfCell;

    private static readonly float[] BubblePlaces = [0.24f, 0.5f, 0.76f];
    private static readonly Clip Simmer = Clip.Loop("idle", 1.1f).Pulse(0.14f);

    private readonly List<(float Place, SpriteRenderer Bubble)> paos = [];
    private SpriteRenderer hose = null!;
    private Vec3[] line = [];

    /// <summary>It is a corner.</summary>
    public bool isZhuan { get; private init; }

    /// <summary>Brings a piece of hose to life that has just been laid.</summary>
    public static WaterPipePaoCtrl On(SpriteRenderer hose, Vec3 centre, Direct wayIn, Direct wayOut)
    {
        var (start, end) = (centre - wayIn.Downstream() * HalfCell, centre + wayOut.Downstream() * HalfCell);
        var road = hose.Node.Add(new WaterPipePaoCtrl
        {
            hose = hose,
            isZhuan = wayIn != wayOut,
            line = [start, start + wayIn.Downstream() * Handle, end - wayOut.Downstream() * Handle, end],
        });

        foreach (var place in BubblePlaces)
        {
            var bubble = SpriteRenderer.Of("fx/bubble").Wide(BubbleWidth).Ordered(hose.Order + 1).Animated(Simmer).OutOfStep();
            hose.With(bubble.Turned(-hose.Node.LocalAngles.Z));
            bubble.Node.WorldPosition = road.Along(place).Point;
            road.paos.Add((place, bubble));
        }
        return road;
    }

    /// <summary>A point of its centre line on the board, and the way the line runs there.</summary>
    public (Vec3 Point, Vec3 Heading) Along(float place) =>
        (Route.Bezier(place, line), Route.Bezier(place, line[1] - line[0], line[2] - line[1], line[3] - line[2]).Normalized);

    /// <summary>Takes away what lies beyond a place.</summary>
    public void CutAt(float place, bool popping)
    {
        var (point, heading) = Along(Math.Max(place, 0));
        hose.Edge = new ClipEdge(point.XY, -heading.XY);
        foreach (var (_, bubble) in paos.Where(pao => pao.Place > place && pao.Bubble.Node.Active))
        {
            bubble.Hidden();
            if (popping)
                Fx.Show("WaterPipe_pop", bubble.Node.WorldPosition);
        }
    }
}
