/*
 * Turns the loaded level into pieces, layers, markers and mechanisms, with BuildBoard running the
 * steps in order. LayOutCells makes the per-cell arrays and positions that the later steps index
 * into, and FillWithoutMatches settles the pieces before covers and skies are laid. The areas,
 * exits, portals and hats follow, then SeedAmber, which needs both pieces and covers. Lists such
 * as exits, entrances and moveGirds are only appended to, so BuildBoard expects them to be empty.
 */
namespace Pelora.Game;

// From the level's description to the things on the board.
public sealed partial class GameLogic
{
    /// <summary>Fixed candies that already match would be thrown away for ever, so in the end the board is taken as it is.</summary>
    private const int FirstFillTries = 100;
    private const float ExitDrop = 0.8f;
    private const float HatDrop = 0.2f;

    public readonly List<MoveGird> moveGirds = [];

    /// <summary>The doors of the portals, by cell.</summary>
    public readonly Dictionary<int, Node> protalsInObject = [];
    public readonly Dictionary<int, Node> protalsOutObject = [];

    /// <summary>The hats, by the cell above their entrance.</summary>
    private readonly Dictionary<int, Hat> hats = [];

    /// <summary>A moving cell starts here, so the board's own background leaves a gap.</summary>
    public bool HasMoveGrid(int x, int y) => level.moveGrids.Exists(grid => grid.path[0] == new Vec2(x, y));

    /// <summary>
    /// One moving cell that cannot move holds back all the others. Without moving cells the answer
    /// is simply isStable, as TrueForAll is true for an empty list.
    /// </summary>
    public bool MoveGridCanMove() => isStable && moveGirds.TrueForAll(grid => grid.CanMove());

    /// <summary>
    /// The subclass of the config alone picks the mechanism, and a type without a case adds
    /// nothing. A new kind of config therefore needs its own case here.
    /// </summary>
    private static void AddPathMechanism(SpecialConfig config, List<int> path)
    {
        var root = TilePool.Instance;
        switch (config)
        {
            case ZhuanZhuanLeConfig:
                Templates.Create<ZhuanZhuanLe>(Piece.Root + "ZhuanZhuanLe", root)?.SetInfo(path);
                break;
            case SwimmingConfig:
                Templates.Create<SwimmingComponent>(Piece.Root + "Swimming", root)?.SetInfo(path);
                break;
            case OceanEffectConfig:
                root.With(new Node(nameof(OceanEffect)).Add(new OceanEffect { oceanways = path }));
                break;
            case BriksConfig:
                var wall = new Node(nameof(BricksComponent)).Add<BricksComponent>();
                root.With(wall);
                wall.SetInfo(path);
                break;
        }
    }

    private void BuildBoard()
    {
        LayOutCells();
        FillWithoutMatches();
        for (var index = 0; index < level.CellCount; index++)
            AddLayers(index, level.tiles[index]);
        AddAreas();
        AddExits();
        AddPortals();
        AddHats();
        SeedAmber();
        allGildNum = TileBg.Lay(this);

        // The copy keeps the loop valid if a piece changes the board in Ready, because Pieces
        // reads the tiles array lazily. Ready waits until here so that pieces find the layers and
        // the seeded amber in place.
        foreach (var piece in Pieces.ToList())
            piece.Ready();
        FreshTile();
        AddMechanisms();
    }

    private void LayOutCells()
    {
        var count = level.CellCount;
        (layerSkys, layerCovers, tiles) = (new SkyPiece?[count], new Cover?[count], new Tile?[count]);
        (layerBackgrounds, sands) = (new BackgroundElement?[count], new Sand?[count]);
        (dorpFrame, createFrame) = (new int[count], new int[count]);
        tilePositions = [.. Enumerable.Range(0, count).Select(level.CellOf).Select(cell => PositionOf(cell.X, cell.Y))];
        entrances.AddRange(level.entrances.Select(level.IndexOf));

        // The test relies on the order of SkyType: values after Sails lock their own cell, and
        // AddLayers uses the same test to create the sky piece. Sails cover several cells, so
        // their locks come from the lists of the sailings below.
        lockGrids = [.. level.tiles.Select(entry => entry.SkyType > SkyType.Sails)];
        foreach (var index in level.sailings.SelectMany(sailing => sailing.list))
            lockGrids[index] = true;
    }

