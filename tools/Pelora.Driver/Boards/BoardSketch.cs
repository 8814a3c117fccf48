/*
 * Turns the text of a sketch into a checked Level, and writes a running board back as text. Parse
 * separates the setting lines from the grid rows, reads the whole grid, then applies the settings,
 * and returns the level only if LevelValidator finds no fault. One BoardSketch lives for one parse
 * and holds the level and the portals whose ends are still being gathered. KindNamed turns words
 * into enumeration values through Shorthand, then Vocabulary; WordFor uses Shorthand the other way
 * round.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelora.Driver;

/// <summary>
/// Makes a level of a few lines of text: a grid of cells such as <c>R+Ice2</c>, and settings such as <c>goal: Box1 4</c>.
/// docs/content.md lists the words. This file reads the grid.
/// </summary>
public sealed partial class BoardSketch
{
    private static readonly Dictionary<string, Enum> Shorthand = new()
    {
        ["B"] = CandyType.Blue,
        ["G"] = CandyType.Green,
        ["W"] = CandyType.White,
        ["P"] = CandyType.Purple,
        ["R"] = CandyType.Red,
        ["Y"] = CandyType.Yellow,
        ["?"] = CandyType.RandomCandy,
        ["."] = CandyType.None,
        ["-"] = SpecialCandyType.BlueCandyHorizontalStriped,
        ["|"] = SpecialCandyType.BlueCandyVerticalStriped,
        ["*"] = SpecialCandyType.BlueCandyWrapped,
        ["A"] = SpecialCandyType.PlaneCandy,
        ["@"] = SpecialCandyType.ColorBomb,
        ["v"] = Direct.UpToDown,
        ["^"] = Direct.DownToUp,
        [">"] = Direct.LeftToRight,
        ["<"] = Direct.RightToLeft,
    };

    /// <summary>Where a name is looked up, first come first served.</summary>
    private static readonly Type[] Vocabulary =
    [
        typeof(CandyType), typeof(SpecialCandyType), typeof(SpecialBlockType), typeof(LargeScaleType), typeof(CollectableType),
        typeof(CoverType), typeof(SkyType), typeof(ElementType), typeof(Direct),
    ];

    private readonly Level level = new()
    {
        id = 1,
        availableColors = [CandyType.Blue, CandyType.Green, CandyType.Purple, CandyType.Red, CandyType.Yellow],
    };

    /// <summary>
    /// Keyed by what follows "to" or "from" in a mark, so the two ends can meet whichever cell is
    /// read first; ids sort as text, 10 before 2.
    /// </summary>
    private readonly SortedDictionary<string, Vec2> portals = [];

    private BoardSketch()
    {
    }

    /// <exception cref="GameFailure">The text has an unknown word, or does not make a sound level.</exception>
    public static Level Parse(string text)
    {
        // Blank lines have no words and fail the pattern, as do lines whose first word is just
        // "//". Rows and settings each keep their order, even when mixed.
        var lines = text.Split('\n').Select(Words).Where(words => words is [not "//", ..]).ToLookup(words => words[0].EndsWith(':'));
        var sketch = new BoardSketch();
        sketch.ReadGrid([.. lines[false]]);
        foreach (var setting in lines[true])
            sketch.ReadSetting(setting[0].TrimEnd(':'), setting[1..]);
        return LevelValidator.FindFault(sketch.level) is { } fault
            ? throw new GameFailure($"The sketch is no level: {fault}.")
            : sketch.level;
    }

    /// <summary>The board as it stands, in the words of a sketch: a line for each row.</summary>
    public static string Of(GameLogic board) =>
        string.Join('\n', Enumerable.Range(0, board.level.CellCount).Chunk(board.level.width)
            .Select(row => string.Join(' ', row.Select(index => CellOf(board, index)))));

    /// <summary>A cell's piece and the layers around it. A thing with several hit points left has them in brackets: Box3[2].</summary>
    public static string CellOf(GameLogic board, int index)
    {
        if (board.level.tiles[index] is HoleTile)
            return "#";

        TileObject?[] layers = [board.layerCovers[index], board.layerSkys[index], board.layerBackgrounds[index], board.sands[index]];
        return string.Join('+', layers.OfType<TileObject>().Select(WordFor).Prepend(board.tiles[index] is { } tile ? WordFor(tile) : "."));
    }

    private static string WordFor(TileObject thing)
    {
        var kind = Piece.KindOf(thing);
        // When no sign fits, the default pair's Key is null and the kind's own name is used.
        var word = Shorthand.FirstOrDefault(pair => pair.Value.Equals(kind)).Key ?? kind.ToString();
        return thing.showHp == thing.maxHp ? word : $"{word}[{thing.showHp}]";
    }

    /// <summary>
    /// Trimming also takes off the carriage return that splitting at line feeds can leave behind.
    /// </summary>
    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>A name that several enumerations share can be given in full: SpecialBlockType.Biscuit.</summary>
    private static Enum KindNamed(string word) => Shorthand.GetValueOrDefault(word)
        ?? Vocabulary.SelectMany(type => Enum.GetValues(type).Cast<Enum>())
            .FirstOrDefault(kind => word == kind.ToString() || word == $"{kind.GetType().Name}.{kind}")
        ?? throw new GameFailure($"A sketch has no word \"{word}\".");

    private static LevelTile EntryFor(Enum kind)
    {
        var entryClass = kind switch
        {
            CandyType candy => LevelValidator.EntryClassOf(candy),
            SpecialBlockType block => LevelValidator.EntryClassOf(block),
            LargeScaleType large => LevelValidator.EntryClassOf(large),
            SpecialCandyType => typeof(SpecialCandyTile),
            _ => typeof(CollectableTile),
        };
        // The class is known only at run time, so it needs a constructor without parameters and a
        // public field "type" that can hold the kind.
        var entry = (LevelTile)Activator.CreateInstance(entryClass)!;
        entryClass.GetField(nameof(CandyTile.type))!.SetValue(entry, kind);
        return entry;
    }

    /// <summary>
    /// "#" and marks are settled before KindNamed, which throws for a word it does not know.
    /// Whatever follows the opening bracket is cut off for the lookup.
    /// </summary>
    private static bool IsPiece(string word) => word == "#" || (!IsMark(word)
        && KindNamed(word.Split('(')[0]) is CandyType or SpecialCandyType or SpecialBlockType or LargeScaleType or CollectableType);

    private static bool IsMark(string word) => word.Length > 1 && char.IsLower(word[0]);

    private void ReadGrid(string[][] rows)
    {
        (level.width, level.height) = (rows.FirstOrDefault()?.Length ?? 0, rows.Length);
        if (rows.Any(row => row.Length != level.width))
            throw new GameFailure("The rows of the sketch differ in length.");

        foreach (var (index, cell) in rows.SelectMany(row => row).Index())
        {
            var words = cell.Split('+').ToLookup(IsPiece);
            // A cell of layers or marks alone, such as "Ice2", gets a random candy as its piece.
            var entry = ReadPiece(words[true].FirstOrDefault("?"), index);
            level.tiles.Add(entry);
            foreach (var word in words[false])
                ReadLayerOrMark(word, entry, index);
        }
        // The two ends of a portal can stand in different cells, so the list is filled after the
        // last one; "refill: all" relies on it later.
        level.protals.AddRange(portals.Values);
    }

    private LevelTile ReadPiece(string word, int index)
    {
        if (word == "#")
            return new HoleTile();

        // "Duck(1:1-1:4)" splits into "Duck" and "1:1-1:4". Parts with a colon are cells, here
        // four, and the others are values. CellsIn needs the board's size, which ReadGrid has set
        // already.
        var parts = word.Split(['(', ',', ')'], StringSplitOptions.RemoveEmptyEntries);
        var entry = EntryFor(KindNamed(parts[0]));
        var (cells, values) = (CellsIn(parts[1..]), parts[1..].Where(part => !part.Contains(':')).ToList());
        // Cleared before GiveValues, so a hat that is given only one kind has None for the other.
        if (entry is SpecialBlockElementTile hat)
            (hat.candyType, hat.specialCandyType) = (CandyType.None, SpecialCandyType.None);
        if (cells.Count > 0)
            GivePath(entry, index, cells);
        if (values.Count > 0)
            GiveValues(entry, values);
        return entry;
    }

    private void GivePath(LevelTile entry, int index, List<int> cells)
    {
        // Some paths belong to the entry itself, others to the level under the index of the cell.
        // The caller passes at least one cell; a single one is both start and end of a saw.
        switch (entry)
        {
            case SpecialBlockPathTile block: block.path = cells; break;
            case SpecialBlockTile { type: SpecialBlockType.Duck }: level.DuckWays[index] = cells; break;
            case SpecialBlockTile { type: SpecialBlockType.WaterPipe }: level.WaterPipeWays[index] = cells; break;
            case IceBreakerBlockTile saw:
                ((saw.startX, saw.startY), (saw.endX, saw.endY)) = (level.CellOf(cells[0]), level.CellOf(cells[^1]));
                break;
            default: throw new GameFailure($"A {entry.Kind} has no path.");
        }
    }

    /// <summary>Each value goes into the entry's field of its type; several colours go into its list of them.</summary>
    private static void GiveValues(LevelTile entry, List<string> words)
    {
        if (entry.GetType().GetField(nameof(BoatTile.candyTypes)) is { } colors)
        {
            colors.SetValue(entry, words.Select(word => (CandyType)KindNamed(word)).ToArray());
            return;
        }

        // Leaves out what LevelTile itself declares, and the type, which EntryFor has set already.
        var fields = entry.GetType().GetFields()
            .Where(field => field.DeclaringType != typeof(LevelTile) && field.Name != nameof(CandyTile.type));
        foreach (var word in words)
        {
            object value = int.TryParse(word, out var number) ? number : KindNamed(word);
            // Types must match exactly: a number goes to the first int field, a colour to the
            // first CandyType field. A second value of the same type replaces the first.
            var field = fields.FirstOrDefault(field => field.FieldType == value.GetType());
            (field ?? throw new GameFailure($"A {entry.Kind} has no use for \"{word}\".")).SetValue(entry, value);
        }
    }

    private void ReadLayerOrMark(string word, LevelTile entry, int index)
    {
        var (x, y) = level.CellOf(index);
        // Portals number cells on a grid of fixed width, whatever the width of this level: 3:2
        // becomes 3 + 2 * PortalGridWidth.
        var portalEnd = x + y * Level.PortalGridWidth;
        switch (IsMark(word) ? word : (object)KindNamed(word))
        {
            case CoverType cover: entry.Covertype = cover; break;
            case SkyType sky: entry.SkyType = sky; break;
            case ElementType element: entry.elementType = element; break;
            case Direct direct: entry.direct = direct; break;
            case "in": level.entrances.Add(new Vec2(x, y)); break;
            case "out": level.Exits.Add(new Vec2(x, y)); break;
            case "hat": level.HatList.Add(index); break;
            // X is the cell that leads into the portal and Y the one it feeds. The copy keeps the
            // end found before, so "to1" and "from1" may come in either order.
            case string and ['t', 'o', .. var id]: portals[id] = portals.GetValueOrDefault(id) with { X = portalEnd }; break;
            case string and ['f', 'r', 'o', 'm', .. var id]: portals[id] = portals.GetValueOrDefault(id) with { Y = portalEnd }; break;
            default: throw new GameFailure($"A sketch has no mark \"{word}\".");
        }
    }

    /// <summary>The cells among some words, each written column:row. Two cells joined by a dash stand for the rectangle between.</summary>
    private List<int> CellsIn(IEnumerable<string> words)
    {
        // Both ends count and the direction is kept: 3 to 1 gives 3, 2, 1, and equal ends give one
        // number.
        static IEnumerable<int> Span(int from, int to) =>
            Enumerable.Range(0, Math.Abs(to - from) + 1).Select(step => from + step * Math.Sign(to - from));

        // Rows are the outer loop, so 0:2-1:1 gives 0:2, 1:2, 0:1, 1:1. Paths take over this
        // order.
        return
        [
            .. from word in words
               where word.Contains(':')
               let corners = CornersOf(word)
               from y in Span(corners.From.Y, corners.To.Y)
               from x in Span(corners.From.X, corners.To.X)
               select level.IndexOf(x, y),
        ];
    }

    /// <summary>The two corners of a rectangle of cells, which are one and the same for a single cell.</summary>
    private ((int X, int Y) From, (int X, int Y) To) CornersOf(string word)
    {
        // Both halves of the pattern use the groups x and y, so a rectangle has two captures of
        // each, and for a single cell the first and the last are the same one.
        var cell = CellWords().Match(word);
        if (!cell.Success)
            throw new GameFailure($"\"{word}\" is no cell: write column:row, or column:row-column:row for a rectangle.");

        // A number too long for an int lies off any board.
        int Number(string axis, Index which) =>
            int.TryParse(cell.Groups[axis].Captures[which].Value, CultureInfo.InvariantCulture, out var number) ? number : int.MaxValue;
        (int X, int Y) from = (Number("x", 0), Number("y", 0)), to = (Number("x", ^1), Number("y", ^1));
        // With both corners on the board, the cells between them are too, so CellsIn need not
        // check again.
        return level.Contains(from.X, from.Y) && level.Contains(to.X, to.Y)
            ? (from, to)
            : throw new GameFailure($"The cell {word} does not lie on the board of {level.width} × {level.height}.");
    }

    [GeneratedRegex(@"^(?<x>\d+):(?<y>\d+)(-(?<x>\d+):(?<y>\d+))?$")]
    private static partial Regex CellWords();
}
