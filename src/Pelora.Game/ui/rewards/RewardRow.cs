/*
 * Keeps a pool of reward cells that SetData grows to the longest list given so far, hiding the
 * surplus for shorter ones, and places through PlaceOf, which relies on the count that SetData
 * stores first.
 */
namespace Pelora.Game;

/// <summary>Reward cells side by side, in lines of nearly equal length, each centred.</summary>
public sealed class RewardRow(float cellSize, int perLine) : WidgetComponent
{
    private const float Spacing = 1.2f;

    private readonly List<ItemNum> cells = [];
    private int shown;

    /// <summary>The cells of the items shown, in their order.</summary>
    public IReadOnlyList<ItemNum> Cells => cells[..shown];

    public RewardRow SetData(IReadOnlyList<ItemData> items, string symbol = "x", bool showWuXian = true)
    {
        shown = items.Count;
        while (cells.Count < shown)
        {
            cells.Add(Kit.Reward(cellSize));
            this.With(cells[^1]);
        }

        foreach (var (index, cell) in cells.Index())
        {
            if (cell.Shown(index < shown).Node.Active)
            {
                cell.SetData(items[index].itemId, items[index].itemNum, symbol, showWuXian).At(PlaceOf(index));
            }
        }

        return this;
    }

    private Vec2 PlaceOf(int index)
    {
        int lines = (shown + perLine - 1) / perLine;
        // Evens out the lines: 5 items at 4 per line need 2 lines, filled 3 and 2 rather than 4
        // and 1. At least one item must be shown, or this divides by zero.
        int fullLine = (shown + lines - 1) / lines;
        (int line, int column) = Math.DivRem(index, fullLine);
        int inLine = Math.Min(fullLine, shown - line * fullLine);
        return new Vec2(column - (inLine - 1) / 2f, (lines - 1) / 2f - line) * cellSize * Spacing;
    }
}
