/*
 * Checks the window, celebration and play button of the contest counted by SuperColorCount. Most
 * tests set the count in the prepare step of Visits.AtHome, before home is entered, then work
 * through taps. The queue test instead starts only the shell and opens its views directly, so no
 * home icon is there.
 */
using Pelora.Game;

namespace Pelora.Events.Tests.Contests;

public class SuperColorTests
{
    private const int Level = 45;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    [InlineData(5, 4)]
    public void The_bar_lights_the_marks_that_it_has_passed(int wins, int lit)
    {
        using var game = Visits.AtHome(Level, _ => LocalData.SuperColorCount = wins);

        var bar = game.Tap(MainView.SuperColorBtn).Step(2).View<SuperColorView>().Node.GetInChildren<ProgressBar>()!;

        int Count(string name) => bar.Node.Children.Count(child => child.Name == name);
        // There are four marks, so lit and unlit must add up to 4: three wins fill the bar to 0.6
        // and give 2 and 2.
        Assert.Equal((wins / 5f, lit, 4 - lit), (bar.Value, Count("Lit"), Count("Unlit")));
    }

    [Fact]
    public void Showing_the_window_again_keeps_one_set_of_marks()
    {
        using var game = Visits.AtHome(Level, _ => LocalData.SuperColorCount = 3);
        var view = game.Tap(MainView.SuperColorBtn).Step(2).View<SuperColorView>();
        var bar = view.Node.GetInChildren<ProgressBar>()!;

        // Hiding and showing runs the window's activation again; marks added a second time would
        // push the counts above 2 and 2.
        view.Node.Active = false;
        view.Node.Active = true;
        game.Step();

        int Count(string name) => bar.Node.Children.Count(child => child.Name == name);
        Assert.Equal((2, 2), (Count("Lit"), Count("Unlit")));
    }

    [Fact]
    public void The_last_win_sends_the_bomb_flying_and_only_then_can_it_be_dismissed()
    {
        using var game = Visits.AtHome(Level, _ => LocalData.SuperColorCount = 4);

        game.Tap(MainView.SuperColorBtn).Tap("SuperColorView/OnClick").Tap("StartGame").RunUntilPlayable().Swap((1, 0), (1, 1));
        // Back is pressed the moment the celebration opens, and must leave it open.
        game.RunUntilOpen(UIKey.LevelWinView, seconds: 60).Tap("LevelWinView/Continue").RunUntilOpen(UIKey.SuperColorGetView).Back();
        Assert.True(game.IsOpen(UIKey.SuperColorGetView));

        game.Wait(1).Tap("SuperColorGetView/Continue").RunUntilClosed(UIKey.SuperColorGetView);
    }

    [Fact]
    public void Without_its_icon_the_celebration_does_not_hold_the_queue()
    {
        using var game = TestGame.Fresh().StartShell(Level);

        UIManager.UI.OpenViewQueue(UIKey.SuperColorGetView, UIlayer.Layer4, Dressing.None);
        UIManager.UI.OpenViewQueue(UIKey.TrophyView, UIlayer.Layer4, Dressing.Dimmed);

        // The short limit of 0.2 seconds fails the test if the first view keeps its turn.
        game.RunUntilOpen(UIKey.TrophyView, seconds: 0.2).Tap("Continue").RunUntilClosed(UIKey.TrophyView);
    }

    [Fact]
    public void Past_the_last_level_play_leads_to_the_peak_challenge()
    {
        using var game = Visits.AtHome(level: 151);

        game.Tap(MainView.SuperColorBtn).Tap("SuperColorView/OnClick").RunUntilOpen(UIKey.FullLevelView);
    }
}
