namespace Pelora.Game;

/// <summary>The words that the templates of pieces are written in, and what follows from a piece's kind.</summary>
public static class Piece
{
    // A template's path is one of these folders and the name of its kind.
    public const string Root = "Prefabs/Tile/";
    public const string Candies = Root + "Candy/";
    public const string Blocks = Root + "Blocks/";
    public const string LargeBlocks = Root + "BigType/";
    public const string Collectables = Root + "Collectables/";
    public const string Covers = Root + "Covers/";
    public const string Skies = Root + "Sky/";
    public const string Elements = Root + "Elements/";

    /// <summary>128 pixels of art fill a cell.</summary>
    public const float PixelsPerUnit = 128 / GameLogic.tileW;

    /// <summary>Makes a piece of a kind: its node, its row in the tile table, its drawing order and its picture.</summary>
    /// <param name="piece">A new piece, as a template is handed one.</param>
    /// <param name="kind">A member of any of the enumerations that level files name pieces by.</param>
    /// <param name="art">One picture, or one for each hit point from 1 up. None for a piece that is put together from children.</param>
    public static T Of<T>(T piece, Enum kind, params string[] art) where T : TileObject
    {
        var node = new Node(kind.ToString());
        node.Add(new SortingGroup { Order = LayerOf(kind) });
        piece.tileId = RowOf(kind);
        SetKind(piece, kind);

        if (art.Length > 0)
            piece.spriteRenderer = node.Add(new Puppet { Sprite = Art.Load(art[^1]), PixelsPerUnit = PixelsPerUnit });
        if (art.Length > 1)
            piece.sprites = [.. art.Select(Art.Load)];
        if (piece is Candy or ISpecial)
            node.Animated(PieceClips.Standard);
        return node.Add(piece);
    }

    /// <summary>A further picture at the scale of pieces, to add to one as a child.</summary>
    public static Puppet Part(string art) => Puppet.Of(art).PerUnit(PixelsPerUnit);

    /// <summary>What the piece is now. Some change their kind in play.</summary>
    public static Enum KindOf(TileObject piece) => piece switch
    {
        ISpecial special => special.Kind,
        Collectable collectable => collectable.type,
        Candy candy => candy.candyType,
        SpecialBlock block => block.type,
        LargeScaleBlock block => block.type,
        Cover cover => cover.coverType,
        SkyPiece sky => sky.skyType,
        BackgroundElement element => element.elementType,
        Sand => ElementType.Honey,
        _ => throw new ArgumentException($"A {piece.GetType().Name} has no kind.", nameof(piece)),
    };

    /// <summary>The resource path of a kind's template.</summary>
    public static string PathOf(Enum kind) => kind switch
    {
        CandyType or SpecialCandyType => Candies,
        SpecialBlockType => Blocks,
        LargeScaleType => LargeBlocks,
        CollectableType => Collectables,
        CoverType => Covers,
        SkyType => Skies,
        ElementType => Elements,
        BackgroundType => Root + "Background/",
        BoosterType => Root + "Booster/",
        _ => throw new ArgumentException($"{kind} is no kind of piece.", nameof(kind)),
    } + kind;

    /// <summary>The id of a kind's row in the tile table: a thousand for each enumeration, plus the member's value.</summary>
    public static int RowOf(Enum kind) => kind switch
    {
        CandyType type => 11000 + (int)type,
        SpecialCandyType type => 12000 + (int)type,
        SpecialBlockType type => 13000 + (int)type,
        LargeScaleType type => 14000 + (int)type,
        CoverType type => 15000 + (int)type,
        ElementType type => 16000 + (int)type,
        SkyType type => 17000 + (int)type,
        CollectableType type => 18000 + (int)type,
        _ => 0,
    };

    /// <summary>Puts it at a point of the board.</summary>
    public static T At<T>(this T piece, Vec3 position) where T : TileObject
    {
        piece.Position = position;
        return piece;
    }

    /// <summary>Gives it a cell and puts it there. It is not stored in the board by this.</summary>
    public static T InCell<T>(this T piece, int x, int y) where T : Tile
    {
        (piece.x, piece.y) = (x, y);
        return piece.At(piece.RestPosition);
    }

    private static int LayerOf(Enum kind) => kind switch
    {
        CoverType => BoardLayer.Covers,
        SkyType => BoardLayer.Sky,
        ElementType.Honey => BoardLayer.Sand,
        ElementType.Biology => BoardLayer.UnderFloor,
        ElementType => BoardLayer.Ground,
        _ => BoardLayer.Pieces,
    };

    private static void SetKind(TileObject piece, Enum kind)
    {
        switch (piece, kind)
        {
            case (Collectable collectable, CollectableType type): collectable.type = type; break;
            case (Candy candy, CandyType type): candy.candyType = type; break;
            case (SpecialBlock block, SpecialBlockType type): block.type = type; break;
            case (LargeScaleBlock block, LargeScaleType type): block.type = type; break;
            case (Cover cover, CoverType type): cover.coverType = type; break;
            case (SkyPiece sky, SkyType type): sky.skyType = type; break;
            case (BackgroundElement element, ElementType type): element.elementType = type; break;
        }
    }
}
