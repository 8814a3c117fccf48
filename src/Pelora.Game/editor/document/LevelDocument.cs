namespace Pelora.Game.Editor;

/// <summary>
/// The level being edited, spread out on the full grid, with the changes that must keep several of its parts in step.
/// It knows nothing of brushes or of the screen.
/// </summary>
public sealed partial class LevelDocument
{
    /// <summary>No more empty columns or rows than this are cut from the left or from the top.</summary>
    private const int MostLeadingCuts = 5;

    private static readonly CandyType[] FirstColors =
        [CandyType.Blue, CandyType.Yellow, CandyType.Red, CandyType.Purple, CandyType.Green];

    public readonly Level level;

    /// <summary>Takes over a level of any size, as read from its file.</summary>
    public LevelDocument(Level level)
    {
        this.level = level;
        Regrid.ToWindow(level, 0, 0, Cells.Columns, Cells.Rows);
    }

    public LevelTile this[int cell] => level.tiles[cell];

    /// <summary>A full board of random candies, which drop in along its top.</summary>
    public static LevelDocument Blank(int number) => new(new Level
    {
        id = number,
        width = Cells.Columns,
        height = Cells.Rows,
        tiles = [.. Cells.All.Select(_ => Entries.RandomCandy())],
        availableColors = [.. FirstColors],
        entrances = [.. Enumerable.Range(0, Cells.Columns).Select(Cells.PositionOf)],
    });

    /// <summary>A blank level with this one's number and goals.</summary>
    public LevelDocument Cleared()
    {
        var blank = Blank(level.id);
        blank.level.goals = level.goals;
        blank.MossAndHoneyCount();
        return blank;
    }

    /// <summary>A copy of the level as it is saved: without the unused rows and columns around it.</summary>
    public Level Trimmed()
    {
        var copy = JsonForm.Read<Level>(JsonForm.Write(level));
        copy.availableColors = [.. copy.availableColors.Distinct()];
        foreach (var block in copy.tiles.OfType<LargeScaleTile>())
            block.IsCreate = false;

        var pieces = WidePieces();
        var used = Regrid.ReferencesOf(copy);
        used.UnionWith(Cells.All.Where(cell => !IsHole(cell) || pieces[cell] != null).Select(Cells.PlaceOf));
        used.RemoveWhere(place => !level.Contains(place.X, place.Y));

        var (left, width) = StretchOver([.. used.Select(place => place.X)]);
        var (top, height) = StretchOver([.. used.Select(place => place.Y)]);
        Regrid.ToWindow(copy, left, top, width, height);
        return copy;
    }

    /// <summary>What a moss goal asks for: every cell of moss.</summary>
    public int MossCount() => level.tiles.Count(entry => entry.elementType is >= ElementType.Moss1 and <= ElementType.Moss3);

    /// <summary>What a sand goal asks for: every cell that sand has yet to reach, and can.</summary>
    public int HoneyCount() =>
        level.tiles.Count(entry => entry is not HoleTile && entry.elementType != ElementType.Honey && !StaysPut(entry));

    /// <summary>Keeps the goals that follow from the board up to date.</summary>
    public void MossAndHoneyCount()
    {
        foreach (var goal in level.goals.OfType<CollectElementGoal>())
        {
            goal.amount = goal.elementType switch
            {
                ElementType.Moss1 => MossCount(),
                ElementType.Honey => HoneyCount(),
                _ => goal.amount,
            };
        }
    }

    private static (int First, int Count) StretchOver(int[] lines)
    {
        if (lines.Length == 0)
            return (0, 0);

        var first = Math.Min(lines.Min(), MostLeadingCuts);
        return (first, lines.Max() - first + 1);
    }

    private static bool StaysPut(LevelTile entry) => entry.Kind
        is (SpecialBlockType and >= SpecialBlockType.ElementGenerator_1 and <= SpecialBlockType.ElementGenerator_3)
        or (SpecialBlockType and >= SpecialBlockType.Magician1 and <= SpecialBlockType.Magician3)
        or (SpecialBlockType and >= SpecialBlockType.ShipGun_1 and <= SpecialBlockType.ShipGun_4)
        or SpecialBlockType.Volcano or SpecialBlockType.VolcanoIdle;
}