    private void FillWithoutMatches()
    {
        Fill();
        // With clear set to false, HandleMatches is used here only for its answer. The first fill
        // and up to 99 repeats make 100 in all, and the hundredth is kept unchecked.
        for (var attempt = 1; attempt < FirstFillTries && HandleMatches(clear: false, isPlayerMatch: false); attempt++)
        {
            ThrowAwayFill();
            Fill();
        }
        isHandleMatches = true;
    }

    private void Fill()
    {
        for (var index = 0; index < level.CellCount; index++)
        {
            // A larger piece may have taken the cell already.
            var (x, y) = level.CellOf(index);
            // The occupied test must come first: it stops the second one from taking a piece out
            // of the pool for a cell that is already filled.
            if (tiles[index] != null || CreateTileFromLevel(level.tiles[index], x, y) is not { } piece)
                continue;

            // The piece is stored before SetUp, and its position is set after it, because
            // RestPosition may depend on what SetUp reads from the entry.
            tiles[index] = piece;
            piece.SetUp(level.tiles[index]);
            piece.Position = piece.RestPosition;
            if (piece is Collectable { type: var type } && level.ElementConfigs.Find(quota => quota.collectableType == type) is { } quota)
                CountAgainstQuota(piece, quota);
        }
    }

    /// <summary>
    /// Null leaves the cell empty, which is what an entry without a Kind asks for. Random candies
    /// go through CreateTile, while fixed pieces come straight from the pool of their kind.
    /// </summary>
    private Tile? CreateTileFromLevel(LevelTile entry, int x, int y)
    {
        if (entry is CandyTile { type: CandyType.RandomCandy })
            return CreateTile(x, y, initLevel: true);
        if (entry.Kind is not { } kind)
            return null;

        var piece = TilePool.Take<Tile>(kind);
        (piece.x, piece.y) = (x, y);
        return piece.At(PositionOf(x, y));
    }

    private void ThrowAwayFill()
    {
        // These pieces were never in play, so they do not count as made.
        foreach (var quota in ElementConfigDic.Values)
            quota.Num--;
        // Pieces names a piece that spans several cells once, so it is released once. The array
        // may be cleared only after the loop, which reads it as it goes.
        foreach (var piece in Pieces)
            piece.Release();
        Array.Clear(tiles);
    }

    private void AddLayers(int index, LevelTile entry)
    {
        var centre = tilePositions[index];
        // Honey goes into the sand layer and other element types into the background layer, so a
        // cell starts with one of them at most. Biology is left to AddAreas, because a creature
        // lies over several cells.
        if (entry.elementType == ElementType.Honey)
            sands[index] = TilePool.Take<Sand>(entry.elementType).At(centre);
        else if (entry.elementType is not (ElementType.Biology or ElementType.None))
            layerBackgrounds[index] = TilePool.Take<BackgroundElement>(entry.elementType).At(centre);

        // The array is written directly, not through SetCover, because the level's record already
        // holds this cover type.
        if (entry.Covertype != CoverType.None && entry is not SpecialBlockTile)
            layerCovers[index] = TilePool.Take(entry.Covertype).At(centre);
        if (entry.SkyType > SkyType.Sails)
            layerSkys[index] = TilePool.Take<SkyPiece>(entry.SkyType).At(centre);
    }

    /// <summary>Sails, hidden creatures and water, which each lie over a rectangle of cells.</summary>
    private void AddAreas()
    {
        foreach (var sailing in level.sailings)
        {
            var (columns, rows) = level.SizeOf(sailing.list);
            // The first cell of the list is both the key and the anchor, so the list must not be
            // empty. A sail gets no entry in layerSkys; its cells are protected through lockGrids
            // alone.
            var sail = sails[sailing.list[0]] = TilePool.Take<Sails>(SkyType.Sails);
            sail.SetInfo(columns, rows, tilePositions[sailing.list[0]], sailing, local: true);
        }

        foreach (var creature in level.biologys)
        {
            var bear = biologys[creature.list[0]] = TilePool.Take<Bear>(ElementType.Biology);
            bear.SetData(creature.dir, creature.type, tilePositions[creature.list[0]], local: true, creature.list);
        }

        foreach (var area in level.tileBackgrounds.Where(area => area.backgroundType == BackgroundType.Water))
        {
            var (columns, rows) = level.SizeOf(area.list);
            var water = TilePool.Take<TileBackground>(area.backgroundType);
            (water.x, water.y) = level.CellOf(area.list[0]);
            water.SetInfo(columns, rows, tilePositions[area.list[0]], local: true);
        }
    }

