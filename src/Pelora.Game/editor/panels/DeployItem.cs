/*
 * Builds the form for a level's move limit, droppable colours and goals. Its controls hold no copy
 * of the level: they read it through closures and write each change straight back, while each goal
 * is left to a GoalSlot of its own.
 */
namespace Pelora.Game.Editor;

/// <summary>The level's rules: its moves, the colours that drop, and its three goals.</summary>
internal sealed class DeployItem(Manager editor)
{
    private const int GoalSlots = 3;

    private static readonly CandyType[] Droppable =
    [
        CandyType.Blue, CandyType.Green, CandyType.Yellow, CandyType.Red, CandyType.Purple, CandyType.White,
        CandyType.Egg1, CandyType.Egg2, CandyType.Egg3, CandyType.Gold, CandyType.FishCoin, CandyType.Diamond,
    ];

    /// <summary>
    /// Asked of the editor at each use, so that the closures in Build follow whichever level it
    /// holds at the time.
    /// </summary>
    private Level Level => editor.level;

    private bool IsBonus => Level.limitType == LimitType.Special;

    public LineLayout Build() => Form.Rows(
        8,
        Form.Row(
            Form.Caption("Moves", 84),
            Form.Number("StepNum", () => Level.limit, moves => Level.limit = moves, most: Level.MostCount),
            Ui.Box().Size(Form.Width - 84 - 92 - 330 - 3 * Form.Gap, 0),
            Form.Chip("Bonus level: always won", 330, () => IsBonus, ToggleBonus)),
        Form.Caption("Random candies are", Form.Width).Size(Form.Width, 30),
        Ui.Row(0, Droppable.Select(kind =>
            Form.PieceChip(kind, 59, () => Level.availableColors.Contains(kind), () => Level.availableColors.Toggle(kind)))),
        Form.Caption("Goals", Form.Width).Size(Form.Width, 30),
        Ui.Column(4, Enumerable.Range(0, GoalSlots).Select(slot => new GoalSlot(editor, slot).Build()))).At(0, -4);

    /// <summary>
    /// Switching the bonus off gives LimitType.Moves, whatever limit type the level had before it
    /// was switched on.
    /// </summary>
    private void ToggleBonus() => Level.limitType = IsBonus ? LimitType.Moves : LimitType.Special;
}
