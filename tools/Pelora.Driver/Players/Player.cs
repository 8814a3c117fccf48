namespace Pelora.Driver;

/// <summary>
/// Plays the campaign from the first launch as somebody would who never pays: some levels each day, through the pointer alone, following
/// the tutorials, joining the events and spending the winnings on the aquarium. The <see cref="Bot"/> makes the moves.
/// </summary>
public sealed partial class Player(TestGame game, int seed)
{
    private const int AttemptsPerDay = 6;
    private const int MostAttemptsAtLevel = 60;

    /// <summary>From this attempt at a level on, it spends boosters and buys moves.</summary>
    private const int DesperateAttempt = 3;

    private readonly Bot bot = new(game, seed) { ThinkingTime = TimeSpan.FromSeconds(3) };
    private int attemptsToday;

    public int Day { get; private set; } = 1;

    /// <summary>What has happened to it, oldest first.</summary>
    public List<DiaryEntry> Diary { get; } = [];

    private static int Attempt => LocalData.lastGamePassCount;

    /// <summary>In a game that has been launched: plays until it stands at home before that level.</summary>
    public void PlayTo(int level)
    {
        GetHome();
        while (LocalData.gameLevel < level)
        {
            if (attemptsToday == AttemptsPerDay)
                Sleep();

            Shop();
            PlayLevel();
        }

        Shop();
    }

    /// <summary>Deals with whatever is on the screen, a level too, until the home screen is bare.</summary>
    public void GetHome() => ReactUntil(() => game.IsAtBareHome && game.Wait(0.5).IsAtBareHome, "the home screen");

    private void Note(Happening what, string detail = "") => Diary.Add(new DiaryEntry(Day, LocalData.gameLevel, what, detail));

    /// <summary>Mostly the game is closed for the night, but now and then it is only left in the background.</summary>
    public void Sleep()
    {
        const int NightsPerPause = 3;

        (Day, attemptsToday) = (Day + 1, 0);
        Loop.SetPaused(true);
        game.AdvanceClock(TimeSpan.FromHours(23));
        if (Day % NightsPerPause == 0)
            Loop.SetPaused(false);
        else
            game.Restart();

        game.Wait(1);
        GetHome();
        VisitEvents();
    }

    private void PlayLevel()
    {
        if (Attempt >= MostAttemptsAtLevel)
            throw new GameFailure($"Level {LocalData.gameLevel} is not won in {Attempt} attempts.");

        if (LocalData.lives == 0 && !LivesSystem.IsUnlimited)
        {
            Sleep();
            return;
        }

        attemptsToday++;
        game.Tap("StartLevel");

        // A tutorial may press the dialog's button for it.
        ReactUntil(() => (FrontView is StartGameView && !GuideManager.IsInGuide) || GameData.isGameScene, "the start dialog");
        if (!GameData.isGameScene)
            StartLevel();

        game.RunUntilOpen(UIKey.GameView);
        GetHome();
    }

    private void StartLevel()
    {
        Look(UIKey.StartGameView);
        foreach (var booster in ItemId.StartBoosters.Where(item => Attempt + 1 >= DesperateAttempt && ItemUtil.GetItemCount(item) > 0))
            TapIfThere($"Booster{booster}");

        game.Tap("StartGameView/StartGame");
    }
}
