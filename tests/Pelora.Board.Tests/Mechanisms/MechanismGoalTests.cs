/*
 * Checks two promises across the mechanisms. The first test spends a level's single move on a
 * special and waits for the verdict, so a level judged before its mechanism has finished shows up
 * as an open goal. The second loads showcase levels from disk, fires each booster at a spread of
 * cells, and compares the pieces standing plus those collected with the total at the start.
 * IsOfInterest picks the cells to aim at and StandingOrCollected does the counting.
 */
namespace Pelora.Board.Tests;

/// <summary>What every mechanism owes the player: a goal earned with the last move counts, and no booster breaks it.</summary>
public sealed class MechanismGoalTests
{
    /// <summary>
    /// Sets how widely the shots are spread and is not a cap. The division rounds down, so 7 cells
    /// give chunks of one and 7 shots, and 10 cells give chunks of two and 5 shots.
    /// </summary>
    private const int CellsAimedAt = 4;

    private static readonly BoosterType[] Boosters = [BoosterType.Hammer, BoosterType.H, BoosterType.V, BoosterType.ColorBomb];

    /// <summary>The only move is to tap the special in the top-left cell.</summary>
    [Theory]
    [InlineData("- WaterPipe(2:0-4:0) . . .\ngoal: WaterPipe 1")]
    [InlineData("- WaterValve(2:0) .\n# B B\ngoal: B 2")]
    [InlineData("- Beike Beike Beike Beiketong(1)\ngoal: Beiketong 1")]
    [InlineData("- R+Soil . . . . . Flower\nwater: 0:0\ngoal: Flower 1")]
    [InlineData("- SwimmingRed SwimmingRed\nlane: 1:0-2:0\ngoal: Swimming 2")]
    [InlineData("| # # # #\n# # # R #\n# R R . .\nbelt: 3:1 3:2 4:2\ngoal: R 3")]
    [InlineData("- Aamber Aamber\ngoal: Aamber 2")]
    [InlineData("| # # #\n# # # R\n# R R #\nmoving: 3:1 3:2\ngoal: R 3")]
    [InlineData("- Red_Jellyfish\ngoal: Jellyfish_Goal 1")]
    [InlineData("- - FishTile . .\nbelt: 2:0-4:0\ngoal: FishTile 1")]
    [InlineData("- Duck(2:0-3:0) . .\ngoal: Duck 1")]
    [InlineData("- - - Lobster(v)\n# # # R\n# # # G\n# # # B\ngoal: Lobster 1")]
    [InlineData("- IceBreaker(1:0-4:0) . . .\ngoal: IceBreaker 1")]
    [InlineData("- - - - - Boat(R,G,B,Y,P) .\n# # # # # . .\ngoal: Boat 5")]
    [InlineData("- BubbleMachine(2)\ngoal: Bubble 2")]
    [InlineData("- - - Electric_2\n# # # #\n# # # .+Moss1\ngoal: Moss1 1")]
    [InlineData("- R DyeBottleSmall(1,R) # # #\n# # # G G R\ngoal: R 4")]
    [InlineData("- - Light # #\n# # # LightHouse(1) #\n# # # . G\ngoal: G 1")]
    [InlineData("- R R\nAnchor(R,1:1-2:1) . .\ngoal: Anchor 1")]
    public void A_goal_earned_with_the_last_move_wins(string sketch)
    {
        using var game = TestGame.OnBoard(sketch, moves: 1);

        // In several sketches the rocket itself hits nothing that counts. With the belt 3:1 3:2
        // 4:2, the move carries R from (3,1) down to (3,2), where it completes three in a row, so
        // the goal is met only after the last move has been spent.
        game.TapCell((0, 0)).RunUntil(() => game.IsJudged);

        Assert.All(game.Board.level.goals, goal => Assert.True(GameData.IsComplete(goal)));
    }

    /// <summary>
    /// The second value names the kind whose total has to be kept. Where it is null, both totals
    /// are 0 and the row only checks that the board settles after each booster.
    /// </summary>
    [Theory]
    [InlineData("conveyor", SpecialBlockType.FishTile)]
    [InlineData("moving-cells", null)]
    [InlineData("water-pipe", SpecialBlockType.WaterPipe)]
    [InlineData("water-valve", null)]
    [InlineData("amber-and-bricks", null)]
    [InlineData("swimming-lane", SpecialBlockType.Swimming)]
    [InlineData("spreading-water", SpecialBlockType.Flower)]
    [InlineData("ocean-current", null)]
    [InlineData("jellyfish-whirlpools", null)]
    [InlineData("shells", SpecialBlockType.Beiketong)]
    [InlineData("anchor", SpecialBlockType.Anchor)]
    [InlineData("duck", SpecialBlockType.Duck)]
    [InlineData("lobster", SpecialBlockType.Lobster)]
    [InlineData("ice-breaker", SpecialBlockType.IceBreaker)]
    [InlineData("boat", null)]
    [InlineData("bubble-machine", null)]
    [InlineData("dye-bottles", null)]
    [InlineData("electric", null)]
    [InlineData("generator", null)]
    [InlineData("lighthouse", null)]
    [InlineData("lightning", null)]
    [InlineData("magician", null)]
    public void No_booster_leaves_a_mechanism_stuck_or_loses_its_goal(string showcase, SpecialBlockType? counted)
    {
        // The root folder comes from the application's own data under Pelora.Root; without that
        // entry Path.Combine throws before any level is read.
        var file = Path.Combine((string)AppContext.GetData("Pelora.Root")!, "tests", "showcase", $"{showcase}.json");
        foreach (var booster in Boosters)
        {
            // Each booster gets a fresh game, so damage done by one does not change the targets or
            // the total of the next.
            using var game = TestGame.Fresh().StartLevel(TestGame.ReadLevel(file)).Settle();
            var (board, total) = (game.Board, StandingOrCollected(game, counted));
            // The list is fixed before the first shot. Left lazy, the query would be run again on
            // a board that the boosters have already changed.
            var cells = Enumerable.Range(0, board.tiles.Length).Where(cell => IsOfInterest(board, cell)).ToList();

            foreach (var (x, y) in cells.Chunk(Math.Max(1, cells.Count / CellsAimedAt)).Select(chunk => board.level.CellOf(chunk[0])))
            {
                // Earlier shots can end the level, and a cell chosen at the start may no longer be
                // part of the board when its turn comes.
                if (game.IsJudged || !board.level.IsOnBoard(x, y))
                    continue;

                // A piece may move from standing to collected, but the sum must hold after every
                // shot; a smaller one means that a piece went uncounted.
                Assert.Equal(total, StandingOrCollected(game.Use(booster, (x, y)).Settle(), counted));
            }
        }
    }

    /// <summary>
    /// A cell counts when its piece has hit points of its own or may not fall, when the cell itself
    /// is locked, or when a moving cell's path begins there. An empty cell can qualify only by the
    /// last two.
    /// </summary>
    private static bool IsOfInterest(GameLogic board, int cell) =>
        board.tiles[cell] is { HasOwnHitPoints: true } or { LockDrop: true } || board.lockGrids[cell]
        || board.level.moveGrids.Exists(grid => board.level.IndexOf(grid.path[0]) == cell);

    /// <summary>
    /// Swimming rings are recognised by their class and not by their type value, so rings of
    /// different colours add up under one kind.
    /// </summary>
    private static int StandingOrCollected(TestGame game, SpecialBlockType? kind) => kind is not { } type ? 0
        : game.Collected(type)
        + game.Board.Pieces.OfType<SpecialBlock>().Count(block => type == (block is Swimming ? SpecialBlockType.Swimming : block.type));
}
