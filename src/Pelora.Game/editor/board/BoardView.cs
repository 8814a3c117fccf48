/*
 * Draws the level as stacked layers of pictures beneath a grid of tappable cells. Create builds
 * the frame, the rulers, the layer roots and the cells once; after that the manager calls Show
 * whenever the level or the brush has changed. Show stores both, lets each pass ask the layers for
 * pictures by key, and sweeps the layers at the end. Cell by cell it handles surfaces, pieces and
 * terrain, then whatever spans several cells, such as pools, sails, creatures and paths.
 */
namespace Pelora.Game.Editor;

/// <summary>The editor's board: ninety cells to tap, and a picture of the level that is always drawn from the level itself.</summary>
public sealed partial class BoardView : WidgetComponent
{
    private const float CellSize = 62;
    private const float RulerGap = 23;

    public readonly List<Grid_Item> list = [];

    private readonly PictureLayer floor = new("Floor"), ground = new("Ground"), creatures = new("BiologyParent"), pieces = new("Pieces");
    private readonly PictureLayer overhead = new("Overhead"), lines = new("Lines"), marks = new("Marks");
    /// <summary>
    /// Both are null until the first Show, so no drawing method may run before it.
    /// </summary>
    private LevelDocument document = null!;
    private Brush brush = null!;

    /// <summary>One column to the right and one row down.</summary>
    private static Vec2 Step => new(CellSize, -CellSize);

    private Level Level => document.level;

    /// <summary>
    /// Create attaches the roots in this order and Show sweeps the same array, so a new layer must
    /// be listed here to be attached and swept.
    /// </summary>
    private PictureLayer[] Layers => [floor, ground, creatures, pieces, overhead, lines, marks];

    public static BoardView Create()
    {
        var size = new Vec2(Cells.Columns, Cells.Rows) * CellSize;
        var board = Ui.Box().Named("Board").Size(size).Add<BoardView>();
        // Other methods look up list[cell] by cell number, so the items must be added in the order
        // of those numbers.
        board.list.AddRange(Cells.All.Select(cell =>
            Ui.HitArea().Size(CellSize).At(CentreOf(cell)).Named($"Cell{cell}").Node.Add(new Grid_Item(cell))));

        // The pale plate is 22 larger than the grid and the dark one 16, which leaves a rim 3 wide
        // on each side.
        return board
            .With(Ui.Fill(Ink.Foam).Rounded(20).Size(size + new Vec2(22)))
            .With(Ui.Fill(Color.Hex(0x061f4d)).Rounded(17).Size(size + new Vec2(16)))
            .With(Enumerable.Range(0, Cells.Columns).Select(x => Ruler(x).At(CentreOf(x).X, size.Y / 2 + RulerGap)))
            .With(Enumerable.Range(0, Cells.Rows).Select(y => Ruler(y).At(-size.X / 2 - RulerGap - 4, CentreOf(Cells.At(0, y)).Y)))
            .With(board.Layers.Select(layer => layer.Root))
            .With(Ui.Box(board.list).Named("Cells"));
    }

    public void Show(LevelDocument shownDocument, Brush heldBrush)
    {
        (document, brush) = (shownDocument, heldBrush);
        var widePieces = document.WidePieces();
        foreach (var cell in Cells.All)
        {
            ShowLayers(cell);
            // A wide piece is drawn once, by its head; a cell outside any wide piece counts as its
            // own head.
            if (!document.IsHole(cell) && (widePieces[cell]?.Head ?? cell) == cell)
                ShowPiece(cell);
            ShowTerrain(cell);
        }

        ShowAreas();
        ShowPortals();
        ShowPaths();
        ShowMechanisms();
        ShowSelection(widePieces);
        // Sweeping has to wait until all passes have made their requests, or it would work from an
        // incomplete set.
        Array.ForEach(Layers, layer => layer.Sweep());
    }

    /// <summary>
    /// The board's middle is the origin. With an even number of columns the two middle ones lie at
    /// x -31 and 31; with an odd number the middle one lies at 0.
    /// </summary>
    private static Vec2 CentreOf(int cell) => (Cells.PositionOf(cell) - new Vec2(Cells.Columns - 1, Cells.Rows - 1) / 2) * Step;

    private static Label Ruler(int number) => Kit.Outlined(size: 20).Saying($"{number}");

    /// <summary>
    /// The offset is not part of the key, so it should vary only along with the art, size or
    /// degrees, as the flow arrow's does: 34 goes with the centre, 22 with the corner.
    /// </summary>
    private static void Icon(PictureLayer layer, int cell, string art, float size = CellSize, Vec2 offset = default, float degrees = 0) =>
        layer.Want((cell, art, size, degrees), () => Ui.Icon(art, size).At(CentreOf(cell) + offset).Turned(degrees));

