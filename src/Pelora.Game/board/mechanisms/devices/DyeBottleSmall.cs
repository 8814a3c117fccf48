namespace Pelora.Game;

/// <summary>A bottle that, once full, gives its own colour to all the candies of the commonest other one.</summary>
public sealed class DyeBottleSmall : SpecialBlock
{
    private const string Picture = "devices/dye-bottle";
    private const float RetrySeconds = 1;

    private Dye dye = null!;

    public void SetInfo(int num, CandyType candyType) => dye.SetInfo(num, candyType);

    public override void SetUp(LevelTile entry)
    {
        if (entry is DyeBottleSmallTile tile)
            SetInfo(tile.num, tile.candyType);
    }

    /// <summary>Its hit points are its counter, so not even a booster may touch them.</summary>
    public override void TakeHit(Blow blow)
    {
    }

    [Template(Piece.Blocks + nameof(DyeBottleSmall))]
    private static DyeBottleSmall Build(DyeBottleSmall bottle)
    {
        Piece.Of(bottle, SpecialBlockType.DyeBottleSmall, Picture).With(bottle.dye = new Dye(bottle, Picture, cells: 1));
        bottle.dye.Filled += () => bottle.Run(bottle.ChangeColor());
        return bottle;
    }

    private IEnumerator<Wait> ChangeColor()
    {
        CandyType color;
        while ((color = CommonestOtherColor()) == CandyType.None)
            yield return Wait.Seconds(RetrySeconds);

        yield return Wait.For(dye.ChangeColor(candy => candy.candyType == color));
    }

    /// <summary>Of equally common colours, the one met first.</summary>
    private CandyType CommonestOtherColor() => Dye.EligibleCandies
        .Where(candy => candy.candyType != dye.candyType)
        .GroupBy(candy => candy.candyType)
        .MaxBy(group => group.Count())?.Key ?? CandyType.None;
}
