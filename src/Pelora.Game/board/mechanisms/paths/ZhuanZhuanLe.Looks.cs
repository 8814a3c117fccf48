/*
 * Draws the belt and moves its plates in step with the pieces. CreateRoad runs once, after the
 * path and isLoop are set, and fills gridBans with a plate per cell. MovePlates then runs at the
 * start of each ride and lasts RideSeconds, as the pieces' own slide does. On an open belt one
 * plate enters and another leaves, each clipped at the belt's edge.
 */
namespace Pelora.Game;

// The belt as it is seen: its track, the arrows, the awnings over an open belt's ends, and the plates that travel with the pieces.
public sealed partial class ZhuanZhuanLe
{
    private const float offsetJianTou = 0.45f;
    private const float CapOffset = 0.31f;
    private const int PlateOrder = BoardLayer.Markers - 1;
    private const int CapOrder = BoardLayer.Covers + 1;

    private static readonly RoadKit Track = new("mechanisms/belt");
    private static readonly Vec3 PlateOffset = new(0, -0.32f, 0);
    private static readonly Clip ArrowBeat = Clip.Loop("idle", 1.4f).Glow(0.3f).Bob(2);

    /// <summary>Plate i lies in cell i of the path, or is on its way there.</summary>
    private readonly List<Puppet> gridBans = [];

    private Direct WayIn => RoadKit.Heading(ways[0], ways[1]);

    private Direct WayOut => RoadKit.Heading(ways[^2], ways[^1]);

    [Template(Piece.Root + "ZhuanZhuanLe")]
    private static Node Build(ZhuanZhuanLe belt) => new();

    private void CreateRoad()
    {
        Track.Lay(this, ways, BoardLayer.UnderFloor, isLoop);
        // An open belt's first cell has no predecessor and so gets no arrow; on a ring, cell 0
        // takes its heading from the last cell.
        for (var i = isLoop ? 0 : 1; i < ways.Count; i++)
        {
            var heading = RoadKit.Heading(i > 0 ? ways[i - 1] : ways[^1], ways[i]);
            var edge = Board.tilePositions[ways[i]] - heading.Downstream() * offsetJianTou;
            Place("belt-arrow", edge, BoardLayer.UnderFloor + 1).Turned(heading.Angle()).Animated(ArrowBeat);
        }

        gridBans.AddRange(ways.Select(cell => NewPlate(Board.tilePositions[cell])));
        if (isLoop)
            return;

        Place("belt-cap", Board.tilePositions[ways[0]] - WayIn.Downstream() * CapOffset, CapOrder).Turned(WayIn.Angle());
        Place("belt-cap", Board.tilePositions[ways[^1]] + WayOut.Downstream() * CapOffset, CapOrder).Turned(WayOut.Angle() + 180);
    }

    /// <summary>
    /// Shifts the list by one, then sends each plate to its new index's cell: plates a, b, c become
    /// c, a, b on a ring, or new, a, b on an open belt, where c slides out.
    /// </summary>
    private void MovePlates()
    {
        var last = gridBans[^1];
        gridBans.RemoveAt(gridBans.Count - 1);
        gridBans.Insert(0, isLoop ? last : MoveGridBanIn());
        foreach (var (plate, cell) in gridBans.Zip(ways))
            plate.MoveLocalTo(Board.tilePositions[cell] + PlateOffset, RideSeconds);

        if (!isLoop)
            MoveGridBanOut(last);
    }

    private Puppet MoveGridBanIn()
    {
        var (start, step) = (Board.tilePositions[ways[0]], WayIn.Downstream() * GameLogic.tileW);
        var plate = NewPlate(start - step);
        // The edge lies half a cell before the first centre and keeps the side ahead, so the plate
        // emerges gradually.
        plate.Edge = new ClipEdge((start - step / 2).XY, WayIn.Downstream().XY);
        After(RideSeconds, () => plate.Edge = null);
        return plate;
    }

    private void MoveGridBanOut(Puppet plate)
    {
        var (end, step) = (Board.tilePositions[ways[^1]], WayOut.Downstream() * GameLogic.tileW);
        // The normal points back along the belt, so what passes the last cell's far edge vanishes.
        plate.Edge = new ClipEdge((end + step / 2).XY, -WayOut.Downstream().XY);
        // The plate has already left gridBans, so it must destroy itself on arrival.
        plate.MoveLocalTo(end + step + PlateOffset, RideSeconds).Then(plate.Node.Destroy);
    }

    private Puppet NewPlate(Vec3 cellCentre) => Place("belt-plate", cellCentre + PlateOffset, PlateOrder);

    /// <summary>
    /// Board positions are used as local ones, without subtracting the belt's own position.
    /// </summary>
    private Puppet Place(string art, Vec3 position, int order)
    {
        var part = Piece.Part($"mechanisms/{art}").At(position.XY).Ordered(order);
        this.With(part);
        return part;
    }
}
