/*
 * Plays small levels through a test game and checks what the player is shown: goal counters, the
 * number of moves, booster stock and price, and a developer caption. Each test builds its level
 * with Stage, sends taps or swaps, lets game time run and then reads labels, open views and static
 * game data. State that must exist when the level begins is set in the callback given to
 * Stage.Playing, the rest once the board is up.
 */
namespace Pelora.Play.Tests;

public sealed class DisplayTests
{
    /// <summary>
    /// Looks the row up again on each read, so an assertion sees the counters as they are at that
    /// moment.
    /// </summary>
    private static List<GoalItem> Counters => [.. Scene.Find<GoalRow>()!.Shown];

    [Fact]
    public void A_goal_after_an_empty_slot_counts_down_and_is_flown_to_where_its_counter_rests()
    {
        // Reversing puts the red goal in the last of three slots, so its counter must rest at
        // goalsPos[2]. Clearing three of ten reds leaves 7.
        var level = Stage.Level(3, reds: 10);
        level.goals.Reverse();
        using var game = Stage.Playing(level);

        game.MatchReds().Settle();

        var counter = Assert.Single(Counters);
        Assert.Equal("7", counter.Node.GetInChildren<Label>()!.Text);
        Assert.Equal(0, Vec3.Distance(counter.Node.WorldPosition, game.Board.goalsPos[2]), precision: 3);
    }

    [Fact]
    public void A_moss_goal_gets_its_tick_once_the_last_ice_berg_is_gone()
    {
        var level = Stage.Level(3);
        level.goals[1] = Goal.Of(ElementType.Moss1, 1);
        using var game = Stage.Playing(level);
        GameData.iceBergCount = 1;

        // Two counts against a goal of one would take it to -1, which must not be shown, and the
        // remaining ice berg must hold back the tick.
        game.Board.Count(ElementType.Moss1);
        game.Board.Count(ElementType.Moss1);
        Assert.False(Counters[1].isCompleted);
        Assert.DoesNotContain("-1", game.Texts);

        GameData.iceBergCount = 0;
        game.Board.FreshGoals();
        Assert.True(Counters[1].isCompleted);
    }

    [Fact]
    public void A_move_made_while_extra_moves_count_up_is_not_overwritten()
    {
        using var game = Stage.Playing(Stage.Level(3));

        GameUtil.AddStep(5, true);
        game.MatchReds().Wait(2);

        // 10 moves plus 5 extra less the 1 just made is 14, although the swap came before the
        // count had finished.
        Assert.Contains("14", game.Texts);
    }

    [Fact]
    public void The_hammer_is_free_once_on_its_own_level_and_then_comes_from_the_stock()
    {
        using var game = Stage.Playing(Stage.Level(7), _ => ItemUtil.AddItem(Stage.Hammer, 1));

        // The first use leaves the stock at 1, the second takes it to 0 without costing a move,
        // and the third tap can only lead to the shop.
        game.Tap("Booster20001").RunUntilOpen(UIKey.GameItemUseView).TapCell((4, 0)).Settle();
        Assert.Equal(1, ItemUtil.GetItemCount(Stage.Hammer));

        game.Tap("Booster20001").Step().TapCell((0, 0)).Settle();
        Assert.Equal((0, 10), (ItemUtil.GetItemCount(Stage.Hammer), GameData.currentStep));
        game.Tap("Booster20001").RunUntilOpen(UIKey.BuyItemView);
    }

    [Theory]
    [InlineData("back")]
    [InlineData("beside the board")]
    [InlineData("its own button")]
    public void An_armed_booster_is_put_away_for_nothing(string how)
    {
        using var game = Stage.Playing(Stage.Level(9), _ => ItemUtil.AddItem(Stage.Hammer, 2));
        // The point is taken before arming, so the same spot can be tapped again with the use view
        // open.
        var button = game.PointOn("Booster20001");
        game.Tap(button).Wait(0.5);

        _ = how == "back" ? game.Back() : game.Tap(how == "its own button" ? button : new Vec2(20, 900));
        game.Wait(0.5);

        Assert.Equal([UIKey.GameView], game.OpenViews);
        Assert.Equal((false, 2), (game.Board.isUsingGameItem, ItemUtil.GetItemCount(Stage.Hammer)));
        game.Tap("Booster20001").RunUntilOpen(UIKey.GameItemUseView);
    }

    /// <summary>
    /// Three hammers cost 150 diamonds: 149 buys nothing, and 900 leaves 750 because the second tap
    /// on the offer is not charged.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 3)]
    [InlineData(149, 149, 0)]
    [InlineData(900, 750, 3)]
    public void A_pack_of_boosters_is_sold_once_and_only_for_its_full_price(int diamonds, int left, int bought)
    {
        using var game = Stage.Playing(Stage.Level(9), _ => LocalData.diamond = diamonds);

        game.Tap("Booster20001").DoubleTap("Buy3").Step();

        Assert.Equal((left, bought), (LocalData.diamond, ItemUtil.GetItemCount(Stage.Hammer)));
    }

    [Theory]
    [InlineData(false, false, "Drop control: off")]
    [InlineData(true, false, "Drop control: on")]
    [InlineData(true, true, "Drop control: on (in use)")]
    public void The_developer_s_drop_control_reads_as_one_switch_and_says_when_the_level_uses_it(bool on, bool inUse, string caption)
    {
        using var game = Stage.Playing(Stage.Level(3));
        var view = game.View<GameView>();
        view.With(DeveloperTools.Create(view.Node.GetChild(0), view.Node.GetChild(1)));
        (GameData.ControlDrop, game.Board.OpenControlDrop) = (on, inUse);

        game.Tap("ToggleTools").Step(2);

        Assert.Contains(caption, game.Texts);
    }
}
