/*
 * Lets the user set what one entrance drops, writing to the level as the sheet is used. Rates
 * typed into the number fields go straight into the given options, where the colours must come
 * first, since the list is split at EntranceConfig.ColorOptions. The scripted drops are kept in
 * the level's entranceDropConfigs under the entrance's position, and the slots and the chooser
 * work together through chosenSlot. Done has no values of its own to store and just closes the
 * sheet by a message.
 */
namespace Pelora.Game.Editor;

/// <summary>The sheet of one entrance: the chance of each thing that it drops, and the candies that it drops before any of those.</summary>
internal sealed class EntranceConfigPanel(Level level, Vec2 entrance, List<EntranceConfig> options)
{
    private const int DropSlots = 20;
    private const int Certain = 100;
    private const float SlotSize = 62;
    private const float Width = 670;

    private static readonly CandyType[] Scriptable =
        [CandyType.Blue, CandyType.Green, CandyType.White, CandyType.Purple, CandyType.Red, CandyType.Yellow, CandyType.RandomCandy];

    /// <summary>The first drop whose candy is being chosen.</summary>
    private int? chosenSlot;

    /// <summary>
    /// An entrance without an entry gets a new empty list that the level does not hold, so a change
    /// made to it would be lost. That is why AddDropElement stores a list, while EditSlot can
    /// change the stored one in place.
    /// </summary>
    private List<CandyType> Script => level.entranceDropConfigs.GetValueOrDefault(entrance) ?? [];

    /// <summary>
    /// Summed as long, because a sum of ints throws when it overflows.
    /// </summary>
    private long ColorTotal => options.Take(EntranceConfig.ColorOptions).Sum(option => (long)option.PR);

    public Widget Build() => Form.Sheet(
        $"Entrance ({entrance.X}, {entrance.Y})",
        Confirm,
        Heading("").Bound(ShowTotal),
        Rates(options.Take(EntranceConfig.ColorOptions)),
        Heading("Chances of other pieces, in percent. Each needs a quota too."),
        Rates(options.Skip(EntranceConfig.ColorOptions)),
        Heading("Dropped first, in this order"),
        Form.Inset(Width, 2 * SlotSize + 20).With(Ui.Grid(DropSlots / 2, new Vec2(SlotSize), 3, Enumerable.Range(0, DropSlots).Select(Slot))
            .Size(Width - 20, 2 * SlotSize + 4).Packed(Anchors.TopLeft)),
        Form.Button(Tone.Blue, "Add a drop", AddDropElement, 220).Bound(add => add.Available = Script.Count < DropSlots),
        Chooser().When(() => chosenSlot != null)).Named(nameof(EntranceConfigPanel));

    private static Label Heading(string text) => Form.Caption(text, Width).Size(Width, 38);

    private static GridLayout Rates(IEnumerable<EntranceConfig> shown) => Ui.Grid(5, new Vec2(130, 56), 5, shown.Select(option => Ui.Row(
        0,
        Ui.Image("editor/slot").Size(54).With(PiecePicture.Fitted(Drops.KindOf(option), 42)),
        Form.Number($"Rate{Drops.KindOf(option)}", () => option.PR, rate => option.PR = rate, 76))));

    private ButtonEx Slot(int slot) => Form.Chip(
        SlotSize, SlotSize, () => chosenSlot == slot, () => chosenSlot = chosenSlot == slot ? null : slot,
        Ui.Icon(null, 46).At(0, 2).Bound(icon => icon.Sprite = Art.Load(PiecePicture.IconOf(Script[slot]))))
        .Named($"Drop{slot}").When(() => slot < Script.Count);

    private LineLayout Chooser() => Form.Row(
        Form.Row(Scriptable.Select(kind =>
            Form.PieceChip(kind, 64, () => Script[chosenSlot!.Value] == kind, () => EditSlot(slot => Script[slot] = kind)))),
        Form.Button(Tone.Red, "Delete", () => EditSlot(Script.RemoveAt), 140));

    private void ShowTotal(Label line)
    {
        var isTooMuch = ColorTotal > Certain;
        var remark = isTooMuch ? $", but {Certain}% is the most!" : ". The rest is random.";
        line.Text = $"Chances of the colours: {ColorTotal}% in all{remark}";
        line.Color = isTooMuch ? Color.Hex(0xd3122f) : Ink.Brown;
    }

    private void AddDropElement() => level.entranceDropConfigs[entrance] = [.. Script, CandyType.RandomCandy];

    /// <summary>
    /// The edit runs first because it reads chosenSlot. Clearing that then closes the chooser and
    /// keeps it off a place that is gone: deleting slot 4 of five drops leaves 0 to 3.
    /// </summary>
    private void EditSlot(Action<int> edit)
    {
        edit(chosenSlot!.Value);
        chosenSlot = null;
    }

    /// <summary>
    /// A total of 100 closes the sheet; 101 leaves it open, with the red remark of ShowTotal.
    /// </summary>
    private void Confirm()
    {
        if (ColorTotal <= Certain)
            EventSystem.SendMessage(EditorMessages.CloseEntrance);
    }
}
