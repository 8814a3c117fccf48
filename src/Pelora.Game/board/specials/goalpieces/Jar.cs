/*
 * Decides which hits hurt a jar, and sends the broken jar to the goal. GoalCandy asks IsHurtBy
 * before it takes a hit, both in ReduceHp and in TakeHit, so the two agree. After the last hit
 * Break swaps in the broken picture, gives up the cell and launches the jar itself, which is why
 * it does not call Release as Egg does.
 */
namespace Pelora.Game;

/// <summary>A jar with a pearl in it. Any special cracks it, but of the matches beside it only those of its own colour.</summary>
public sealed class Jar : GoalCandy
{
    private const float Swing = 0.4f;
    private const float Dip = 3.5f;
    private const float GrowSeconds = 0.35f;
    private const float SecondsPerUnit = 0.018f;
    private const float LargestScale = 1.3f;

    /// <summary>The broken jar, which is what flies to the goal.</summary>
    private Sprite? jar3;

    /// <summary>
    /// The jar's distance from Jar_Blue has to equal the candy's own number, so the jar kinds must
    /// stay in the same order as the colours. Jar_Blue gives 0 and accepts only the colour numbered
    /// 0. A null attacker never matches.
    /// </summary>
    public bool CanBeDestroySideByTile(Tile? attackTile) =>
        attackTile is Candy candy && candy.candyType.IsColor() && candyType - CandyType.Jar_Blue == (int)candy.candyType;

    protected override bool IsHurtBy(bool isSide, Tile? attacker) => !isSide || CanBeDestroySideByTile(attacker);

    protected override void ShowHit(Blow blow)
    {
        PlayAnimation(Jump.Name);
        Fx.Show(candyType.ToString(), RestPosition);
        SoundManager.Play("GlassCrushSound");
    }

    protected override void Break()
    {
        spriteRenderer!.Sprite = jar3;
        Depart();
        GoalFlight.Launch(this, Board.OpenGoal(CandyType.Jar_Goal), Fly, noIconEvent: "MoveGold_12:");
    }

    [Template(Piece.Candies + "Jar_Blue", CandyType.Jar_Blue, "blue")]
    [Template(Piece.Candies + "Jar_Green", CandyType.Jar_Green, "green")]
    [Template(Piece.Candies + "Jar_White", CandyType.Jar_White, "white")]
    [Template(Piece.Candies + "Jar_Purple", CandyType.Jar_Purple, "purple")]
    [Template(Piece.Candies + "Jar_Red", CandyType.Jar_Red, "red")]
    [Template(Piece.Candies + "Jar_Yellow", CandyType.Jar_Yellow, "yellow")]
    [Template(Piece.Candies + "Jar_Goal", CandyType.Jar_Goal, "teal")]
    private static Jar Build(Jar jar, CandyType kind, string colour)
    {
        jar.jar3 = Art.Load($"pieces/jar-0@{colour}");
        return Piece.Of(jar, kind, $"pieces/jar-1@{colour}", $"pieces/jar-2@{colour}").Animated(Jump);
    }

    private IEnumerator<Wait> Fly(GoalFlight flight)
    {
        var below = Position + new Vec3(Swing * flight.Side, -Dip, 0);
        // The second part of the flight lasts as long as the shrinking: 10 units take 0.18
        // seconds, 0.53 with the growing, so the jar is back at size 1 as it arrives.
        var shrinkSeconds = Vec3.Distance(below, flight.Target) * SecondsPerUnit;
        this.ScaleTo(LargestScale, GrowSeconds).Then(() => this.ScaleTo(1, shrinkSeconds));
        yield return flight.Curve(GrowSeconds + shrinkSeconds, Ease.Linear, below, flight.Target);
    }
}
