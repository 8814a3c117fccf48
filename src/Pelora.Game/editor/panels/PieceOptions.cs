/*
 * Builds the rows of options for the piece on the brush and shows those that suit it. Build
 * creates them once; their conditions then read the brush, and RowCount tells how many are
 * showing. The placing rows write to the brush, while the settings rows write to the selected sail
 * or level entry. For ties a settings control to one class of entry, and hands it a function that
 * fetches the entry afresh at each use.
 */
using static Pelora.Game.CandyType;

namespace Pelora.Game.Editor;

/// <summary>The rows under the palette: how the chosen piece is placed, and the settings of the one being edited on the board.</summary>
internal sealed class PieceOptions(Manager editor)
{
    private const int RingSegments = 4;

    private static readonly CandyType[] DyeColors = [None, Yellow, Blue, Green, Purple, Red, White];
    private static readonly CandyType[] SailColors = [Red, Blue, Yellow, Purple, White, Green];

    /// <summary>The six colours and then the specials, each in the order of its enumeration.</summary>
    private static readonly string[] HatPrizes =
    [
        "Blue", "Green", "White", "Purple", "Red", "Yellow",
        "Row rocket", "Column rocket", "Mine", "Plane", "Colour bomb", "Super bomb",
    ];

    private readonly Brush brush = editor.brush;
    /// <summary>
    /// Null until Build has run, so RowCount must not be read before that.
    /// </summary>
    private LineLayout rows = null!;

    public int RowCount => rows.Node.Children.Count(row => row.Active);

    /// <summary>
    /// Looked up at each reading, so the controls follow the selection from cell to cell.
    /// </summary>
    private LevelTile? Edited => brush.SelectIndex is { } cell ? editor.document[cell] : null;

    /// <summary>
    /// Valid while sailIndex is set, which is also the condition of the SailSettings row. The with
    /// expressions there make a changed copy, so an edit reaches the level through the setter.
    /// </summary>
    private Sailing Sail
    {
        get => editor.level.sailings[brush.sailIndex!.Value];
        set => editor.level.sailings[brush.sailIndex!.Value] = value;
    }

    /// <summary>
    /// The three classes form one pattern, so the test for settings applies to each of them, and
    /// Entries.For is not called for other kinds.
    /// </summary>
    private bool PlacesPieceWithSettings =>
        brush.piece is CandyType or SpecialBlockType or LargeScaleType && Entries.HasSettings(Entries.For(brush.piece));

    /// <summary>
    /// The conditions are independent, so several rows can show together: sails have their row of
    /// modes, and SailSettings below it once a sail is selected.
    /// </summary>
    public LineLayout Build() => rows = Ui.Column(
        Form.Gap,
        Creature().Named("BiologyItem").When(() => brush.piece is ElementType.Biology),
        GoalAreas().Named("GoalAreaItem").When(() => brush.MarksGoalAreas),
        Form.Row(Form.Text("Facing "), Form.Directions(() => brush.itemDirect, way => brush.itemDirect = way))
            .Named("DirectItem").When(() => brush.Faces),
        BucketGroup().Named("BlockTypeItem").When(() => brush.piece is SpecialBlockType.Beiketong),
        Form.Row(Form.Modes(brush, (Common.Add, "Add"), (Common.Config, "Draw path"), (Common.Remove, "Remove")), Done())
            .Named("FindWayItem").When(() => brush.DrawsPath),
        Form.Modes(brush, (Common.Add, "Add"), (Common.Remove, "Remove")).Named("BackgroundItem").When(() => brush.piece is BackgroundType),
        Form.Modes(brush, (Common.Add, "Add"), (Common.Config, "Edit"), (Common.Remove, "Remove"))
            .Named("SailsItem").When(() => brush.piece is SkyType.Sails),
        SailSettings().When(() => brush.sailIndex != null),
        Settings().Named("Settings").When(() => PlacesPieceWithSettings));

    private ButtonEx Done() => Form.Button(Tone.Green, "Done", brush.Deselect, 110).Named("Done").When(() => brush.common == Common.Config);

    /// <summary>
    /// Remove stands among the sizes, so choosing it replaces the size on the brush and leaves the
    /// mode alone.
    /// </summary>
    private LineLayout Creature() => Form.Row(
        Form.Choices(
            108, () => brush.biologyType, size => brush.biologyType = size,
            (BiologyType.One, "Small"), (BiologyType.Two, "Medium"), (BiologyType.Three, "Huge"), (BiologyType.Remove, "Remove")),
        Ui.Box().Size(6),
        Form.Choices(
            112, () => brush.biologyDir, way => brush.biologyDir = way, (BiologyDir.Horizon, "Lying"), (BiologyDir.Vertical, "Upright")));

