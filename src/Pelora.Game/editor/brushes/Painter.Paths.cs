/*
 * Builds up paths over several taps: the first places or starts something, and later ones change
 * the path of what is selected. What must last between taps is kept in the brush, in SelectIndex,
 * moveGridConfig, specialConfig and the mode, not in the painter. Adding a piece with a path or a
 * mechanism switches the brush to Config, so that the next tap already draws.
 */
namespace Pelora.Game.Editor;

// What is drawn tap by tap: the paths of pieces, of moving cells and of mechanisms.
public sealed partial class Painter
{
    private void EditPath(int cell, SpecialBlockType kind)
    {
        // The valve's brush serves every block that keeps its path in its own entry, and so the anchor too.
        var isValve = kind == SpecialBlockType.WaterValve;
        // Other brushes recognise only their own kind, so a duck's brush neither selects nor
        // removes a hydrant.
        bool HasPath(int other) => isValve ? document[other] is SpecialBlockPathTile : kind.Equals(document[other].Kind);

        switch (brush.common)
        {
            // With the duck, a tap on 20 places it and selects 20, and a tap on 21 then goes to
            // the Config cases and extends its path. Tapping an existing duck in Add mode does
            // nothing, while the valve's brush places anew.
            case Common.Add when isValve || !HasPath(cell):
                Place(cell, kind);
                (brush.common, brush.SelectIndex) = (Common.Config, cell);
                break;
            // This comes before the drawing case, so a tap on another piece with a path selects
            // that piece instead of adding its cell to the current path.
            case Common.Config when HasPath(cell):
                brush.SelectIndex = cell;
                break;
            // The owner is checked again, because the selected cell need not hold such a piece any
            // more.
            case Common.Config when brush.SelectIndex is { } owner && HasPath(owner) && document.PathOf(owner) is { } path:
                // For the valve's brush a second tap takes the cell out again. For the others the
                // flag is always true, so taps only add.
                path.Include(cell, !isValve || !path.Contains(cell));
                break;
            case Common.Remove when isValve || HasPath(cell):
                brush.SelectIndex = null;
                Place(cell, SpecialBlockType.None);
                break;
        }
    }

    private void EditMovingCell(int cell)
    {
        var position = Cells.PositionOf(cell);
        // A moving cell is known by the first step of its path, which must therefore never be
        // empty. Paths hold positions, not cell numbers, hence the conversion.
        var startingHere = level.moveGrids.Find(grid => Cells.At(grid.path[0]) == cell);
        switch (brush.common)
        {
            case Common.Add when startingHere == null:
                Log.Info(EditorMessages.MovingCellAdded);
                level.moveGrids.Add(new MoveGridValue { path = [position] });
                break;
            case Common.Remove when startingHere != null:
                Log.Info(EditorMessages.MovingCellRemoved);
                level.moveGrids.Remove(startingHere);
                break;
            case Common.Config when startingHere != null:
                EventSystem.SendMessage(EventType.EditorConfigMoveGird, startingHere);
                break;
            case Common.AddStep:
                // Without a chosen moving cell the tap does nothing. ChooseMode clears
                // moveGridConfig on entering AddStep, so it has to be set after the mode.
                brush.moveGridConfig?.path.Include(position, true);
                break;
        }
    }

    private void EditMechanism(int cell)
    {
        // The first two are plain sets of cells that a tap switches on or off, whatever the mode.
        // The others have paths and follow the mode.
        switch (brush.special)
        {
            case Special.ShuiMu: level.shuiMuEntrances.Toggle(cell); break;
            case Special.Water: level.water.Toggle(cell); break;
            case Special.ZhuanZhuanLe: EditMechanismPath<ZhuanZhuanLeConfig>(cell); break;
            case Special.OceanEffect: EditMechanismPath<OceanEffectConfig>(cell); break;
        }
    }

    private void EditMechanismPath<T>(int cell) where T : SpecialConfig, new()
    {
        switch (brush.common)
        {
            case Common.Add:
                // The level and the brush share this one object, so later taps that change its
                // path change the level directly.
                level.specialConfigs.Add(brush.specialConfig = new T { path = [cell] });
                brush.common = Common.Config;
                break;
            // The start cannot be toggled off, which keeps the path from becoming empty.
            case Common.Config when brush.specialConfig is T { path: [var start, ..] path } && cell != start:
                path.Toggle(cell);
                break;
            case Common.Remove:
                // Any cell of the path will do, but only mechanisms of the chosen type are
                // considered.
                level.specialConfigs.RemoveFirst(mechanism => mechanism is T && mechanism.path!.Contains(cell));
                break;
        }
    }
}
