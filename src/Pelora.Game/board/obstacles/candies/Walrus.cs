/*
 * Strips a walrus of its hats hit by hit, then sends a bareheaded one to the goal. The piece on
 * the board does not make that flight: Explode takes it off and, if a Walrus_Goal goal is open,
 * launches a separate pooled Walrus, built by BuildGoal, from the same spot.
 */
namespace Pelora.Game;

/// <summary>A walrus that loses a hat with every hit, and leaves for its goal when the last is gone.</summary>
public sealed class Walrus : Candy
{
    private static readonly Clip Struck = ObstacleClips.Jolt().Part("helmet").Wobble(14);
    private static readonly Clip Flapping = Clip.Loop("collect", 0.3f).Sway(5).Part("flippers").Pulse(0.12f);

    public override bool HasOwnHitPoints => true;

    public override void ReduceShowHp(bool isSpecail)
    {
        // The sound and the effect are named from showHp before the base call lowers it, so a hit
        // on a walrus with 3 left uses the names ending in 3.
        SoundManager.Play($"Walrus_State_{showHp}");
        Fx.Show($"Walrus_helmetsuipian0{showHp}", Position);
        base.ReduceShowHp(isSpecail);
        PlayAnimation(Struck.Name);
    }

    public override void Explode()
    {
        LeaveBoard();
        // Sent before the goal is looked up, so listeners hear of the loss even when no goal is
        // open.
        EventSystem.SendMessage(EventType.DestoryTile, this);
        if (Board.OpenGoal(CandyType.Walrus_Goal) is not { } goal)
            return;

        var bareheaded = TilePool.Take(CandyType.Walrus_Goal).At(Position);
        bareheaded.PlayAnimation(Flapping.Name);
        GoalFlight.Launch(bareheaded, goal);
    }

    [Template(Piece.Candies + "Walrus1", CandyType.Walrus1)]
    [Template(Piece.Candies + "Walrus2", CandyType.Walrus2)]
    [Template(Piece.Candies + "Walrus3", CandyType.Walrus3)]
    private static Walrus Build(Walrus walrus, CandyType kind) =>
        Piece.Of(walrus, kind, ObstacleArt.Stages("walrus", 3)).Animated(ObstacleClips.Breathing, Struck).OutOfStep();

    [Template(Piece.Candies + "Walrus_Goal")]
    private static Walrus BuildGoal(Walrus walrus) => Piece.Of(walrus, CandyType.Walrus_Goal, "obstacles/walrus-0").Animated(Flapping);
}
