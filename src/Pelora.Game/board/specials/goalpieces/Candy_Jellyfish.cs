/*
 * Gives the coloured jellyfish its looks, its goal handling and a Climber that moves it. The
 * Climber plays "up" and "up_fail" by those names, so the clips here must keep them. All six
 * colours count towards one goal type, Jellyfish_Goal, and what flies there is a second jellyfish
 * taken from the pool.
 */
namespace Pelora.Game;

/// <summary>A jellyfish matches like a candy of its colour, and swims one cell up after every move.</summary>
public sealed class Candy_Jellyfish : Candy
{
    /// <summary>
    /// The Climber waits this long before it glides for 0.2 s. In the 0.7 s Up clip the bell is
    /// widest at 0.28 s, just before it leaves, and narrowest at about 0.41 s, in mid-climb, so the
    /// two have to change together.
    /// </summary>
    private const float Crouch = 0.3f;
    private const float FlightDelay = 0.4f;

    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 2.1f).Bob(2.5f)
        .Part("tentacles").Sway(5, phase: 0.2f).Flap(0.1f)
        .Part("bell").Breathe(0.025f);

    private static readonly Clip Tread = Stroke("active", 1).Then(PieceClips.Idle);
    private static readonly Clip Up = Stroke("up", 0.7f).Then(PieceClips.Idle);
    private static readonly Clip Bump = Stroke("up_fail", 0.7f).Body().MoveY((0.4f, 0), (0.55f, 18), (0.85f, 0)).Then(PieceClips.Idle);
    /// <summary>
    /// Followed by itself, so it goes on stroking for as long as the flight lasts.
    /// </summary>
    private static readonly Clip Collect = Stroke("collect", 0.6f).Body().Bump(0.35f).Then("collect");

    public override void UpdateGameState() => GameData.AddCandy(CandyType.Jellyfish_Goal, Vec3.Zero, false);

    /// <summary>
    /// Bursts in blue whatever its own colour.
    /// </summary>
    public override void ShowExplosionFx(ClearedBy cause) => FxPool.Instance.GetCandyExplosionPool(CandyType.Blue).Show(RestPosition);

    public override void FlyToGoal(Vec3 from)
    {
        if (Board.OpenGoal(CandyType.Jellyfish_Goal) is not { } goal)
            return;

        // Taken only once a goal is known to be open, so no likeness leaves the pool without a
        // flight to carry it.
        var likeness = TilePool.Take(candyType).At(from);
        likeness.PlayAnimation(Collect.Name);
        SoundManager.Play("Jellyfish");
        GoalFlight.Launch(likeness, goal, flight => flight.Swoop(FlightDelay));
    }

    /// <summary>The bell spreads, then snaps shut while the tentacles trail.</summary>
    private static Clip Stroke(string name, float seconds) => Clip.Once(name, seconds)
        .Part("bell").ScaleX(1, (0.4f, 1.18f), (0.58f, 0.82f), 1).ScaleY(1, (0.4f, 0.78f), (0.58f, 1.15f), 1)
        .Part("tentacles").ScaleX(1, (0.4f, 1.25f), (0.6f, 0.6f), 1).ScaleY(1, (0.4f, 0.7f), (0.6f, 1.25f), 1);

    [Template(Piece.Candies + "Blue_Jellyfish", CandyType.Blue_Jellyfish, "blue")]
    [Template(Piece.Candies + "Green_Jellyfish", CandyType.Green_Jellyfish, "green")]
    [Template(Piece.Candies + "White_Jellyfish", CandyType.White_Jellyfish, "white")]
    [Template(Piece.Candies + "Purple_Jellyfish", CandyType.Purple_Jellyfish, "purple")]
    [Template(Piece.Candies + "Red_Jellyfish", CandyType.Red_Jellyfish, "red")]
    [Template(Piece.Candies + "Yellow_Jellyfish", CandyType.Yellow_Jellyfish, "yellow")]
    private static Candy_Jellyfish Build(Candy_Jellyfish jellyfish, CandyType kind, string colour) =>
        Piece.Of(jellyfish, kind, $"pieces/jellyfish@{colour}").Animated(Idle, Tread, Up, Bump, Collect).OutOfStep()
            .With(new Climber
            {
                Crouch = Crouch,
                Patience = (5, 10),
                Fidgets = [new(Tread, Pause: (7, 10))],
                IsBlockedBy = other => other is Candy_Jellyfish or Globefish or Jar or Aamber,
            });

    /// <summary>
    /// A plain Candy, with no Climber and no clips.
    /// </summary>
    [Template(Piece.Candies + "Jellyfish_Goal")]
    private static Candy BuildGoal(Candy picture) => Piece.Of(picture, CandyType.Jellyfish_Goal, "pieces/jellyfish-goal");
}
