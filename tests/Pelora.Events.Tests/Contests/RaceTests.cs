/*
 * Plays the one-on-one race: starting it, scoring in a level, settling it once its time is up, and
 * moving to the next one. Most tests stage the saved scores and start time directly and then open
 * the window, which shows the result; tapping Play there settles the race, pays a win and opens a
 * fresh window. The saved streak and difficulty carry over from race to race, as the daily count
 * does until the day turns.
 */
using Pelora.Game;

namespace Pelora.Events.Tests.Contests;

public class RaceTests
{
    private const int Level = 20;
    private const int PrizeDiamonds = 20;
    private const string Icon = nameof(MainView.OnClickOneOnOne);
    private const string Start = nameof(OneOnOneView.OnClickGetHeart);
    private const string Play = "OneOnOneView/" + nameof(OneOnOneView.OnClickPlay);
    /// <summary>
    /// The window opened after a race is settled has a key of its own, so a test can tell it from
    /// the one the race ended in.
    /// </summary>
    private const string NextRace = UIKey.OneOnOneView + "1";

    /// <summary>
    /// Long enough for a race begun just before to be over.
    /// </summary>
    private static readonly TimeSpan RaceTime = TimeSpan.FromMinutes(31);

    [Fact]
    public void A_race_is_started_scored_in_a_level_won_and_paid_once()
    {
        // Clearing the time of free lives first lets the test measure what the start gives, which
        // is about thirty minutes from now.
        using var game = Visits.AtHome(Level, _ => LocalData.livesTime = default);

        game.Tap(Icon).TapTwice(Start);
        Assert.Equal(1, LocalData.OneOnOneDayNum);
        Assert.InRange((LocalData.livesTime - GlobalUtil.Now).TotalMinutes, 29, 31);

        game.Collect(UIKey.ItemRewardView).RunUntilOpen(UIKey.OneOnOneView).Back().Wait(1.2);
        Assert.Contains(LocalData.OneOnOneOtherName, game.Texts);

        LocalData.OneOnOneOtherScore = "60_5";
        game.Wait(1).Tap(Play).Tap("StartGame").RunUntilOpen(UIKey.OneOnOneLoading).WinAndGoHome().SettleAtHome();
        int points = LocalData.OneOnOnePlayerItemNum;
        Assert.True(points >= 7, $"Three moves were left over, yet the level gave {points} points.");

        game.Tap(Icon).Wait(2);
        Assert.Contains($"{points}", game.Texts);

        int diamonds = LocalData.diamond;
        game.Later(RaceTime);
        // Once time is up the window can be left only through the result. The double tap on Play
        // then must pay the prize once.
        Assert.False(game.CanTap("OneOnOneView/Close"));
        game.TapTwice(Play).Collect(UIKey.ItemRewardNewView).RunUntilOpen(NextRace);
        Assert.Equal((diamonds + PrizeDiamonds, false), (LocalData.diamond, LocalData.OneOnOneIsGaming));
        Assert.Contains(game.Texts, text => text.Contains("1/2"));
    }

    [Fact]
    public void The_start_dialog_can_begin_a_race_that_the_home_screen_has_not_introduced()
    {
        using var game = TestGame.Fresh().StartShell(Level);
        StartGameView.ShowNextLevel();

        game.Tap("OnClickStartOneOnOne").RunUntilOpen(UIKey.OneOnOneTipView).Back().Tap(Start);

        Assert.True(LocalData.OneOnOneIsGaming);
        // With no race behind it, the first one takes its difficulty from the configuration.
        Assert.Equal(ParameterCFG.Int(Parameter.StartRaceDifficulty), LocalData.OneOnOneDifficultyLevel);
    }

    [Fact]
    public void Two_races_can_be_lost_each_day_week_after_week()
    {
        using var game = Visits.AtHome(Level);
        int diamonds = LocalData.diamond;

        for (int week = 0; week < 3; week++)
        {
            game.Tap(Icon);
            for (int race = 0; race < GlobalUtil.ONEONONE_ONEDAY_COUNT; race++)
                game.Tap(Start).Collect(UIKey.ItemRewardView).Wait(2.5).Later(RaceTime).Tap(Play).Wait(0.5);

            Assert.False(game.IsOpen(NextRace) || game.CanTap(Icon));

            // The day turns when the home screen is next entered.
            UIManager.UI.CloseAllPopup(closeMainView: true);
            game.Later(TimeSpan.FromDays(7)).EnterHome().SettleAtHome();
        }

        // Six losses pay nothing and bring the difficulty down to 1, where it stops.
        Assert.Equal((diamonds, 1), (LocalData.diamond, LocalData.OneOnOneDifficultyLevel));
    }

