/*
 * Turns the hits that GoalCandy.TakeHit lets through into a cracking egg and, on the last one, a
 * hatchling that flies to the goal. ShowHit runs for each such hit, and Break follows it once
 * showHp is zero. The hatchling is a second piece from the pool, so the egg itself ends with
 * Release.
 */
namespace Pelora.Game;

/// <summary>A turtle's egg. Hits free it from its nest and crack it, until the hatchling swims off to the goal.</summary>
public sealed class Egg : GoalCandy
{
    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 4).Around(0, -50).During(0.8f, 1).Wobble(5)
        .Part("lid").Turn((0.2f, 0), (0.3f, 9), (0.5f, 9), (0.56f, 0));

    private static readonly Clip Paddle = Clip.Loop(PieceClips.Idle, 0.3f).Sway(10);

    protected override void ShowHit(Blow blow)
    {
        PlayAnimation(Jump.Name);
        // TakeHit has already lowered showHp, so the last hit shows the Egg1 burst and one that
        // leaves 2 shows the kind two places after it.
        FxPool.Instance.GetCandyExplosionPool(CandyType.Egg1 + showHp).Show(RestPosition);
        SoundManager.Play("Cake");
    }

    protected override void Break()
    {
        Depart();
        // With no open goal there is no hatchling, but the egg still goes.
        if (Board.OpenGoal(CandyType.Egg_Goal) is { } goal)
        {
            var hatchling = TilePool.Take(CandyType.Egg_Goal).At(Position);
            GoalFlight.Launch(hatchling, goal, flight => flight.Dip(Ease.OutQuad), noIconEvent: "MoveGold_11:");
        }

        Release();
    }

    [Template(Piece.Candies + "Egg1", CandyType.Egg1)]
    [Template(Piece.Candies + "Egg2", CandyType.Egg2)]
    [Template(Piece.Candies + "Egg3", CandyType.Egg3)]
    private static Egg Build(Egg egg, CandyType kind) =>
        Piece.Of(egg, kind, "pieces/egg-1", "pieces/egg-2", "pieces/egg-3").Animated(Idle, Jump).OutOfStep();

    [Template(Piece.Candies + "Egg_Goal")]
    private static Candy BuildHatchling(Candy hatchling) => Piece.Of(hatchling, CandyType.Egg_Goal, "pieces/hatchling").Animated(Paddle);
}
