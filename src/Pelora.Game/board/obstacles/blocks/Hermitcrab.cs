/*
 * Hits cost a crab no hit points: TakeHit takes a copy from the pool for each open crab goal and
 * sends it there with HopAndRun. When a copy lands, AnnounceIfMet checks the goal and, if it is
 * complete, sends HermitcrabComplete. Every enabled crab listens for that message, and those on
 * the board then leave it.
 */
namespace Pelora.Game;

/// <summary>A crab that sends one of its kind to its goal for every hit. All crabs leave the board when that goal is met.</summary>
public sealed class Hermitcrab : SpecialBlock
{
    private const int EndlessHp = 10000;

    private static readonly Clip Resting = Clip.Loop(ObstacleClips.Idle, 3)
        .Part("claw").Sway(7, beats: 2).Part("shell").Sway(1.5f).Part("eyes").Sway(4, phase: 0.3f);

    private static readonly Clip Startled = ObstacleClips.Jolt("active_k").Part("shell").Wobble(12).Part("eyes").Bump(0.3f);
    private static readonly Clip Leaping = Clip.Loop("active_x", 0.3f).Sway(6).Part("claw").Sway(18).Part("mound").Hide();

    public override void TakeHit(Blow blow)
    {
        PlayAnimation(Startled.Name);
        SoundManager.Play("FishClickSound");
        // The list is fixed before the first launch, so nothing that a launch does to the goals
        // can disturb the loop.
        foreach (var goal in Board.OpenGoals(SpecialBlockType.Hermitcrab).ToList())
        {
            var copy = TilePool.Take(SpecialBlockType.Hermitcrab).At(RestPosition);
            copy.PlayAnimation(Leaping.Name);
            GoalFlight.Launch(copy, goal, HopAndRun, () => AnnounceIfMet(goal));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Set after the base call so that this value stands. TakeHit doesn't call its base, so
        // hits leave it as it is.
        Hp = showHp = EndlessHp;
        EventSystem.AddMessage(EventType.HermitcrabComplete, OnStateChange);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventSystem.RemoveMessage(EventType.HermitcrabComplete, OnStateChange);
    }

    private static IEnumerator<Wait> HopAndRun(GoalFlight flight)
    {
        const float Delay = 0.05f, HopHeight = 1.8f * GameLogic.tileH, HopSeconds = 0.2f, Hang = 0.1f, Gap = 0.05f, SecondsPerUnit = 0.05f;

        yield return Wait.Seconds(Delay);
        // The hop rises 1.8 tile heights in 0.2 seconds.
        yield return flight.Curve(HopSeconds, Ease.OutSine, flight.Position + Vec3.UnitY * HopHeight);
        yield return flight.TakeTurn(Hang, Gap);

        // From the top rows the hop ends above the icon, and then there is no dip.
        var way = flight.Target - flight.Position;
        // The dip is the square root of the height still to climb: 4 units give a dip of 2. Max
        // keeps a target below the crab from asking for the root of a negative number.
        var dip = flight.Position - Vec3.UnitY * MathF.Sqrt(MathF.Max(way.Y, 0));
        // The time grows with the distance, so all copies run at a like pace: 8 units take 0.4
        // seconds.
        yield return flight.Curve(flight.Distance * SecondsPerUnit, Ease.InSine, dip, flight.Position + way * 2 / 3, flight.Target);
    }

    private static void AnnounceIfMet(Goal goal)
    {
        // Checked at each landing, so a copy that arrives before the goal is complete sends
        // nothing.
        if (!GameData.IsComplete(goal))
            return;

        SoundManager.Play("BoardCrushSound");
        EventSystem.SendMessage(EventType.HermitcrabComplete);
    }

    [Template(Piece.Blocks + "Hermitcrab")]
    private static Hermitcrab Build(Hermitcrab crab) =>
        Piece.Of(crab, SpecialBlockType.Hermitcrab, "obstacles/hermit-crab").Animated(Resting, Startled, Leaping).OutOfStep();

    private void OnStateChange(object?[] args)
    {
        // The copies that are still in the air hear this too.
        if (!Board.ContainTile(this))
            return;

        Hp = showHp = 0;
        LeaveBoard();
        Fx.Show("hermitcrab_suipian", Position);
    }
}