    /// <summary>
    /// A second win in a row raises the difficulty and a second loss lowers it, and either sets the
    /// streak back to 0. A result of the other kind starts a new streak, so -1 becomes 1 after a
    /// win. A draw counts as a win at 9 to 9 but as a loss at 0 to 0. At difficulty 1 a loss only
    /// lengthens the streak, from -4 to -5; at 5 a win resets it without going higher.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 9, 9, 2, 1)]
    [InlineData(2, 1, 9, 3, 3, 0)]
    [InlineData(2, -1, 9, 3, 2, 1)]
    [InlineData(2, 1, 0, 0, 2, -1)]
    [InlineData(2, -1, 3, 9, 1, 0)]
    [InlineData(1, -4, 3, 9, 1, -5)]
    [InlineData(5, 2, 9, 3, 5, 0)]
    public void The_streak_moves_the_difficulty(int difficulty, int streak, int mine, int theirs, int newDifficulty, int newStreak)
    {
        using var game = TestGame.Fresh().StartShell(Level);
        (LocalData.OneOnOneDifficultyLevel, LocalData.OneOnOneWinNum) = (difficulty, streak);
        TestGame.StageRace(mine, theirs, minutesAgo: 2000);

        Race.Settle();

        Assert.Equal((newDifficulty, newStreak), (LocalData.OneOnOneDifficultyLevel, LocalData.OneOnOneWinNum));
    }

    /// <summary>
    /// The end state follows from the scores alone, whatever lead was shown last and however many
    /// points are still to be counted up. 90 to 70 ends at 0.6 both times, 70 to 90 at 0.4, and a
    /// draw at 0.5 with no crown.
    /// </summary>
    [Theory]
    [InlineData(-1, 30, 90, 70, 0.6f)]
    [InlineData(0, 0, 90, 70, 0.6f)]
    [InlineData(1, 0, 70, 90, 0.4f)]
    [InlineData(0, 25, 70, 90, 0.4f)]
    [InlineData(1, 25, 80, 80, 0.5f)]
    public void The_leader_ends_up_with_the_crown_and_most_of_the_bar(int shownLead, int gain, int mine, int theirs, float balance)
    {
        using var game = Visits.AtHome(Level, _ => TestGame.StageRace(mine, theirs));
        LocalData.OneOnOneIsShowWin = shownLead;
        GameData.OneOnOnePlayerGetItemNum = GameData.OneOneOneOtherGetItemNum = gain;

        var view = game.Tap(Icon).Wait(2).View<OneOnOneView>();

        Assert.Equal(balance, view.Balance, 0.001f);
        // The player's side comes first among the children and the rival's second.
        Assert.Equal([mine > theirs, theirs > mine], view.Node.GetAllInChildren<Contestant>().Select(side => side.IsCrowned));
        Assert.Superset(new HashSet<string> { $"{mine}", $"{theirs}" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void A_result_waits_through_the_back_key_and_its_prize_survives_quitting_before_the_chest_opens()
    {
        using var game = Visits.AtHome(Level, _ => TestGame.StageRace(50, 10, minutesAgo: 3000));
        int diamonds = LocalData.diamond;

        // The back key during the result closes the window without settling, so the icon can open
        // it again. The restart comes five steps after Play, so the prize must be saved at the tap
        // and not when the chest opens.
        game.Tap(Icon).Wait(0.5).Back().RunUntilClosed(UIKey.OneOnOneView).Tap(Icon).Tap(Play).Step(5).Restart();

        Assert.Equal((diamonds + PrizeDiamonds, false), (LocalData.diamond, LocalData.OneOnOneIsGaming));
    }

    [Fact]
    public void A_race_left_before_its_rival_was_drawn_can_still_be_settled()
    {
        // An empty rival name stands for a race that was quit before an opponent was chosen. It is
        // settled like any other: 0 to 10 is a loss, and the streak goes to -1.
        using var game = Visits.AtHome(Level, _ => TestGame.StageRace(0, 10, minutesAgo: 60, rival: ""));

        game.Tap(Icon).Wait(2.5).Tap(Play).RunUntilOpen(NextRace);

        Assert.Equal(-1, LocalData.OneOnOneWinNum);
    }

    [Fact]
    public void Offline_no_race_starts()
    {
        using var game = Visits.AtHome(Level);
        game.Tap(Icon).Wait(0.5);

        // The connection goes only after the window is open, so it is the start button that has to
        // notice. A refused start must not use up one of the day's races.
        Device.Current.IsOnline = false;
        game.Tap(Start).RunUntilOpen(UIKey.TipView);

        Assert.Equal((false, 0), (LocalData.OneOnOneIsGaming, LocalData.OneOnOneDayNum));
    }

    [Fact]
    public void The_first_visit_explains_the_race_once()
    {
        using var game = Visits.AtHome(Level);
        // Makes the next return home count as the first visit. Closing the guide must be
        // remembered, so that opening the window from the icon later does not bring it back.
        LocalData.OneOnOneShowGuide = false;

        game.EnterHome().FinishReturn().SkipTo(UIKey.OneOnOneView).RunUntilOpen(UIKey.OneOnOneTipView).Back().Back();
        game.SettleAtHome().Tap(Icon).Wait(1);

        Assert.False(game.IsOpen(UIKey.OneOnOneTipView));
    }
}
