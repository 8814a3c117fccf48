/*
 * Shows shards for each hit, and on breaking leaves the board, picks landing cells and throws a
 * cherry to each. Cherries without a cell are counted towards the goal at once.
 */
namespace Pelora.Game;

/// <summary>An igloo that throws three cherries onto the board when it breaks.</summary>
public sealed class IceHouse : LargeScaleBlock
{
    private const int Cherries = 3;
    private const float ThrowSeconds = 0.7f;
    private const float Swollen = 1.2f;
    private const float SwellSeconds = 0.3f;

    /// <summary>
    /// PirateHat reads this flag: while it is set, hats do not follow the level's lists of landing
    /// cells.
    /// </summary>
    public override void Ready() => GameData.HasIceHouse = true;

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(ObstacleClips.Active);
        Fx.Show($"IceHouse_suipian{maxHp - showHp}", Position);
        SoundManager.Play("IceCrushSound");
    }

    public override void Explode()
    {
        LeaveBoard();
        // Choose can return fewer cells than asked for, which is why the count is checked after
        // the throws.
        var cells = Landing.Choose(Cherries, cell => Landing.HoldsFreeCandy(cell, spared: CandyType.White));
        foreach (var cell in cells)
        {
            var cherry = TilePool.Take(CollectableType.Cherry);
            // Two loops, out and back, take 0.6 seconds, so the cherry is its own size again
            // before the 0.7 second flight ends.
            cherry.ScaleTo(Swollen, SwellSeconds).Loops(2, LoopMode.Yoyo);
            Landing.Throw(cherry, Position, cell, ThrowSeconds, Ease.Linear, dropsIn: true);
        }

        // A cherry that finds no place must not put the goal out of reach.
        for (var missing = cells.Count; missing < Cherries; missing++)
            Board.Count(CollectableType.Cherry);
    }

    [Template(Piece.LargeBlocks + "IceHouse")]
    private static IceHouse Build(IceHouse igloo) => Piece.Of(igloo, LargeScaleType.IceHouse, ObstacleArt.Stages("igloo", 5))
        .Animated(ObstacleClips.Gleaming, ObstacleClips.Rattle()).OutOfStep();
}
