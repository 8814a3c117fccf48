/*
 * Ready looks for ropes in the cover layer of the eight cells around the buoy, draws a tether to
 * each and registers the buoy with the rope. RemoveLine takes one rope away with its tether, and
 * the last one sends the buoy off. It then flies to an open goal, or just leaves the board when
 * there is none.
 */
namespace Pelora.Game;

/// <summary>A buoy that is tied to the ropes in the eight cells around it, and floats off when the last of them has gone.</summary>
public sealed class Buoy : SpecialBlock
{
    private const float LoosenSeconds = 0.8f;
    private const float RiseSeconds = 1;
    private const float FlightSeconds = 0.8f;

    private static readonly Clip Bobbing =
        Clip.Loop(ObstacleClips.Idle, 2.8f).Part("buoy").Bob(2.5f).Sway(3, phase: 0.25f).Part("lamp").Glow(0.4f, beats: 2);

    /// <summary>
    /// The ropes that still hold the buoy, each with the tether drawn to it. The count decides when
    /// it is free.
    /// </summary>
    private readonly Dictionary<BuoyLine, Node> buoyLines = [];

    public override void Ready()
    {
        // Its tethers lie over the candies, and under their ropes.
        Layer = BoardLayer.Covers - 1;
        foreach (var (dx, dy) in Directs.Around)
        {
            // Contains guards the lookup for buoys at the edge of the board.
            if (Board.level.Contains(x + dx, y + dy) && Board.layerCovers[Board.level.IndexOf(x + dx, y + dy)] is BuoyLine rope)
            {
                this.With(buoyLines[rope] = Tether(dx, dy));
                rope.AddBuoy(this);
            }
        }
    }

    public void RemoveLine(BuoyLine buoyLine)
    {
        // A rope that is unknown or already removed stops here, so MoveToGoals can't be set off
        // twice by the same rope.
        if (!buoyLines.Remove(buoyLine, out var tether))
            return;

        tether.Destroy();
        if (buoyLines.Count == 0)
            MoveToGoals();
    }

    public override void ShowRefusal()
    {
    }

    private static Node Tether(int dx, int dy)
    {
        // Rows count downwards and the picture's y upwards, hence -dy. For dx 1 and dy -1 the
        // tether points up and right at 45 degrees and is about 1.41 tiles long.
        var way = new Vec2(dx, -dy) * GameLogic.tileW;
        var rope = SpriteRenderer.Of("obstacles/tether").PerUnit(Piece.PixelsPerUnit).Pivoted(0, 0.5f).Ordered(-1);
        return rope.DrawnAt(way.Length(), rope.Size.Y).Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))).Node;
    }

    [Template(Piece.Blocks + "Buoy")]
    private static Buoy Build(Buoy buoy) =>
        Piece.Of(buoy, SpecialBlockType.Buoy).With(Piece.Part("obstacles/buoy")).Animated(Bobbing).OutOfStep();

    private void MoveToGoals()
    {
        if (Board.OpenGoal(SpecialBlockType.Buoy) is not { } goal)
        {
            LeaveBoard();
            return;
        }

        SoundManager.Play("Turtle");
        GoalFlight.Launch(this, goal, FloatAway, landed: LeaveCells);
    }

    private IEnumerator<Wait> FloatAway(GoalFlight flight)
    {
        const float Swollen = 1.1f, Shrunk = 0.65f;
        var (start, target) = (flight.Position, flight.Target);

        this.ScaleTo(Swollen, LoosenSeconds).Eased(Ease.OutBack);
        // Runs 0.8 seconds in, while the one second rise is still going, so the cells are left
        // before the flight to the goal begins.
        After(LoosenSeconds, LeaveCells);
        yield return flight.Curve(RiseSeconds, Ease.Linear, start + Vec3.UnitY);

        this.ScaleTo(Shrunk, FlightSeconds);
        yield return flight.Curve(FlightSeconds, Ease.Linear, new Vec3(target.X - start.X / 2, target.Y - start.Y, 0), target);
    }
}
