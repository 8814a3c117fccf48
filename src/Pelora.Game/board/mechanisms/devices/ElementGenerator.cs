namespace Pelora.Game;

/// <summary>A giant clam that opens a little with each hit, then throws white pearls in place of other candies and shuts again.</summary>
public sealed class ElementGenerator : SpecialBlock
{
    public const float FlightSeconds = 0.5f;

    private const int HitsPerCycle = 3;

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 3).Part("lid").Bob(1.5f).Part("eyes").Blink().Part("pearls").Glow(0.12f),
        Clip.Once("active1", 0.45f).Squash().Around(0, -56).Part("pearls").Hop(10).Then("idle"),
        Clip.Once("active2", 0.45f).Squash().Around(0, -56).Then("idle"),
        Clip.Once("active3", 0.55f).Hop(14).Around(0, -56).Flash(0.4f)
            .Part("lid").MoveY(34, (0.4f, 40), (0.7f, 0, Ease.InQuad)).Then("idle"),
    ];

    public override void TakeHit(Blow blow)
    {
        ReduceShowHp(false);
        if (showHp <= 0)
            CreateElement();

        SoundManager.Play("Zhenzhuhe");
        UpdateStatus();
        PlayAnimation($"active{showHp}");
    }

    [Template(Piece.Blocks + "ElementGenerator_1", SpecialBlockType.ElementGenerator_1)]
    [Template(Piece.Blocks + "ElementGenerator_2", SpecialBlockType.ElementGenerator_2)]
    [Template(Piece.Blocks + "ElementGenerator_3", SpecialBlockType.ElementGenerator_3)]
    private static ElementGenerator Build(ElementGenerator clam, SpecialBlockType kind) =>
        Piece.Of(clam, kind, "devices/clam-1", "devices/clam-2", "devices/clam-3").Animated(Clips).OutOfStep();

    /// <summary>The cells in the order they are tried: the level's choices by rank, and at random within a rank.</summary>
    private static IEnumerable<int> RankedCells()
    {
        var level = Board.level;
        var general = Enumerable.Range(0, level.CellCount).Except(level.LastList);
        IEnumerable<int>[] ranks = GameData.HasIceHouse ? [general] : [level.FirstList, level.SecondList, general, level.LastList];
        return ranks.SelectMany(rank =>
        {
            var cells = rank.ToList();
            Rng.Game.Shuffle(cells);
            return cells;
        });
    }

    private void CreateElement()
    {
        Hp = showHp = HitsPerCycle;
        var candies = RankedCells().Select(CandyClaims.IdleCandyAt).OfType<Candy>().Where(candy => candy.candyType != CandyType.White);
        foreach (var candy in candies.Distinct().Take(Board.level.CreatElementNum).ToList())
            ThrowPearl(candy);
    }

    private void ThrowPearl(Candy target)
    {
        var claim = target.Claim();
        var pearl = TilePool.Take(CandyType.White).At(Position);
        var trail = Fx.Show("Pearl_trail", Position);
        pearl.Layer = BoardLayer.Effects + 1;
        pearl.Lob(target.RestPosition, FlightSeconds).Linear().OnUpdate(() => trail.LocalPosition = pearl.Position).Then(() =>
        {
            pearl.Layer = BoardLayer.Pieces;
            if (claim.Tile is { } old)
                old.ReplaceWith(pearl);
            else
                pearl.Release();
        });
    }
}
