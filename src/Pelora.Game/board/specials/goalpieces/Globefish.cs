/*
 * Puffs a fish up on each hit that leaves it alive and, on the last, runs a timed explosion.
 * GoalCandy.TakeHit calls ShowHit and then Break, which starts the BlowUp routine. That routine
 * swells for 0.4 seconds, blasts, lingers for 0.2 and only then leaves the board, so the fish is
 * still in place when its own blast goes off.
 */
namespace Pelora.Game;

/// <summary>A fish that puffs up with every hit, and on the last one bursts over the eight cells around it.</summary>
public sealed class Globefish : GoalCandy
{
    private const float SwellSeconds = 0.4f;
    private const float LingerSeconds = 0.2f;
    private const int SwollenLift = 20;

    private static readonly Clip Idle =
        Clip.Loop(PieceClips.Idle, 2.2f).Bob(2).Pulse(0.025f).Part("left-fin", "right-fin").Flap(0.45f, beats: 4);
    private static readonly Clip Puff =
        Clip.Once("active", 0.45f).Scale(0.8f, (0.3f, 1.25f, Ease.OutQuad), (0.65f, 0.95f), 1).Then(PieceClips.Idle);

    /// <summary>
    /// One step longer than the wait in BlowUp, so the clip is not over before the blast.
    /// </summary>
    private static readonly Clip Burst = Clip.Once("active0", SwellSeconds + Time.StepSeconds)
        .Scale(1, (0.3f, 1.35f), (0.5f, 1.2f), (0.95f, 1.8f), 0).Sway(7, beats: 5).Brighten(1, 1.6f);

    public override void PlayAnimation(string name)
    {
        // Landing from a fall must not interrupt the last swelling.
        if (animator?.Current != Burst.Name)
            base.PlayAnimation(name);
    }

    protected override void ShowHit(Blow blow)
    {
        // The last hit belongs to Break, which plays Burst instead of Puff.
        if (showHp == 0)
            return;

        PlayAnimation(Puff.Name);
        Fx.Show("bomb_soil", Position);
        SoundManager.Play("StatueSound");
    }

    protected override void Break() => Run(BlowUp());

    [Template(Piece.Candies + "Globefish1", CandyType.Globefish1)]
    [Template(Piece.Candies + "Globefish2", CandyType.Globefish2)]
    [Template(Piece.Candies + "Globefish3", CandyType.Globefish3)]
    private static Globefish Build(Globefish fish, CandyType kind) =>
        Piece.Of(fish, kind, "pieces/globefish-1", "pieces/globefish-2", "pieces/globefish-3").Animated(Idle, Puff, Burst).OutOfStep();

    private IEnumerator<Wait> BlowUp()
    {
        // Held until the routine ends, which covers the swelling, the blast and the lingering.
        using var hold = Board.HoldMechanisms();
        Hp = 0;
        lockCount++;
        AddLayer(SwollenLift);
        PlayAnimation(Burst.Name);
        yield return Wait.Seconds(SwellSeconds);

        EventSystem.SendMessage(EventType.DestoryTile, this);
        SoundManager.Play("BombAttacySound");
        Fx.Show("bomb_suipianlighting", Position);
        // Whether the blast spreads sand is decided once, from the fish's own cell.
        BombUtil.BombRange(Position, x, y, this, BlastShape.Small, Board.CanCreateSand(x, y));
        // Each of the three kinds counts as Globefish2, whichever one the fish was built as.
        Board.Count(CandyType.Globefish2);
        yield return Wait.Seconds(LingerSeconds);

        LeaveBoard();
    }
}