    private LineLayout GoalAreas() => Form.Choices(
        136, () => brush.goalAreaType, area => brush.goalAreaType = area,
        (GoalAreaType.Add, "Place it"), (GoalAreaType.FirstGoal, "Land 1st"), (GoalAreaType.SecondGoal, "Land 2nd"),
        (GoalAreaType.LastGoal, "Land last"), (GoalAreaType.RemoveGoal, "Unmark"));

    private LineLayout BucketGroup() => Form.Row(
        Form.Text("Group "),
        Form.Choices(80, () => brush.flag, group => brush.flag = group, [.. Enumerable.Range(1, 5).Select(group => (group, $"{group}"))]));

    private LineLayout SailSettings() => Form.Row(
        Form.Text("Lifts after "),
        Form.Number("Count", () => Sail.num, count => Sail = Sail with { num = count }),
        Form.Colors("Colour", SailColors, () => Sail.color, color => Sail = Sail with { color = color }),
        Done());

    /// <summary>
    /// Controls for different classes stand side by side, and the class of the edited entry decides
    /// which show; a DyeBottleBigTile gets both a count and a colour. With nothing selected, Edit
    /// is left, joined by Done in Config mode.
    /// </summary>
    private LineLayout Settings() => Form.Row(
        Form.Chip("Edit", 100, () => brush.common == Common.Config, ToggleEditing),
        For<CandyNumTile>(candy => Count(() => candy().num, count => candy().num = count)),
        For<SpecialBlockNumTile>(block => Count(() => block().num, count => block().num = count)),
        For<DyeBottleBigTile>(flask => Count(() => flask().num, count => flask().num = count)),
        For<DyeBottleBigTile>(flask => Form.Colors("Colour", DyeColors, () => flask().candyType, color => flask().candyType = color)),
        For<DyeBottleSmallTile>(bottle => Form.Colors("Colour", DyeColors, () => bottle().candyType, color => bottle().candyType = color)),
        For<SpecialBlockElementTile>(HatPrize),
        For<SwimRingTile>(ring => Form.Row(Enumerable.Range(0, RingSegments).Select(segment => RingColor(ring, segment)))),
        Done());

    /// <summary>A control that is there only while an entry of that class is being edited.</summary>
    private IHasNode For<T>(Func<Func<T>, IHasNode> build) where T : LevelTile => build(() => (T)Edited!).When(() => Edited is T);

    /// <summary>
    /// The landing mark is put back to Add, or Hints, which tests it before the mode, would go on
    /// describing marks.
    /// </summary>
    private void ToggleEditing()
    {
        brush.goalAreaType = GoalAreaType.Add;
        brush.ChooseMode(brush.common == Common.Config ? Common.Add : Common.Config);
    }

    private static LineLayout Count(Func<int> get, Action<int> set) => Form.Row(Form.Text(" Count "), Form.Number("Count", get, set));

    /// <summary>
    /// One list covers two fields. Places 0 to 5 are candyType values, and later ones are
    /// specialCandyType values plus 6: place 7 stores special value 1 with candyType None, and
    /// reads back as 6 + 1. The order of HatPrizes must therefore match both enumerations.
    /// </summary>
    private static Dropdown HatPrize(Func<SpecialBlockElementTile> hat)
    {
        const int FirstSpecial = 6;
        return Form.List(
            "Prize", 210, HatPrizes,
            () => hat().candyType == None ? FirstSpecial + (int)hat().specialCandyType : (int)hat().candyType,
            prize => (hat().candyType, hat().specialCandyType) =
                prize < FirstSpecial ? ((CandyType)prize, SpecialCandyType.None) : (None, (SpecialCandyType)(prize - FirstSpecial)));
    }

    /// <summary>
    /// The colours may be null or fewer than the segments, and missing places read as None. Setting
    /// one writes all four: a ring that holds just Red, with segment 2 set to Blue, becomes Red,
    /// None, Blue, None.
    /// </summary>
    private static Dropdown RingColor(Func<SwimRingTile> ring, int segment)
    {
        CandyType ColorOf(int place) => ring().candyTypes is { } colors && place < colors.Length ? colors[place] : None;

        return Form.Colors($"Segment{segment}", DyeColors, () => ColorOf(segment), color =>
            ring().candyTypes = [.. Enumerable.Range(0, RingSegments).Select(place => place == segment ? color : ColorOf(place))]);
    }
}
