using SkiaSharp;

namespace Pelora.Game;

/// <summary>A pool of water behind a rectangle of cells. It rises when the level starts, ripples gently and comes to rest.</summary>
public sealed class TileBackground : Drawable
{
    private const float SecondsBeforeRise = 1;
    private const float RiseSeconds = 1;
    private const float Overflow = 0.05f;
    private const int StripsPerCell = 10;

    // A crest starts at every second cell and travels one strip a step to either side.
    private const int StripsPerWave = 20;
    private const float WaveSpeed = 10;
    private const float FirstWaveHeight = 0.2f;

    // The waves die down from the moment the water is laid, so only a gentle ripple is left once it has risen.
    private const float WaveKeptPerStep = 0.98f;
    private const float FoamWidth = 0.05f;

    private static readonly Color Water = Color.Hex(0x39d0ff, 0.55f);
    private static readonly Color Foam = Color.Hex(0xe6fbff, 0.9f);

    /// <summary>The top left cell.</summary>
    public int x, y;

    private readonly List<Rect> holes = [];
    private Rect area;
    private int strips;
    private float level;
    private float laidAt;
    private float? wavesBegan;

    public override Rect Bounds => area;

    /// <summary>Covers so many cells, the top left of which is at <paramref name="initPos"/>. Off a board it is full at once.</summary>
    public void SetInfo(int sizeX, int sizeY, Vec3 initPos, bool local)
    {
        if (local)
            Node.LocalPosition = initPos;
        else
            Node.WorldPosition = initPos;

        var size = new Vec2(sizeX * GameLogic.tileW, sizeY * GameLogic.tileH);
        area = new Rect(new Vec2(-GameLogic.tileW / 2, GameLogic.tileH / 2 - size.Y), size);
        (strips, level, laidAt, wavesBegan) = (sizeX * StripsPerCell, 1, Time.Now, null);
        holes.Clear();
        if (GameLogic.Instance is { } board)
        {
            CutOutHoles(board.level, sizeX, sizeY);
            Rise();
        }
    }

    protected override void Draw(DrawContext context)
    {
        if (level <= 0 || strips == 0)
            return;

        var surface = Enumerable.Range(0, strips + 1).Select(SurfaceAt).ToArray();
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. surface, new SKPoint(area.Max.X, area.Y), new SKPoint(area.X, area.Y)]);
        using var body = outline.Detach();

        var canvas = context.Canvas;
        canvas.Save();
        holes.ForEach(hole => canvas.ClipRect(SKRect.Create(hole.X, hole.Y, hole.Width, hole.Height), SKClipOperation.Difference));
        canvas.DrawPath(body, context.Fill(Water));
        var foam = context.Fill(Foam);
        (foam.StrokeWidth, foam.StrokeCap) = (FoamWidth, SKStrokeCap.Round);
        canvas.DrawPoints(SKPointMode.Polygon, surface, foam);
        canvas.Restore();
    }

    [Template("Prefabs/Tile/Background/Water")]
    private static Node Build(TileBackground water) => new Node().With(water.Ordered(BoardLayer.Water));

    private void CutOutHoles(Level plan, int sizeX, int sizeY)
    {
        var cell = new Vec2(GameLogic.tileW, GameLogic.tileH);
        foreach (var (column, row) in from column in Enumerable.Range(0, sizeX) from row in Enumerable.Range(0, sizeY) select (column, row))
        {
            if (plan.IsOnBoard(x + column, y + row))
                continue;

            // The cut reaches further at the top and the bottom, where waves leave the rectangle.
            var centre = new Vec2(column, -row) * cell;
            var (below, above) = (row == sizeY - 1 ? 0.75f : 0.5f, row == 0 ? 0.75f : 0.5f);
            holes.Add(Rect.Spanning(centre - cell * new Vec2(0.5f, below), centre + cell * new Vec2(0.5f, above)));
        }
    }

    private void Rise()
    {
        level = 0;
        Tween.Value(0, 1, RiseSeconds, value => level = value).Linear().Delay(SecondsBeforeRise).For(Node).Then(() =>
        {
            SoundManager.Play("WaterBubbleSound");
            wavesBegan = Time.Now;
        });
    }

    private SKPoint SurfaceAt(int strip)
    {
        // A strip repeats what the crest did as many steps ago as it lies strips away from it.
        var delay = Math.Min(strip % StripsPerWave, StripsPerWave - strip % StripsPerWave) * Time.StepSeconds;
        var age = MathF.Max(0, (Time.Now - wavesBegan ?? 0) - delay);
        var damping = MathF.Pow(WaveKeptPerStep, MathF.Max(0, Time.Now - laidAt - delay) * Time.StepsPerSecond);
        var wave = MathF.Sin(age * WaveSpeed) * FirstWaveHeight * damping;
        return new SKPoint(area.X + area.Width * strip / strips, area.Y + (area.Height + Overflow) * level + wave);
    }
}
