/*
 * Sets up a frog and the clips for its hops, falls and exit. The hopping itself is left to the
 * Climber that Build attaches; the frog only clears its isReadyMove whenever Move runs. A drop
 * goes through Move and ends in MoveEnd, which plays the landing. Leave sends the frog itself, not
 * a copy, on the flight that Fly describes.
 */
namespace Pelora.Game;

/// <summary>A frog hops one cell up after every move, until it reaches a lily pad.</summary>
public sealed class Frog : Collectable
{
    /// <summary>
    /// Equals 0.4 of the 0.65 seconds that Leap lasts, the share at which Bump starts to rise and
    /// Collect to spin, so a new length for one needs a new value for the other.
    /// </summary>
    private const float Crouch = 0.26f;
    private const float Foot = -52;

    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 2.25f).Part("head").Bob(1);
    private static readonly Clip LookAbout = Clip.Once("active01", 2.25f).Part("head").Turn(0, 8, 8, -8, -8, 0).Then(PieceClips.Idle);
    private static readonly Clip Croak = Clip.Once("active02", 1.1f).Part("throat").Scale(1, 1.35f, 1, 1.35f, 1).Then(PieceClips.Idle);
    private static readonly Clip Up = Leap("up").Then(PieceClips.Idle);
    private static readonly Clip Bump = Leap("up_fail").Body().MoveY((0.4f, 0), (0.55f, 20), (0.8f, 0)).Then(PieceClips.Idle);
    private static readonly Clip Fall = Clip.Once("fall01", 0.15f).Part("legs").ScaleX(1, 1.15f).MoveY(0, 8).Part("head").MoveY(0, 4);
    private static readonly Clip Land = Clip.Once("fall03", 0.4f).Squash(0.25f).Around(0, Foot).Then(PieceClips.Idle);
    private static readonly Clip Collect = Leap("collect").Body().During(0.4f, 1).Spin();

    private Climber climber = null!;

    public override void Move(Vec3 pos, bool oblique, TileObject? dropTileObject)
    {
        // Read before base.Move, so a frog that is already dropping does not start the clip again.
        if (!dropMoveing)
            PlayAnimation(Fall.Name);

        base.Move(pos, oblique, dropTileObject);
        climber.isReadyMove = false;
    }

    public override void Leave(Node exit)
    {
        PlayAnimation(Collect.Name);
        exit.GetInChildren<Animator>()?.Play("active");
        SoundManager.Play("Owl_Collect");
        GoalFlight.Launch(this, Board.level.GoalFor(type), Fly);
    }

    protected override void MoveEnd()
    {
        base.MoveEnd();
        PlayAnimation(Land.Name);
    }

    private static Clip Leap(string name) => Clip.Once(name, 0.65f).Around(0, Foot)
        .ScaleY(1, (0.38f, 0.75f), (0.52f, 1.18f), (0.75f, 0.9f), 1).ScaleX(1, (0.38f, 1.15f), (0.52f, 0.9f), (0.75f, 1.06f), 1)
        .Part("legs").ScaleY((0.38f, 1), (0.52f, 1.6f), (0.75f, 1));

    /// <summary>
    /// The assignment sits inside the argument, so the field and the attached component are one
    /// object; Move uses it without a null check.
    /// </summary>
    [Template(Piece.Collectables + "Frog")]
    private static Frog Build(Frog frog) => Piece.Of(frog, CollectableType.Frog, "pieces/frog")
        .Animated(Idle, LookAbout, Croak, Up, Bump, Fall, Land, Collect).OutOfStep()
        .With(frog.climber = new Climber
        {
            Crouch = Crouch,
            Call = "Owl_Jump",
            Patience = (2, 3),
            Fidgets = [new(LookAbout, Pause: (6, 7)), new(Croak, Pause: (3, 4))],
            IsBlockedBy = other => other is Candy_Jellyfish or Jar or Aamber,
        });

    private IEnumerator<Wait> Fly(GoalFlight flight)
    {
        const float Dip = 0.3f, DipSeconds = 0.23f, ShrinkSeconds = 0.7f, FlightSeconds = 0.83f;
        yield return flight.Curve(DipSeconds, Ease.OutQuint, Position - Vec3.UnitY * Dip);

        // Not waited for, so it runs alongside the flight and ends 0.13 seconds before it: 0.7
        // against 0.83.
        this.ScaleTo(0.9f, ShrinkSeconds);
        yield return flight.Curve(FlightSeconds, Ease.InSine, ArcTowards(flight.Target), flight.Target + Vec3.UnitY, flight.Target);
    }
}
