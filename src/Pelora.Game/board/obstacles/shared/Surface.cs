namespace Pelora.Game;

/// <summary>
/// One cell's share of sand, soil, stone, oil or wall, drawn so that it joins its neighbours. Each quarter of the cell is cut from a
/// sheet of eight by four quarters: a block of two by two cells, which has every edge and outer corner, and beside it a filled square
/// with a nook in the middle, which has the four inner corners.
/// </summary>
public sealed class Surface(string art) : Drawable
{
    private const float Quarter = GameLogic.tileW / 2;
    private const int SheetColumns = 8, SheetRows = 4;
    private const float SlideDistance = 0.9f;
    private const float SlideSeconds = 0.2f;

    private static readonly (int X, int Y, Joins Side)[] Neighbours =
    [
        (-1, 0, Joins.Left), (1, 0, Joins.Right), (0, -1, Joins.Up), (0, 1, Joins.Down),
        (-1, -1, Joins.LeftUp), (1, -1, Joins.RightUp), (-1, 1, Joins.LeftDown), (1, 1, Joins.RightDown),
    ];

    private readonly Sprite? sheet = Art.Load(art);

    /// <summary>It has never been joined up, and will grow out of its neighbours when it is.</summary>
    public bool isNew = true;

    public Joins Joins { get; set; }

    public override Rect Bounds => Rect.Around(Vec2.Zero, new Vec2(GameLogic.tileW));

    public static Surface Of(string art) => new Node(nameof(Surface)).Add(new Surface(art));

    /// <summary>Joins it to those cells around (i, j) whose index passes the test.</summary>
    public void Join(Level level, int i, int j, Func<int, bool> isOfArea)
    {
        Joins = Joins.None;
        foreach (var (x, y, side) in Neighbours)
        {
            if (level.Contains(i + x, j + y) && isOfArea(level.IndexOf(i + x, j + y)))
                Joins |= side;
        }

        if (isNew)
            SlideIn();
        isNew = false;
    }

    public bool Has(Joins side) => (Joins & side) == side;

    protected override void Draw(DrawContext context)
    {
        DrawQuarter(context, Joins.Left, Joins.Up, Joins.LeftUp);
        DrawQuarter(context, Joins.Right, Joins.Up, Joins.RightUp);
        DrawQuarter(context, Joins.Left, Joins.Down, Joins.LeftDown);
        DrawQuarter(context, Joins.Right, Joins.Down, Joins.RightDown);
    }

    protected override void OnDisabled() => Joins = Joins.None;

    /// <summary>Counting across the block, 0 and 3 are its rims; 1 and 2 meet in its middle.</summary>
    private static int PlaceInBlock(bool isFirstHalf, bool isJoined) => isFirstHalf ? (isJoined ? 2 : 0) : (isJoined ? 1 : 3);

    private void SlideIn()
    {
        int Pull(Joins towards, Joins away) => (Has(towards) ? 1 : 0) - (Has(away) ? 1 : 0);

        Node.LocalPosition = new Vec3(Pull(Joins.Right, Joins.Left), Pull(Joins.Up, Joins.Down), 0) * SlideDistance;
        this.MoveLocalTo(Vec3.Zero, SlideSeconds);
    }

    private void DrawQuarter(DrawContext context, Joins across, Joins along, Joins diagonal)
    {
        if (sheet == null)
            return;

        var (isLeft, isTop) = (across == Joins.Left, along == Joins.Up);
        var isNook = Has(across | along) && !Has(diagonal);
        var column = PlaceInBlock(isLeft, Has(across)) + (isNook ? SheetColumns / 2 : 0);
        var rowsBelow = SheetRows - 1 - PlaceInBlock(isTop, Has(along));

        var corner = new Vec2(isLeft ? -Quarter : 0, isTop ? 0 : -Quarter);
        var whole = new Rect(corner.X - column * Quarter, corner.Y - rowsBelow * Quarter, SheetColumns * Quarter, SheetRows * Quarter);
        context.DrawCutOut(sheet, whole, new Rect(corner.X, corner.Y, Quarter, Quarter));
    }
}
