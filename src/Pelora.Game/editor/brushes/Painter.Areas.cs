/*
 * Adds portals, pools, sails and ice breakers by a drag between two cells, and edits or removes
 * portals, pools, sails and creatures by a tap. Grid_Item asks CanDragFrom before it draws a
 * trail, and Drag asks again before it changes the level. Each Add method returns null when it has
 * done its work, or the reason why not, which Drag stores in Refusal.
 */
namespace Pelora.Game.Editor;

// What lies across several cells: portals, ice breakers, sails and pools, which are dragged, and hidden creatures.
public sealed partial class Painter
{
    /// <summary>
    /// A new sail starts red with this count; the Config mode is there to change it.
    /// </summary>
    private const int NewSailCount = 99;

    /// <summary>
    /// The tab is tested before the piece, because the brush keeps its last piece while another tab
    /// is open. A cell can start only one portal.
    /// </summary>
    public bool CanDragFrom(int cell) => brush.brushType switch
    {
        TileType.Protal => !level.protals.Exists(portal => portal.X == cell),
        TileType.Element when brush.piece is SkyType.Sails or BackgroundType => brush.common == Common.Add,
        TileType.Element => brush.piece is SpecialBlockType.IceBreaker,
        _ => false,
    };

    public void Drag(int from, int to)
    {
        // A drag that ends where it began is dropped without a refusal.
        if (from == to || !CanDragFrom(from))
            return;

        // By the last arm only the ice breaker is left, since CanDragFrom has turned away the
        // other pieces. A success stores null.
        Refusal = document.IsHole(to) ? "It cannot end on a hole."
            : brush.brushType == TileType.Protal ? AddPortal(from, to)
            : brush.piece is BackgroundType type ? AddPool(from, to, type)
            : brush.piece is SkyType.Sails ? AddSail(from, to)
            : AddIceBreaker(from, to);
    }

    private string? AddPortal(int from, int to)
    {
        // X is where a portal is entered and Y where it comes out. With a portal from 5 to 9, one
        // from 9 to 14 is allowed, but one from 7 to 9 is refused.
        if (document.IsEntrance(to) || level.protals.Exists(portal => portal.Y == to))
            return "Pieces already come in at that cell.";

        level.protals.Add(new Vec2(from, to));
        return null;
    }

    private string? AddPool(int from, int to, BackgroundType type)
    {
        if (level.tileBackgrounds.Exists(pool => pool.list.Contains(from) || pool.list.Contains(to)))
            return "There is a pool there already.";

        level.tileBackgrounds.Add(new Background { backgroundType = type, list = Cells.Between(from, to) });
        return null;
    }

    private string? AddSail(int from, int to)
    {
        if (level.sailings.Exists(sail => sail.list.Contains(from) || sail.list.Contains(to)))
            return "There is a sail there already.";

        level.sailings.Add(new Sailing { list = Cells.Between(from, to), color = CandyType.Red, num = NewSailCount });
        return null;
    }

    private string? AddIceBreaker(int from, int to)
    {
        // The pattern matches only if both differences are non-zero. A step of (4, 0) passes,
        // while (4, 1) is refused.
        if (Cells.PositionOf(to) - Cells.PositionOf(from) is { X: not 0, Y: not 0 })
            return "The ice must lie along a row or a column.";

        document.PlaceIceBreaker(from, to);
        return null;
    }

    /// <summary>
    /// Either end of the portal will do.
    /// </summary>
    private void RemovePortal(int cell) => level.protals.RemoveFirst(portal => portal.X == cell || portal.Y == cell);

    private void EditPool(int cell, BackgroundType type)
    {
        if (brush.common == Common.Remove)
            level.tileBackgrounds.RemoveFirst(pool => pool.backgroundType == type && pool.list.Contains(cell));
    }

    private void EditSail(int cell)
    {
        // FindIndex gives -1 where no sail lies, and the tap then does nothing. The message
        // carries the place in the list, which shifts when an earlier sail is removed;
        // Brush.ChooseMode clears sailIndex on the way into Remove.
        var position = level.sailings.FindIndex(sail => sail.list.Contains(cell));
        if (position >= 0 && brush.common == Common.Config)
            EventSystem.SendMessage(EditorMessages.ConfigureSail, position);
        else if (position >= 0 && brush.common == Common.Remove)
            level.sailings.RemoveAt(position);
    }

    private void EditCreature(int cell)
    {
        if (brush.biologyType == BiologyType.Remove)
        {
            level.biologys.RemoveFirst(creature => creature.list.Contains(cell));
            return;
        }

        // The three sizes reach 0 by 1, 1 by 2 and 2 by 3 cells beyond their own.
        var (across, along) = ((int)brush.biologyType, (int)brush.biologyType + 1);
        // The tapped cell is one corner, and the direction decides which way the longer side runs.
        // For a type of value 1, across is 1 and along is 2, so Horizon asks for Beside(cell, 2,
        // 1) and the other direction for Beside(cell, 1, 2). A null corner counts as no room, as
        // does any cell shared with another creature.
        var corner = brush.biologyDir == BiologyDir.Horizon ? Cells.Beside(cell, along, across) : Cells.Beside(cell, across, along);
        var cells = corner is { } last ? Cells.Between(cell, last) : null;
        if (cells == null || level.biologys.Exists(creature => creature.list.Exists(cells.Contains)))
            Refusal = "There is no room for it there.";
        else
            level.biologys.Add(new Biology { list = cells, dir = brush.biologyDir, type = brush.biologyType });
    }
}
