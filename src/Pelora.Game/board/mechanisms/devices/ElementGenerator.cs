/*
 * Counts hits down and, when none are left, refills its counter and throws white candies onto
 * chosen cells. TakeHit drives the whole cycle, and CreateElement picks the cells and calls
 * ThrowPearl for each. The clam is not used up by this, so the cycle can repeat.
 */
namespace Pelora.Game;

/// <summary>A giant clam that opens a little with each hit, then throws white pearls in place of other candies and shuts again.</summary>
public sealed class ElementGenerator : SpecialBlock
{
    /// <summary>
    /// Shared by the pearl, its trail's path and the Pearl_trail effect, so that all three end
    /// together.
    /// </summary>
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
        // The number is read after any refill: going from 3 to 2 plays active2, from 2 to 1
        // active1, and from 1 to 0 refills to 3 and plays active3, the throw. Refilling later
        // would ask for active0, which has no clip.
        PlayAnimation($"active{showHp}");
    }

    [Template(Piece.Blocks + "ElementGenerator_1", SpecialBlockType.ElementGenerator_1)]
    [Template(Piece.Blocks + "ElementGenerator_2", SpecialBlockType.ElementGenerator_2)]
    [Template(Piece.Blocks + "ElementGenerator_3", SpecialBlockType.ElementGenerator_3)]
    private static ElementGenerator Build(ElementGenerator clam, SpecialBlockType kind) =>
        Piece.Of(clam, kind, "devices/clam-1", "devices/clam-2", "devices/clam-3").Animated(Clips).OutOfStep();

    private void CreateElement()
    {
        Hp = showHp = HitsPerCycle;

        // Where there is an ice house, the level's preferred cells are meant for that.
        Landing.Choose(Board.level.CreatElementNum, Check, followsLists: !GameData.HasIceHouse).ForEach(ThrowPearl);
    }

    /// <summary>
    /// White is spared, as a pearl in place of a white candy would change nothing.
    /// </summary>
    private static bool Check(int cell) => Landing.HoldsFreeCandy(cell, spared: CandyType.White);

    private void ThrowPearl(int cell)
    {
        Landing.Throw(TilePool.Take(CandyType.White), Position, cell, FlightSeconds, Ease.Linear);
        Fx.Show("Pearl_trail", Position).Lob(Board.tilePositions[cell], FlightSeconds).Linear();
    }
}