    private void ShowLayers(int cell)
    {
        var entry = document[cell];
        Icon(floor, cell, document.IsHole(cell) ? "editor/hole" : "editor/cell");
        // Creatures are left to ShowAreas, which draws each one whole from the level's list.
        if (entry.elementType is not (ElementType.None or ElementType.Biology))
            ShowPatch(ground, cell, other => other.elementType);
        if (entry.Covertype != CoverType.None && entry is not SpecialBlockTile)
            ShowPatch(overhead, cell, other => other.Covertype);
        // Relies on the order of the enum: Sails and the values before it get no patch, and sails
        // are drawn as areas instead.
        if (entry.SkyType > SkyType.Sails)
            ShowPatch(overhead, cell, other => other.SkyType);
    }

    /// <summary>Shows something without settings, joined to its like in the cells around it if it is a surface.</summary>
    private void ShowPatch(PictureLayer layer, int cell, Func<LevelTile, Enum?> kindOf)
    {
        // The cell itself must have a kind, but a neighbour's may be null, which simply does not
        // match.
        var kind = kindOf(document[cell])!;
        // Beside gives null past the edge of the board, and OfType drops it.
        var alike = Directs.Around.Select(step => Cells.Beside(cell, step.X, step.Y)).OfType<int>()
            .Where(other => kind.Equals(kindOf(document[other]))).ToList();
        var (x, y) = Cells.PlaceOf(cell);
        // The matching neighbours are in the key because they shape the joins, so a change next
        // door also changes this cell's key.
        layer.Want((cell, kind, string.Join(' ', alike)), () => PiecePicture
            .Of(Piece.PathOf(kind), CellSize, piece => piece.GetInChildren<Surface>()?.Join(Level, x, y, alike.Contains))
            .At(CentreOf(cell)));
    }

    private void ShowPiece(int cell)
    {
        var entry = document[cell];
        if (entry.Kind is SpecialBlockType.Oil or SpecialBlockType.Bricks)
        {
            ShowPatch(pieces, cell, other => other.Kind);
            return;
        }

        // The reach counts the extra columns and rows, and half of it moves the picture from the
        // head to the middle of the piece: a reach of (1, 1) shifts it by (31, -31).
        var (right, down) = Entries.ReachOf(entry);
        pieces.Want((cell, JsonForm.WriteBrief(entry)), () =>
            PiecePicture.Of(entry, CellSize).At(CentreOf(cell) + new Vec2(right, down) * Step / 2));

        // In play, these keep their number to themselves.
        if (entry is SpecialBlockNumTile { type: SpecialBlockType.Beiketong or SpecialBlockType.BubbleMachine } or SpecialBlockElementTile
            or SpecialBlockNumTile { type: >= SpecialBlockType.ShipGun_1 and <= SpecialBlockType.ShipGun_4 })
        {
            // The cast requires every type named in the condition to derive from
            // SpecialBlockNumTile.
            Tag(cell, $"{((SpecialBlockNumTile)entry).num}", Tone.Blue, corner: new Vec2(-1, -1));
        }
    }

    private void ShowAreas()
    {
        foreach (var pool in Level.tileBackgrounds.Where(pool => pool.backgroundType == BackgroundType.Water))
        {
            ShowArea<TileBackground>(ground, pool.backgroundType, pool.list, settings: 0,
                (water, columns, rows) => water.SetInfo(columns, rows, Vec3.Zero, local: true));
        }

        foreach (var sailing in Level.sailings)
        {
            ShowArea<Sails>(overhead, SkyType.Sails, sailing.list, (sailing.color, sailing.num),
                (sail, columns, rows) => sail.SetInfo(columns, rows, Vec3.Zero, sailing, local: true));
        }

        // Only the layer's root is hidden; the creatures are still requested below, so the sweep
        // treats them as in use.
        creatures.Root.Shown(brush.brushType != TileType.Depoy);
        foreach (var creature in Level.biologys)
        {
            ShowArea<Bear>(creatures, ElementType.Biology, creature.list, (creature.dir, creature.type), (bear, _, _) =>
            {
                bear.SetData(creature.dir, creature.type, Vec3.Zero, local: true, null);

                // The designer must see it through its moss.
                bear.Layer = BoardLayer.Markers;
            });
        }
    }

    /// <summary>
    /// The list must not be empty: its first cell places the picture, and SizeOf gives the columns
    /// and rows for dress. Anything else that dress reads belongs in settings, since the key is
    /// made of these values.
    /// </summary>
    private void ShowArea<T>(PictureLayer layer, Enum kind, List<int> cells, object settings, Action<T, int, int> dress) where T : class
    {
        var (columns, rows) = Level.SizeOf(cells);
        layer.Want((kind, cells[0], columns, rows, settings), () =>
            PiecePicture.Of(Piece.PathOf(kind), CellSize, piece => dress(piece.Get<T>()!, columns, rows)).At(CentreOf(cells[0])));
    }
}
