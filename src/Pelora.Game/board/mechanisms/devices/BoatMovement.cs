/*
 * Each frame a boat picks a heading, moves along it and sets its drawing order from its height.
 * Walls come first: a boat outside the hold is turned back, and only one inside steers away from
 * its nearest neighbour. Positions are local to the hold that the boats share as their parent.
 */
namespace Pelora.Game;

/// <summary>Lets a toy boat drift about the barge's hold, off its walls and away from the other boats. It is only for show.</summary>
public sealed class BoatMovement : Component
{
    private const float moveSpeed = 0.22f;
    private const float Low = -0.45f, High = 0.27f;
    private const float Elbowroom = 0.6f;

    /// <summary>
    /// The four corners and the centre, indexed by berth.
    /// </summary>
    private static readonly Vec2[] Moorings = [new(Low, High), new(High, High), new((Low + High) / 2), new(Low, Low), new(High, Low)];

    private List<BoatMovement> boatMovementsOthers = [];
    private Vec2 direct;
    private bool isOuting;

    public Puppet Drawing { get; private init; } = null!;

    private Vec2 Place => Node.LocalPosition.XY;

    public static BoatMovement Afloat(Puppet drawing, int berth) =>
        drawing.At(Moorings[berth]).Node.Add(new BoatMovement { Drawing = drawing });

    protected override void Start()
    {
        direct = Rng.Looks.Direction;
        // Hidden boats are listed too, since they may be shown later; Nearest skips those that are
        // inactive.
        boatMovementsOthers = [.. Node.Parent!.GetAllInChildren<BoatMovement>(includeInactive: true).Where(other => other != this)];
    }

    protected override void Update()
    {
        // On first crossing a wall the heading is mirrored: at X 0.3, (0.6, 0.8) becomes (-0.6,
        // 0.8). If the boat is still outside on the next frame, mirroring again would send it back
        // out, so it heads straight inwards.
        var inwards = new Vec2(Inwards(Place.X), Inwards(Place.Y));
        if (inwards != Vec2.Zero)
            direct = (isOuting ? inwards : direct - 2 * Vec2.Dot(direct, inwards) * inwards).Normalized;
        else if (Nearest() is { } other)
            direct = (Place - other.Place).Normalized;

        isOuting = inwards != Vec2.Zero;
        this.At(Place + direct * moveSpeed * Time.Delta);

        // Lower boats are nearer.
        Drawing.Order = 10 - (int)(Place.Y * 10);
    }

    private static float Inwards(float coordinate) => coordinate < Low ? 1 : coordinate > High ? -1 : 0;

    private BoatMovement? Nearest()
    {
        // The search starts from Elbowroom, so a boat 0.6 or further away does not count.
        var (nearest, least) = ((BoatMovement?)null, Elbowroom);
        foreach (var other in boatMovementsOthers)
        {
            if (other.Node.Active && Vec2.Distance(Place, other.Place) is var distance && distance < least)
                (nearest, least) = (other, distance);
        }
        return nearest;
    }
}
