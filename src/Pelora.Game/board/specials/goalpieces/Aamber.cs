/*
 * Swaps the sprite and shows a burst when the piece is hit, and sends the piece itself to the goal
 * once it breaks. Break calls Depart first, then tells the listeners, and only then launches Fly.
 */
namespace Pelora.Game;

/// <summary>A fossil in a drop of amber. One hit frees it.</summary>
public sealed class Aamber : GoalCandy
{
    private const float BeatSeconds = 0.2f;

    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 3.5f).Glint(0, 0.2f);

    public override void UpdateStatus() => spriteRenderer!.Sprite = Art.Load(showHp > 0 ? "pieces/amber" : "pieces/amber-freed");

    protected override void ShowHit(Blow blow)
    {
        Fx.Show("amber_suipian2", Position);
        SoundManager.Play("Turtle");
    }

    protected override void Break()
    {
        Depart();
        EventSystem.SendMessage(EventType.FreshAamber);
        GoalFlight.Launch(this, Board.OpenGoal(CandyType.Aamber), Fly);
    }

    [Template(Piece.Candies + "Aamber")]
    private static Aamber Build(Aamber amber) => Piece.Of(amber, CandyType.Aamber, "pieces/amber").Animated(Idle).OutOfStep();

    /// <summary>
    /// Takes 0.4 s to swell to 2 and settle at 1.3, so Dart starts from that size.
    /// </summary>
    private IEnumerator<Wait> Fly(GoalFlight flight)
    {
        yield return Wait.For(this.ScaleTo(2, BeatSeconds));
        yield return Wait.For(this.ScaleTo(1.3f, BeatSeconds));
        yield return Wait.For(Flights.Dart(flight));
    }
}
