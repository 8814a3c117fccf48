/*
 * Turns one tap or drag on the board into a change of the level, as the brush's tab, mode and
 * piece direct. Tap hands the cell to the method for the open tab, and Drag handles what spans two
 * cells. The brush is also written to, since some strokes select a piece or switch the mode for
 * the next one. Refusal is the only answer to the caller, and Tap does not clear it first, so each
 * stroke should get a new Painter.
 */
namespace Pelora.Game.Editor;

/// <summary>Applies a brush to a level.</summary>
public sealed partial class Painter(LevelDocument document, Brush brush)
{
    /// <summary>
    /// Taken once, so a Painter must not be kept after the document has been given another level.
    /// </summary>
    private readonly Level level = document.level;

    /// <summary>Why the stroke changed nothing, where the designer could wonder.</summary>
    public string? Refusal { get; private set; }

    public void Tap(int cell)
    {
        // Portals are made by dragging, so a tap matters to them only in Remove mode. The settings
        // tab has no case, and taps there do nothing.
        switch (brush.brushType)
        {
            case TileType.Terrain: PaintTerrain(cell); break;
            case TileType.Element: PaintElement(cell); break;
            case TileType.Protal when brush.common == Common.Remove: RemovePortal(cell); break;
            case TileType.Move: EditMovingCell(cell); break;
            case TileType.Special: EditMechanism(cell); break;
        }
    }

    private void PaintTerrain(int cell)
    {
        switch (brush.terrainType, brush.entranceType)
        {
            case (TerrainType.Entrance, EntranceType.Add):
                document.MakeCell(cell);
                document.SetEntrance(cell, true);
                break;
            // Here the entrance type is Single. An entrance under a hat is left out, as the hat
            // brush opens it from the hat's own cell.
            case (TerrainType.Entrance, _) when document.IsEntrance(cell) && !document.IsUnderHat(cell):
                OpenEntrance(cell);
                break;
            case (TerrainType.Hat, EntranceType.Add):
                Refusal = document.AddHat(cell) ? null : "A hat needs a cell below it.";
                break;
            case (TerrainType.Hat, _) when document.IsHat(cell):
                // What a hat drops belongs to the entrance one row below it. If a row had 9
                // columns, the hat in cell 4 would open cell 13.
                OpenEntrance(cell + Cells.Columns);
                break;
            case (TerrainType.Exit, _):
                document.MakeCell(cell);
                document.SetExit(cell, true);
                break;
            // A plain cell is neither entrance nor exit, so both marks are cleared.
            case (TerrainType.Common, _):
                document.MakeCell(cell);
                document.SetEntrance(cell, false);
                document.SetExit(cell, false);
                break;
            case (TerrainType.None, _):
                document.MakeHole(cell);
                break;
            case (TerrainType.Direct, _):
                document.ChangeLayer(cell, entry => entry.direct = brush.moveDirect);
                break;
        }
    }

    private void OpenEntrance(int cell) =>
        EventSystem.SendMessage(EditorMessages.OpenEntrance, Cells.PositionOf(cell), document.OptionsOf(Cells.PositionOf(cell)));

    private void PaintElement(int cell)
    {
        // The order of the cases matters. Sky and background come before the test for holes, so
        // they can be edited there, and the cases below it need a real cell. Sails, Biology,
        // LargeScaleType.None and the ice breaker must precede the wider cases that would also
        // match them, or they would be painted as ordinary layers or pieces.
        switch (brush.piece)
        {
            case SkyType.Sails: EditSail(cell); break;
            case SkyType sky: document.ChangeLayer(cell, entry => entry.SkyType = sky); break;
            case BackgroundType type: EditPool(cell, type); break;
            case var _ when document.IsHole(cell): break;
            case CoverType cover: document[cell].Covertype = cover; break;
            case ElementType.Biology: EditCreature(cell); break;
            case ElementType ground: PaintGround(cell, ground); break;
            case LargeScaleType.None: RemoveLargeBlock(cell); break;
            case SpecialBlockType.IceBreaker: break;
            case SpecialBlockType type when brush.DrawsPath: EditPath(cell, type); break;
            case var _ when brush.MarksGoalAreas && brush.goalAreaType != GoalAreaType.Add: SetAreaGoal(cell); break;
            default: SetGood(cell); break;
        }
    }

    private void PaintGround(int cell, ElementType ground)
    {
        document[cell].elementType = ground;
        // This follows the write, so that it works with the new ground.
        document.MossAndHoneyCount();
    }

    private void RemoveLargeBlock(int cell)
    {
        // HeadOf leads from any cell of a block to the one that holds its entry. Pieces that are
        // not large blocks are left alone.
        if (document[document.HeadOf(cell)] is LargeScaleTile)
            document.RemoveWidePiece(cell);
    }

    /// <summary>Opens the settings of the piece in the cell, if that is the mode and it has any. Otherwise paints over it.</summary>
    private void SetGood(int cell)
    {
        // Settings belong to the head, so a tap on any cell of a wide piece opens them. Painting
        // uses the tapped cell instead.
        var head = document.HeadOf(cell);
        if (brush.common != Common.Config || !Entries.HasSettings(document[head]))
        {
            // The selected piece may be the one painted over, so the selection is dropped first.
            brush.SelectIndex = null;
            Place(cell, brush.piece);
        }
        else if (document[head] is SwimRingTile)
        {
            // The swim ring's settings are opened by a message that carries its entry; other
            // pieces are only marked as selected in the brush.
            EventSystem.SendMessage(EditorMessages.ConfigureSwimRing, head, document[head]);
        }
        else
        {
            brush.SelectIndex = head;
        }
    }

    private void Place(int cell, Enum kind)
    {
        // The facing and the group are passed for every kind. EditPath also comes here with
        // SpecialBlockType.None to empty a cell.
        if (!document.Place(cell, Entries.For(kind, brush.itemDirect, brush.flag)))
            Refusal = "There is no room for it there.";
    }

    private void SetAreaGoal(int cell)
    {
        // At most one of the three flags is true, so the cell ends up in one list at most. Marking
        // a first goal as SecondGoal passes false, true, false and so moves it, and RemoveGoal
        // passes false three times.
        level.FirstList.Include(cell, brush.goalAreaType == GoalAreaType.FirstGoal);
        level.SecondList.Include(cell, brush.goalAreaType == GoalAreaType.SecondGoal);
        level.LastList.Include(cell, brush.goalAreaType == GoalAreaType.LastGoal);
    }
}
