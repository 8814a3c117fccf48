/*
 * Animates a cherry through its fall and its exit. Move starts the falling loop, MoveEnd replaces
 * it with a swing that passes into Idle, and Leave bounces the cherry, plays the exit's pedal and
 * launches Fly towards the goal.
 */
namespace Pelora.Game;

/// <summary>A pair of cherries that has to be brought down to an exit.</summary>
public sealed class Cherry : Collectable
{
    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 3).Around(4, 50).Sway(3).Part("leaf").Sway(6, beats: 2);
    private static readonly Clip Fall = Clip.Loop("active", 0.3f).ScaleY(1.06f).Part("leaf").Turn(18).Sway(8);
    private static readonly Clip Swing = Clip.Once("active_idle", 0.7f).Around(4, 50).Wobble(14).Then(PieceClips.Idle);
    private static readonly Clip Bounce = Clip.Once("active_fly", 1.1f).Around(0, -50).During(0.1f, 0.5f).Squash(0.3f);

    public override void Move(Vec3 pos, bool oblique, TileObject? dropTileObject)
    {
        // A drop already under way keeps its loop, which would otherwise start over at each
        // further call.
        if (!dropMoveing)
            PlayAnimation(Fall.Name);

        base.Move(pos, oblique, dropTileObject);
    }

    public override void Leave(Node exit)
    {
        PlayAnimation(Bounce.Name);
        exit.GetInChildren<Animator>()?.Play("active_fly_pedal");
        SoundManager.Play("PenguinJumpSound");
        GoalFlight.Launch(this, Board.level.GoalFor(type), Fly);
    }

    protected override void MoveEnd()
    {
        base.MoveEnd();
        PlayAnimation(Swing.Name);
    }

    [Template(Piece.Collectables + "Cherry")]
    private static Cherry Build(Cherry cherry) =>
        Piece.Of(cherry, CollectableType.Cherry, "pieces/cherry").Animated(Idle, Fall, Swing, Bounce).OutOfStep();

    private IEnumerator<Wait> Fly(GoalFlight flight)
    {
        // The two dips and the flight add up to 1.1 s, the length of Bounce.
        const float Dip = 0.2f, DipSeconds = 0.2f, FlightSeconds = 0.7f;
        yield return flight.Curve(DipSeconds, Ease.OutQuad, Position - Vec3.UnitY * Dip);
        // Position is read after the first dip has ended, so this returns to the starting height.
        yield return flight.Curve(DipSeconds, Ease.InQuad, Position + Vec3.UnitY * Dip);
        yield return flight.Curve(FlightSeconds, Ease.OutQuad, ArcTowards(flight.Target), flight.Target);
    }
}
