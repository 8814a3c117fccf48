/*
 * Polls the game and answers whatever is in front until a condition holds. ReactUntil gives a
 * board in play to the bot through PlayBoard and leaves everything else to React, which handles
 * one thing a call: a service screen, a tutorial step or the front view. Look pauses at each name
 * seen for the first time, so code after it must check that the screen is still the same.
 */
namespace Pelora.Driver;

// What the player does with whatever is in front.
public sealed partial class Player
{
    private const double GlanceSeconds = 0.5;
    private const double ReadSeconds = 1.5;

    private static readonly TimeSpan LongestWithoutMove = TimeSpan.FromMinutes(10);

    /// <summary>The buttons that it presses wherever they are offered, the most tempting first.</summary>
    private static readonly string[] Invitations =
    [
        "Claim", "OnClickGetBoxReward", "GetReward", "OnClickStartActivity", "OnClickGameOver", "OnClickQuit",
        "Decline", "MeetRareFish", "OnContinue", "Continue", "OnClickCloseCompletePanel",
    ];

    private readonly HashSet<string> seen = [];

    /// <summary>Hears the name of each view, level and tutorial step when it is first on the screen.</summary>
    public Action<string>? OnFirstSight { get; init; }

    /// <summary>
    /// The topmost window that the back button may close; windows without escapeClose are passed
    /// over, and it is null when there is no other.
    /// </summary>
    private static BaseView? FrontView => UIManager.UI.allWindows.LastOrDefault(view => view.escapeClose);

    private void ReactUntil(Func<bool> condition, string what)
    {
        for (var end = game.Played + LongestWithoutMove; !condition(); game.Wait(GlanceSeconds))
        {
            if (game.Played > end)
            {
                throw new GameFailure(
                    $"At level {LocalData.gameLevel}, {string.Join(", ", game.OpenViews)} never lead to {what}. " +
                    $"These can be tapped: {string.Join(", ", game.Tappable)}.");
            }

            if (game.IsBoardInPlay)
            {
                PlayBoard();
                // The limit starts afresh after each board, so it bounds only the time spent
                // without playing one.
                end = game.Played + LongestWithoutMove;
            }
            else
            {
                React();
            }
        }
    }

    private void React()
    {
        // The order matters: a service screen is dealt with before the game beneath it, and a
        // tutorial step before the view that it explains.
        if (ServiceScreen.Top is { } screen)
            _ = screen is AdScreen ? game.WatchAd() : game.AnswerConsent(agrees: true);
        else if (!GameData.isGameScene && !AdsManager.Instance.isInitGDPR)
            game.Wait(GlanceSeconds); // The consent form may be about to come between the player and whatever they reach for.
        else if (GuideManager.currGuideVo is { } step)
            Learn(step);
        else if (FrontView is { } view && !SceneManager.Instance.IsLoading)
            Use(view);
    }

    private void PlayBoard()
    {
        Look($"Level{LocalData.gameLevel}");
        // Kept from before the play, as a win may move gameLevel on; that is why the entry is not
        // written through Note, which reads the current level.
        var (level, attempt) = (LocalData.gameLevel, Attempt);
        if (!game.IsBoardInPlay)
            return;

        var outcome = bot.PlayToJudgement() ? Happening.Won : Happening.Lost;
        var purse = $"{LocalData.goldCoin} gold, {LocalData.shell} shells, {LocalData.diamond} diamonds";
        Diary.Add(new DiaryEntry(Day, level, outcome, $"attempt {attempt} with {purse}"));
    }

    private void Learn(GuideVo step)
    {
        game.RunUntil(() => game.CanTap("GuideView/Continue") && game.CanTap("PassGuide"), what: $"tutorial {step.Id}, step {step.Step}");
        Look($"Tutorial{step.Id}-{step.Step}");
        // The step counts as learned only when the current one has changed, so that React does not
        // take it up twice.
        game.Wait(GlanceSeconds).FollowTutorial().RunUntil(() => GuideManager.currGuideVo != step, what: $"tutorial {step.Id} to go on");
        Note(Happening.Learned, $"{step.Id}_{step.Step}");
    }

    private void Use(BaseView view)
    {
        Look(view.uiKey);
        // Look may have waited, and by now something else may cover the view or have replaced it.
        bool isStillInFront = view == FrontView && !GuideManager.IsInGuide && ServiceScreen.Top is null;
        // Each attempt is made only if those before it did nothing, with the back button as the
        // last resort.
        if (isStillInFront && !TakePartIn(view) && !Invitations.Any(TapIfThere) && !TapIfThere("Close"))
            game.Back();
    }

    /// <summary>Takes its time over what is new.</summary>
    private void Look(string name)
    {
        if (!seen.Add(name))
            return;

        game.Wait(ReadSeconds);
        Note(Happening.Saw, name);
        OnFirstSight?.Invoke(name);
    }

    private bool TapIfThere(string name)
    {
        var target = WidgetProbe.Tappable().Find(target => target.Name == name);
        if (target.Node is not null)
            game.Tap(target.Point);
        // Find returns a default target when no name matches, so a null Node means that nothing
        // was tapped.
        return target.Node is not null;
    }
}