    private void AddExits()
    {
        // A frog goal changes the markers of all exits, not just of those that frogs reach.
        var isForFrogs = level.GoalFor(CollectableType.Frog) != null;
        var markers = TilePool.Instance.GetPool(isForFrogs ? "exit2" : "exit");
        foreach (var cell in level.Exits.Select(level.IndexOf))
        {
            // An arrow shows the way that pieces leave its cell; a lily pad always floats level.
            var way = isForFrogs ? Direct.UpToDown : level.tiles[cell].direct;
            exits.Add(markers.Show(tilePositions[cell] + way.Downstream() * ExitDrop).Turned(way.Angle()));
        }
    }

    private void AddPortals()
    {
        void AddEnd(float end, string door, List<int> cells, Dictionary<int, Node> doors)
        {
            // Each end of a portal packs its column and row into one float, which PortalCell takes
            // apart. Both ends are added in the same pass, so entry number i in protalsIn belongs
            // to entry number i in protalsOut.
            var (x, y) = Level.PortalCell(end);
            cells.Add(level.IndexOf(x, y));
            doors[cells[^1]] = TilePool.Instance.GetPool(door).Show(PositionOf(x, y)).Turned(DirectionAt(x, y).Angle());
        }

        foreach (var portal in level.protals)
        {
            AddEnd(portal.X, "Other/DoorIn", protalsIn, protalsInObject);
            AddEnd(portal.Y, "Other/DoorOut", protalsOut, protalsOutObject);
        }
    }

    private void AddHats()
    {
        foreach (var index in level.HatList)
        {
            var (x, y) = level.CellOf(index);
            hats[index] = TilePool.Instance.GetPool("Other/Hat").Show(tilePositions[index] - Vec3.UnitY * HatDrop).Get<Hat>()!;
            // The entrance is one row below the hat: a hat in cell (3, 0) takes the configuration
            // of (3, 1). Without one it gets an empty list.
            hats[index].SetData(level.entranceConfigs.GetValueOrDefault(new Vec2(x, y + 1)) ?? []);
        }
    }

    /// <summary>Hides as many amber pieces under random amber covers as the goal still needs.</summary>
    private void SeedAmber()
    {
        bool HoldsAmber(int index) => tiles[index] is Candy { candyType: CandyType.Aamber };

        var cells = Enumerable.Range(0, level.CellCount);
        var covered = cells.Where(index => layerCovers[index] is AamberCover).ToList();
        var wanted = level.GoalFor(CandyType.Aamber)?.amount ?? 0;
        if (wanted > 0 || covered.Count > 0)
            Node.Add<AamberComponent>();

        // Covers that already hide amber are no longer candidates, but their amber still counts
        // below. With a goal of 5, four covers and two amber pieces, one of them covered, three
        // covers remain and 5 - 2 = 3 are filled.
        covered.RemoveAll(HoldsAmber);
        Rng.Game.Shuffle(covered);
        // The amber is counted once, before the first piece is placed, so the loop does not
        // shorten itself. Take gives nothing for zero or a negative number, and all the covers if
        // there are too few.
        foreach (var (x, y) in covered.Take(wanted - cells.Count(HoldsAmber)).Select(level.CellOf))
        {
            // The old piece must leave before the amber is stored, or it would lose its cell
            // without being taken off the board.
            GetTile(x, y)?.LeaveBoard();
            SetTile(TilePool.Take(CandyType.Aamber).InCell(x, y), x, y);
        }
    }

    private void AddMechanisms()
    {
        foreach (var config in level.specialConfigs)
            AddPathMechanism(config, config.path!);

        foreach (var value in level.moveGrids)
        {
            var grid = Templates.Create<MoveGird>(Piece.Root + "MoveGrid", TilePool.Instance)!;
            // The first cell of the path is the start, the same one for which HasMoveGrid leaves a
            // gap in the background.
            grid.Node.LocalPosition = tilePositions[level.IndexOf(value.path[0])];
            grid.SetData(value);
            moveGirds.Add(grid);
        }

        // These components join the board only if the level has something for them to work on.
        if (level.shuiMuEntrances.Count > 0)
            Node.Add<ShuiMuCreateComponent>();
        if (level.water.Count > 0)
            Node.Add<WaterComponent>();
    }
}
