namespace Pelora.Game;

/// <summary>A plain candy of one of the six colours, and the base of every piece that falls and swaps like one.</summary>
public class Candy : Tile
{
    /// <summary>What it is. What it matches with is its row's <see cref="TileObject.MatchType"/>.</summary>
    public CandyType candyType = CandyType.None;

    public override void Explode() => PlayAnimation(PieceClips.Killed);

    public override void UpdateGameState() => GameData.AddCandy(candyType, Vec3.Zero, false);

    public override void ShowExplosionFx(ClearedBy cause)
    {
        if (candyType == CandyType.None)
            return;

        var effects = FxPool.Instance;
        var burst = cause == ClearedBy.Hit ? effects.GetCandyExplosionPool_1(candyType) : effects.GetCandyExplosionPool(candyType);
        burst.Show(Board.tilePositions[index]);
    }

    /// <summary>It has been cleared: sends a likeness of it to the goal that wants it, if there is one.</summary>
    public virtual void FlyToGoal(Vec3 from)
    {
        if (candyType != CandyType.None && Board.OpenGoal(candyType) is { } goal)
            GoalFlight.Launch(TilePool.Take(candyType).At(from), goal);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (spriteRenderer == null)
            return;

        Tween.StopAll(spriteRenderer, complete: true);
        spriteRenderer.Tint = Color.White;
    }

    [Template(Piece.Candies + "Blue", CandyType.Blue, "pieces/blue")]
    [Template(Piece.Candies + "Green", CandyType.Green, "pieces/green")]
    [Template(Piece.Candies + "White", CandyType.White, "pieces/white")]
    [Template(Piece.Candies + "Purple", CandyType.Purple, "pieces/purple")]
    [Template(Piece.Candies + "Red", CandyType.Red, "pieces/red")]
    [Template(Piece.Candies + "Yellow", CandyType.Yellow, "pieces/yellow")]
    private static Candy Build(Candy candy, CandyType color, string art) => Piece.Of(candy, color, art);
}
