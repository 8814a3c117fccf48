/*
 * Adds the explanatory marks to the board: entrances, exits, flow arrows, landing tags, portals,
 * paths, mechanisms and the selection frame. Show calls ShowTerrain for each cell and the other
 * passes once after that loop. They read the document and the brush that Show has just stored, and
 * ask the picture layers for what they need through Want, directly or through Icon and Tag. What
 * the brush holds decides which marks are enlarged, numbered, framed or left out.
 */
namespace Pelora.Game.Editor;

// What the editor draws over the level to explain it.
public sealed partial class BoardView
{
    private const float SignSize = 28;
    private const float CornerOffset = 17;

    private void ShowTerrain(int cell)
    {
        var flow = document[cell].direct;
        // Reaches 27 from the centre (62 / 2 - 4), so an entrance sits on the upstream side of its
        // cell and an exit on the downstream side.
        var edge = flow.Downstream().XY * (CellSize / 2 - 4);
        if (document.IsEntrance(cell) && !document.IsUnderHat(cell))
            Icon(marks, cell, "editor/entrance", SignSize, -edge, flow.Angle());
        if (document.IsExit(cell))
            Icon(marks, cell, "editor/exit", SignSize, edge, flow.Angle());
        if (document.IsHat(cell))
            ShowHat(cell);

        // While flow is being painted, every cell but a hole shows a large centred arrow;
        // otherwise only a flow other than UpToDown shows, small and in the corner.
        var isPaintingFlow = brush is { brushType: TileType.Terrain, terrainType: TerrainType.Direct };
        if (!document.IsHole(cell) && (isPaintingFlow || flow != Direct.UpToDown))
            Icon(marks, cell, "editor/flow", isPaintingFlow ? 34 : 22, isPaintingFlow ? default : new(CornerOffset), flow.Angle());

        // The first list that holds the cell wins, so one in both FirstList and SecondList is
        // tagged 1. The default has a null text, which the pattern below rejects.
        var landing = Level.FirstList.Contains(cell) ? ("1", Tone.Green)
            : Level.SecondList.Contains(cell) ? ("2", Tone.Orange)
            : Level.LastList.Contains(cell) ? ("L", Tone.Red)
            : default;
        if (landing is ({ } text, var tone))
            Tag(cell, text, tone, corner: new Vec2(-1, 1));
    }

    private void ShowHat(int cell)
    {
        // The options are filed under the cell one row below the hat; without an entry there, the
        // hat gets an empty list.
        var options = Level.entranceConfigs.GetValueOrDefault(Cells.PositionOf(cell + Cells.Columns)) ?? [];
        pieces.Want((cell, nameof(Hat), string.Join(' ', options.Select(option => option.PR))), () =>
            PiecePicture.Of(Piece.Root + "Other/Hat", CellSize, hat => hat.Get<Hat>()!.SetData(options)).At(CentreOf(cell)));
    }

    private void ShowPortals()
    {
        void ShowDoor(int cell, string door) => overhead.Want((cell, door, document[cell].direct), () =>
            PiecePicture.Of(Piece.Root + door, CellSize).At(CentreOf(cell)).Turned(document[cell].direct.Angle()));

        foreach (var portal in Level.protals)
        {
            // A portal is a pair of cell numbers, not a point: (12, 57) leads from cell 12 to cell
            // 57.
            var (entry, exit) = ((int)portal.X, (int)portal.Y);
            ShowDoor(entry, "Other/DoorIn");
            ShowDoor(exit, "Other/DoorOut");
            lines.Want(portal, () => Marks.Line([list[entry].Node.WorldPosition, list[exit].Node.WorldPosition]));
        }
    }

    private void ShowPaths()
    {
        foreach (var cell in Cells.All)
        {
            // PathOf leaves out the cell that owns the path, so it is put in front to start the
            // line there, and goes unnumbered.
            if (document.PathOf(cell) is { } path)
                ShowPath([cell, .. path], Tone.Green, isNumbered: brush.SelectIndex == cell);
        }

        foreach (var grid in Level.moveGrids)
        {
            var path = grid.path.ConvertAll(Cells.At);
            Icon(ground, path[0], "mechanisms/moving-cell");
            ShowPath(path, Tone.Orange, isNumbered: brush.moveGridConfig == grid);
        }
    }

    /// <summary>While one kind of mechanism is being drawn, the others are kept out of the way.</summary>
    private void ShowMechanisms()
    {
        bool Shows(Special kind) => brush.special == Special.None || brush.special == kind;

        if (Shows(Special.ShuiMu))
            Level.shuiMuEntrances.ForEach(cell => Icon(marks, cell, "mechanisms/vortex", SignSize, new Vec2(1, -1) * CornerOffset));
        if (Shows(Special.Water))
            Level.water.ForEach(cell => Icon(ground, cell, "editor/pool"));

        foreach (var mechanism in Level.specialConfigs)
        {
            // A mechanism of another type counts as None, so it shows only while no kind is being
            // drawn.
            var (kind, tone) = mechanism switch
            {
                ZhuanZhuanLeConfig => (Special.ZhuanZhuanLe, Tone.Purple),
                OceanEffectConfig => (Special.OceanEffect, Tone.Blue),
                _ => (Special.None, Tone.Grey),
            };
            if (Shows(kind))
                ShowPath(mechanism.path!, tone, isNumbered: brush.special != Special.None, firstNumbered: 0);
        }
    }

    /// <summary>
    /// Index runs before Skip, so step stays the place in the whole list. For cells 5, 6, 7, a
    /// firstNumbered of 1 tags 6 and 7 as 1 and 2, while 0 tags all three as 1 to 3.
    /// </summary>
    private void ShowPath(List<int> cells, Tone tone, bool isNumbered, int firstNumbered = 1)
    {
        var color = Marks.ColorOf(tone);
        lines.Want((tone, string.Join(' ', cells)), () => Marks.Line(cells.Select(cell => list[cell].Node.WorldPosition), color, color));
        foreach (var (step, cell) in cells.Index().Skip(firstNumbered))
        {
            if (isNumbered)
                Tag(cell, $"{step + 1 - firstNumbered}", tone);
            else
                marks.Want((cell, tone), () => Ui.Icon($"kit/disc-{Ink.Suffix(tone)}", 18).At(CentreOf(cell)));
        }
    }

    private void ShowSelection(WidePiece?[] widePieces)
    {
        // The first match wins: a selected cell, widened to its whole piece, then a sail, then the
        // start of a moving cell's path.
        var cells = brush switch
        {
            { SelectIndex: { } cell } => widePieces[cell]?.Cells ?? [cell],
            { sailIndex: { } sail } => Level.sailings[sail].list,
            { moveGridConfig: { } grid } => [Cells.At(grid.path[0])],
            _ => null,
        };
        if (cells == null)
            return;

        var (first, last) = (CentreOf(cells[0]), CentreOf(cells[^1]));
        // The first and last cells must be opposite corners. One cell gives a frame of 76 by 76,
        // two side by side give 138 by 76.
        var size = Vec2.Abs(last - first) + new Vec2(CellSize + 14);
        marks.Want((first, last), () => Kit.Highlight(size.X, size.Y).ArtScaled(0.55f).At((first + last) / 2));
    }

    /// <summary>
    /// The corner counts in steps of 17 with y upwards: (-1, 1) is top left, and the default is the
    /// centre.
    /// </summary>
    private void Tag(int cell, string text, Tone tone, Vec2 corner = default) =>
        marks.Want((cell, text, tone), () => Marks.Tag(text, tone).At(CentreOf(cell) + corner * CornerOffset));
}
