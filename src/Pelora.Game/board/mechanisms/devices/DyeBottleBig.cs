namespace Pelora.Game;

/// <summary>A flask that, once full, gives every plain candy on the board its own colour.</summary>
public sealed class DyeBottleBig : LargeScaleBlock
{
    private const string Picture = "devices/dye-flask";

    private Dye dye = null!;

    public void SetInfo(int num, CandyType candyType) => dye.SetInfo(num, candyType);

    public override void SetUp(LevelTile entry)
    {
        base.SetUp(entry);
        if (entry is DyeBottleBigTile tile)
            SetInfo(tile.num, tile.candyType);
    }

    /// <summary>Its hit points are its counter, so not even a booster may touch them.</summary>
    public override void Hit(CandyType color)
    {
    }

    [Template(Piece.LargeBlocks + nameof(DyeBottleBig))]
    private static DyeBottleBig Build(DyeBottleBig bottle)
    {
        Piece.Of(bottle, LargeScaleType.DyeBottleBig, Picture).With(bottle.dye = new Dye(bottle, Picture, cells: 2));
        bottle.dye.Filled += () => bottle.Run(bottle.dye.ChangeColor(_ => true));
        return bottle;
    }
}
