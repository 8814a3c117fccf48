namespace Pelora.Game.Editor;

/// <summary>One of the game's own pieces, shown among widgets without a board. It is made anew each time it comes into view.</summary>
public sealed class PiecePicture(string path, Action<Node>? dress) : Component
{
    protected override void OnEnabled()
    {
        if (Templates.Create(path, this) is not { } piece)
            return;

        // On a board, a new patch slides out of its neighbours.
        piece.GetInChildren<Surface>()?.isNew = false;
        dress?.Invoke(piece);
    }

    protected override void OnDisabled() => Node.DestroyChildren();

    /// <param name="path">The piece's template.</param>
    /// <param name="cellSize">How many interface units one cell of it takes.</param>
    /// <param name="dress">Gives the piece its settings.</param>
    public static Widget Of(string path, float cellSize, Action<Node>? dress = null) =>
        Ui.Box(new Node("Picture").Scaled(cellSize / GameLogic.tileW).Add(new PiecePicture(path, dress)));

    /// <summary>The piece of an entry, with its count, colours and facing.</summary>
    public static Widget Of(LevelTile entry, float cellSize) => entry switch
    {
        { Kind: null } => Ui.Box(Ui.Icon("editor/empty", cellSize)),
        { Kind: CandyType.RandomCandy } => Ui.Box(Ui.Icon("editor/random", cellSize).Faded(0.6f)),
        SpecialCandyTile { type: SpecialCandyType.ColorBombSuper } super => Of(Piece.PathOf(super.type), cellSize),
        _ => Of(Piece.PathOf(entry.Kind), cellSize, piece => Dress(piece.Get<TileObject>(), entry)),
    };

    /// <summary>Any kind that the palette offers, fitted into a square.</summary>
    public static Widget Fitted(Enum kind, float size) => kind switch
    {
        CoverType.None or ElementType.None or SkyType.None or LargeScaleType.None => Ui.Icon("editor/eraser", size).Widget,
        SpecialCandyType.None or CollectableType.None => Ui.Icon("editor/empty", size).Widget,
        CandyType.RandomCandy => Ui.Icon("editor/random", size * 1.3f).Widget,
        BackgroundType => Ui.Icon("editor/pool", size).Widget,
        ElementType.Biology => Ui.Icon("gameinterface/Tile-Elements-Biology", size).Widget,
        SpecialBlockType.Lobster => Ui.Icon("gameinterface/Tile-Blocks-Lobster", size).Widget,
        SkyType.Sails => Of(Piece.PathOf(kind), size / 2, sail =>
            sail.Get<Sails>()!.SetInfo(2, 2, new Vec3(-1, 1, 0) * GameLogic.tileW / 2, new Sailing { num = 9 }, local: true)),
        CoverType or ElementType or SkyType => Of(Piece.PathOf(kind), size),
        _ => Fitted(Entries.For(kind, Direct.LeftToRight), size),
    };

    /// <summary>The picture that the game shows for a goal.</summary>
    public static string IconOf(Enum kind) => "gameinterface/Tile-" + Piece.PathOf(kind)[Piece.Root.Length..].Replace('/', '-');

    private static Widget Fitted(LevelTile entry, float size) => Of(entry, Entries.ReachOf(entry) == (0, 0) ? size : size * 0.54f);

    private static void Dress(TileObject? piece, LevelTile entry)
    {
        switch (piece, entry)
        {
            case (Candy_StarFish star, CandyNumTile e): star.SetNum(e.num); break;
            case (Shiprudder wheel, CandyNumTile e): wheel.SetNum(e.num); break;
            case (LightHouse tower, SpecialBlockNumTile e): tower.SetNum(e.num); break;
            case (LightningDevice coil, SpecialBlockNumTile e): coil.SetNum(e.num); break;
            case (Lobster lobster, SpecialBlockDirectTile e): lobster.SetDirect(e.itemDirect); break;
            case (Yulei torpedo, SpecialBlockNunDirectTile e): torpedo.SetDirect(e.num, e.itemDirect); break;
            case (PirateHat hat, SpecialBlockElementTile e): hat.SetData(e.candyType, e.specialCandyType, e.num); break;
            case (IceBreaker saw, IceBreakerBlockTile e): saw.SetPath(e.startX, e.startY, e.endX, e.endY); break;
            case (DyeBottleSmall bottle, DyeBottleSmallTile e): bottle.SetInfo(e.num, e.candyType); break;
            case (DyeBottleBig flask, DyeBottleBigTile e): flask.SetInfo(e.num, e.candyType); break;
            case (SwimRing ring, SwimRingTile { candyTypes: { } colors }): ring.Init(colors); break;
            case (Boat barge, BoatTile { candyTypes: { } colors }): barge.Init(colors); break;
        }
    }
}
