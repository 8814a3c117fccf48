/*
 * Rates a cell as a plane's target by adding up the weights of what lies there. Of picks the
 * layers that count: the sky alone on a locked cell, otherwise the piece with its cover and the
 * floor, or the floor alone. The weights come from each thing's cfgVo, raised for open goals and
 * by the bonuses below. The exit paths are worked out once, in the constructor, while the rest is
 * read at each call, so a changed board needs a new instance.
 */
namespace Pelora.Game;

/// <summary>How useful it is for a plane to hit each cell, as the board stands now.</summary>
/// <param name="board">The board.</param>
/// <param name="spreadsSand">The plane leaves sand where it lands.</param>
public sealed class PlaneScores(GameLogic board, bool spreadsSand)
{
    // Added to the weights of the tile table.
    private const int WeakTortoiseBonus = 10;
    private const int WeakestLinkBonus = 50;
    private const int SandBonus = 90;
    private const int HiddenCreatureBonus = 100;
    private const int UrgentBonus = 1000;

    private readonly ExitPaths exitPaths = new(board);

    public int Of(int x, int y)
    {
        var index = board.level.IndexOf(x, y);
        if (board.lockGrids[index])
            return OfSky(board.layerSkys[index]);

        var piece = board.tiles[index];
        // Asks whether a special's direct hit would count, with reduceHp_ off.
        if (piece?.PreReduceHp(isSpecail: true, isSide: false, reduceHp_: false, attackTile: null, baseClear: false) == true)
            return OfPiece(piece, board.layerCovers[index]) + (exitPaths.Contains(index) ? UrgentBonus : 0) + OfFloor(index);

        // A piece that stays and refuses the hit also shields the floor.
        return piece is { IsMove: false, Hp: not 0 } ? 0 : OfFloor(index);
    }

    /// <summary>
    /// A thing without a table entry weighs nothing.
    /// </summary>
    private static int Weight(TileObject thing) => thing.cfgVo?.Weight ?? 0;

    private static int TargetWeight(TileObject thing) => thing.cfgVo?.TargetWeight ?? 0;

    private int Goals(Enum kind) => board.OpenGoals(kind).Count();

    private int OfSky(SkyPiece? sky) =>
        sky == null ? 0 : Weight(sky) + (sky is Leafs { Hp: > 0 } && Goals(SkyType.Leafs1) > 0 ? TargetWeight(sky) : 0);

    private int OfPiece(Tile piece, Cover? cover)
    {
        // Under amber with more than 1 Hp the piece's own weight is left out, but the cover's
        // weight and the bonuses below still count.
        var isOutOfReach = cover is AamberCover { Hp: > 1 };
        var own = isOutOfReach ? 0 : Weight(piece) + (PlaneUtil.IsGoal(piece) ? TargetWeight(piece) : 0);
        // One arm applies at most. A vine or bricks not yet low lose the target weight, which
        // cancels what a goal added: with weight 5 and target weight 20, a goal piece without a
        // cover scores 5, and 75 once it is low.
        return own + OfCover(cover) + piece switch
        {
            Vine vine => vine.IsLowHp() ? WeakestLinkBonus : -TargetWeight(vine),
            Bricks bricks => bricks.IsLowHp() ? WeakestLinkBonus : -TargetWeight(bricks),
            Tortoise { Hp: 1 } => WeakTortoiseBonus,
            ElementGenerator when IsShortOfPearls() => TargetWeight(piece),
            Candy candy when board.level.sailings.Exists(sail => sail.color == candy.candyType) => UrgentBonus,
            _ => 0,
        };
    }

    /// <summary>
    /// A Bubble counts whatever its Hp, other covers while Hp is above zero. The second arm is thus
    /// for amber with none left, which earns no goal weight. Unlike a piece's, the target weight is
    /// added once for each open goal.
    /// </summary>
    private int OfCover(Cover? cover) => cover switch
    {
        Bubble or { Hp: > 0 } => Weight(cover) + Goals(cover.coverType) * TargetWeight(cover),
        AamberCover => Weight(cover),
        _ => 0,
    };

    private int OfFloor(int index)
    {
        // With one open Honey goal, sand alone is worth 90 + 1000 = 1090, and it counts even where
        // there is no floor to clear.
        var score = spreadsSand && CanTakeSand(index) ? SandBonus + Goals(ElementType.Honey) * UrgentBonus : 0;
        if (board.layerBackgrounds[index] is not { Hp: > 0 } floor)
            return score;

        // Reached only while the floor has Hp left, so a creature under a cleared floor adds
        // nothing.
        if (board.biologys.Values.Any(creature => creature.posList.Contains(index)))
            score += HiddenCreatureBonus + Goals(ElementType.Biology) * UrgentBonus;

        // Soil serves the Flower goals, any other floor the Moss1 goals.
        var goals = floor.elementType == ElementType.Soil ? Goals(SpecialBlockType.Flower) : Goals(ElementType.Moss1);
        return score + Weight(floor) + goals * TargetWeight(floor);
    }

    /// <summary>
    /// The cell must be uncovered or under a Bubble, have no sand and none promised in sandsFlag,
    /// and hold no piece, a spent destructible one, or one that takes sand.
    /// </summary>
    private bool CanTakeSand(int index) =>
        board.layerCovers[index] is null or Bubble
        && board.sands[index] == null
        && !board.sandsFlag.Contains(index)
        && board.tiles[index] is null or { Hp: 0, CanDestroy: true } or { CanCreateSand: true };

    /// <summary>The goal asks for more white candies than there are on the board, so a generator has to make some.</summary>
    private bool IsShortOfPearls() =>
        board.OpenGoal(CandyType.White) is { } goal
        && board.tiles.Count(tile => tile is Candy { candyType: CandyType.White })
            < goal.amount - GameData.collectedCandies[CandyType.White];
}
