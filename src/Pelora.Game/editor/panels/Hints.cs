/*
 * Turns the state of the brush into one line of advice. For picks a method by the tab, and that
 * method matches the brush's tool and mode. Nothing is stored here, so the line depends on the
 * brush and the catalogue alone. The arms of a switch are tried from the top, so narrower cases
 * have to stay above wider ones.
 */
namespace Pelora.Game.Editor;

/// <summary>The line under the board, which says what a tap will do.</summary>
internal static class Hints
{
    /// <summary>
    /// The streams tab has no arm of its own and is served by the last one.
    /// </summary>
    public static string For(Brush brush) => brush.brushType switch
    {
        TileType.Terrain => ForTerrain(brush),
        TileType.Element => ForElement(brush),
        TileType.Depoy => "Moss and sand goals count themselves as you paint.",
        TileType.Protal when brush.common == Common.Remove => "Tap either end of a portal to remove it.",
        TileType.Protal => "Drag from where pieces go in to where they come out.",
        TileType.Move => ForMovingCells(brush),
        _ => ForMechanism(brush),
    };

    private static string ForTerrain(Brush brush) => (brush.terrainType, brush.entranceType) switch
    {
        (TerrainType.Entrance, EntranceType.Add) => "Tap the cells where new pieces come in.",
        (TerrainType.Entrance, _) => "Tap an entrance to choose what it drops.",
        (TerrainType.Hat, EntranceType.Add) => "A hat stands over an entrance, and shows what drops there.",
        (TerrainType.Hat, _) => "Tap a hat to choose what it drops.",
        (TerrainType.None, _) => "Tap cells to cut them out. Empty edges are trimmed on saving.",
        (TerrainType.Exit, _) => "Tap the cells where cherries and frogs leave.",
        (TerrainType.Common, _) => "Turns a hole, a hat, an entrance or an exit into a plain cell.",
        _ => "Tap cells to set the way that pieces fall through them.",
    };

    /// <summary>
    /// The family is looked up before the switch, so First throws if no family holds the piece,
    /// even where the advice does not use it.
    /// </summary>
    private static string ForElement(Brush brush)
    {
        var family = Catalogue.FamiliesOn(brush.elementKind).First(family => family.Kinds.Contains(brush.piece));
        // Landing marks are matched before the mode, as their advice holds whichever mode is set.
        // The last arm lowers the hint's first letter to join it to the caption, so a hint must
        // not be empty.
        return brush switch
        {
            { goalAreaType: GoalAreaType.RemoveGoal } => "Tap a cell to take its landing mark away.",
            { goalAreaType: not GoalAreaType.Add } => "Throws land on 1, then on 2, then on unmarked cells, on L last.",
            { common: Common.Remove } => "Tap one on the board to remove it.",
            { common: Common.Config, DrawsPath: true, SelectIndex: not null } => "Tap the cells of its path in order, then Done.",
            { common: Common.Config } => "Tap one on the board to edit it.",
            _ => $"{family.Caption}: {char.ToLowerInvariant(family.Hint[0])}{family.Hint[1..]}",
        };
    }

    /// <summary>
    /// The last arm serves AddStep, which MoveItem sets for drawing a path.
    /// </summary>
    private static string ForMovingCells(Brush brush) => brush.common switch
    {
        Common.Add => "Tap where a moving cell starts. Then edit it to give it a path.",
        Common.Remove => "Tap a moving cell to remove it.",
        Common.Config => "Tap a moving cell to edit it.",
        _ => "Tap the cells of its path in order, then Done.",
    };

    /// <summary>
    /// Jellyfish and water have one way of working, so they are matched before the mode.
    /// </summary>
    private static string ForMechanism(Brush brush) => (brush.special, brush.common) switch
    {
        (Special.None, _) => "Choose a mechanism to draw.",
        (Special.ShuiMu, _) => "Tap the cells where jellyfish appear. A second tap undoes it.",
        (Special.Water, _) => "Tap the cells where the water starts. A second tap undoes it.",
        (_, Common.Add) => "Tap the first cell of a new path.",
        (_, Common.Remove) => "Tap any cell of a path to remove all of it.",
        _ => "Tap its further cells in order. A second tap takes one out.",
    };
}
