/*
 * Checks that a level is judged only after the effects of its last move have been counted, and
 * that a rudder can add moves at that point. Each test builds a level with few moves, taps the
 * rocket in the top left cell and reads the verdict from GameData. The large theory first wears an
 * obstacle down with plain hits, so that the rocket's blow, or what it sets off, is the one that
 * meets the goals.
 */
namespace Pelora.Board.Tests;

/// <summary>However long an obstacle takes to count, the level waits for it.</summary>
public sealed class LastMoveTests
{
    /// <summary>The last move fires the rocket in the top left cell. Before it, the cell beside that is hit so many times.</summary>
    [Theory]
    [InlineData("- Box5; goal: Box1 1", 4)]
    [InlineData("- OWL3; goal: OWL1 1", 2)]
    [InlineData("- Bomb3; Box1 Bomb1; goal: Bomb1 2; goal: Box1 1", 2)]
    [InlineData("- R+Ice3 G+Ice1; goal: Ice3 1; goal: Ice1 1", 2)]
    [InlineData("- R+Shackles2; goal: Shackles2 1", 1)]
    [InlineData("- R+Bubble; goal: Bubble 1", 0)]
    [InlineData("- R+FishNet2; goal: FishNet1 1", 1)]
    [InlineData("- R+AamberCover4; goal: AamberCover4 1", 3)]
    [InlineData("- R+Leafs3; goal: Leafs1 1", 2)]
    [InlineData("- R+SkyStone; goal: SkyStone 1", 0)]
    [InlineData("- R+Moss1; goal: Moss1 1", 0)]
    [InlineData("-+Honey R G; goal: Honey 2", 0)]
    [InlineData("- R+Moss1 G+Moss1; creature: One 1:0-2:0; goal: Biology 1", 0)]
    [InlineData("- R+Moss1 # #; # # # #; # # # Box1; creature: Three 0:0-3:2; goal: Biology 1; goal: Box1 1", 0)]
    [InlineData("- Oil; goal: Oil 1", 0)]
    [InlineData("- Bricks; # Bricks; # Bricks; # Bricks; # Bricks; # Bricks; # Bricks; # Bricks; wall: 1:0-1:7; goal: Bricks 8", 2)]
    [InlineData("- Vine_1; # Vine_5; # Vine_4; # Vine_3; # Vine_2; # Vine_5; # Vine_5; # Vine_5; goal: Vine_1 8", 0)]
    [InlineData("- Tortoise; goal: Tortoise 1", 1)]
    [InlineData("- SwimmingRed SwimmingRed; lane: 1:0-2:0; goal: Swimming 2", 0)]
    [InlineData("- Volcano; goal: Volcano 3", 2)]
    [InlineData("- Hermitcrab; goal: Hermitcrab 3", 2)]
    [InlineData("- FishTile; goal: FishTile 1", 1)]
    [InlineData("- R+BuoyLine2; Buoy #; goal: Buoy 1; goal: BuoyLine2 1", 1)]
    [InlineData("- WishingLamp; goal: WishingLamp 1", 1)]
    [InlineData("- Snail; goal: Snail 1", 0)]
    [InlineData("- Walrus3; goal: Walrus_Goal 1", 2)]
    [InlineData("- IceBucket; goal: IceBucket 1", 1)]
    [InlineData("- Biscuit; goal: SpecialBlockType.Biscuit 1", 0)]
    [InlineData("- PearlBox .; # . .; goal: PearlBox_Goal 9", 8)]
    [InlineData("- BalloonBox .; # . .; goal: BalloonBox_Goal 5", 5)]
    [InlineData("- Safe .; # . .; goal: Safe 1", 3)]
    [InlineData("- SwimRing(R,Y,B,G) .; # . .; goal: SwimRing 1", 3)]
    [InlineData("- IceHouse .; # . .; R+out G+out B+out; goal: Cherry 3", 4)]
    [InlineData("- PlaneBox; # #; # Box3; goal: Box1 1", 2)]
    [InlineData("- ShipGun_1(3); # #; # #; # Box1; goal: Box1 1", 2)]
    [InlineData("- R # # # # # #; Yulei_Red(1,>) . # # # # # Box5; goal: Box1 1", 0)]
    [InlineData("- R # #; # # # #; G G G Box1; sail: R 1 0:2-1:2; goal: Box1 1", 0)]
    public void The_last_move_wins_the_level(string sketch, int hitsBefore)
    {
        // Sketches are written on one line with semicolons for row breaks. The hits before the tap
        // cost no move: Box5 takes four of them and is left with one layer for the rocket.
        using var game = TestGame.OnBoard(sketch.Replace(';', '\n'), moves: 1).Hit(1, 0, hitsBefore);
        // Guards the test data. If the early hits already met the goals, the tap would prove
        // nothing about the last move.
        Assert.False(game.Board.level.goals.TrueForAll(GameData.IsComplete), "It is won before the last move.");

        // Some goals lie out of the rocket's reach. With ShipGun_1(3), two hits come first and the
        // rocket lands the third; the box three rows below can then fall only to the gun, after
        // the last move is spent.
        game.TapCell((0, 0)).RunUntil(() => game.IsJudged);

        Assert.All(game.Board.level.goals, goal => Assert.True(GameData.IsComplete(goal), $"{goal.Kind} is open on\n{game.Picture}"));
    }

    [Fact]
    public void A_rudder_hit_with_the_last_move_gives_further_moves()
    {
        using var game = TestGame.OnBoard("- Shiprudder(3)", moves: 1);

        game.TapCell((0, 0)).Settle();

        // One move is spent and three are gained, so 1 - 1 + 3 leaves 3. The level must still be
        // running and must not have been judged in the moment when no moves were left.
        Assert.Equal((3, GameData.GameStatus.Start, false), (GameData.currentStep, GameData.gameStatus, game.IsJudged));
    }

    [Fact]
    public void A_rudder_does_not_undo_a_win()
    {
        using var game = TestGame.OnBoard("- Shiprudder(3) Box1", moves: 5, goal: Goal.Of(SpecialBlockType.Box1, 1));

        // The rocket breaks the box and hits the rudder in the same row. Waiting for 5 - 1 + 3 = 7
        // makes sure that the extra moves have arrived before the status is read, so a win undone
        // by them would show.
        game.TapCell((0, 0)).RunUntil(() => GameData.currentStep == 7);

        Assert.Equal(GameData.GameStatus.Over, GameData.gameStatus);
    }
}
