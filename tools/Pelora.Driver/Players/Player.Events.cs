/*
 * Opens each event from its icon on the home screen and does there what the player can afford or
 * is due. VisitEvents only taps the icon; GetHome then reacts to the view that opens, and Use asks
 * TakePartIn for one action at a time. True means that something was done and the view gets
 * another look; false lets Use accept an invitation, close the view or go back.
 */
namespace Pelora.Driver;

// Taking part in the events.
public sealed partial class Player
{
    private static readonly string[] EventIcons =
    [
        "OnClickSign", "OnClickSpin", "OnClickChristmas", "OnClickMerge", "OnClickEverlasting", "OnClickBattlePass", "OnClickBalloon",
        "OnClickRank", "OnClickWinSpin", MainView.SuperColorBtn, nameof(DailyTaskIcon), "OnClickOneOnOne",
    ];

    /// <summary>
    /// The day is part of the key, so a new day frees the buttons without clearing the set.
    /// </summary>
    private readonly HashSet<(int Day, string Button)> pressed = [];

    private void VisitEvents()
    {
        foreach (var icon in EventIcons)
        {
            if (TapIfThere(icon))
                game.Wait(GlanceSeconds);
            GetHome();
        }
    }

    /// <returns>False when there is nothing more to do in that view.</returns>
    private bool TakePartIn(BaseView view) => view.uiKey switch
    {
        UIKey.NoMovesView => Attempt >= DesperateAttempt && (TapIfThere("AdsAddSteps") || BuyMoves()),
        UIKey.SignView => TapOnceToday("OnClickGet"),
        UIKey.SpinView => TapOnceToday("OnClickSpin"),
        UIKey.ProgressRewardView => TapIfThere("OnClickStart"),
        UIKey.ChristmasView => FlipCard(),
        UIKey.MergeView => Merge(),
        UIKey.RankView => NotePlace(),
        _ => view is OneOnOneView && (EndRace() || StartRace()),
    };

    /// <summary>
    /// The press is recorded only after a tap, so a button that is not there yet can still be
    /// pressed later that day.
    /// </summary>
    private bool TapOnceToday(string button) => !pressed.Contains((Day, button)) && TapIfThere(button) && pressed.Add((Day, button));

    private bool BuyMoves() =>
        GameData.buyAddStepCount == 0 && LocalData.diamond >= BuyStepCFG.items[0].Price && TapIfThere("CostAddSteps");

    /// <summary>
    /// Turns at most one card a call, since Any stops at the first slot that is tapped.
    /// </summary>
    private bool FlipCard()
    {
        var deal = new CardDeal();
        return LocalData.ChristmasItemNum >= GlobalUtil.CardPrice
            && Enumerable.Range(0, CardDeal.Cards).Any(slot => !deal.IsFaceUp(slot) && TapIfThere($"item ({slot})"));
    }

    private bool Merge()
    {
        var layout = MergeRules.Layout;
        // Takes the first kind held by two cells that can still be merged. If cells 0, 1 and 2
        // hold kinds 4, 7 and 4, the piece in 0 is dragged onto 2.
        var twins = Enumerable.Range(0, layout.Count)
            .Where(cell => layout[cell] != MergeRules.Empty && !MergeItemCFG.items[layout[cell]].IsHighest)
            .GroupBy(cell => layout[cell]).FirstOrDefault(kind => kind.Count() > 1)?.ToList();
        if (twins is [var from, var to, ..] && game.CanTap($"MergeCell{from}"))
        {
            game.DragPiece(from, to);
            return true;
        }

        return LocalData.MergeItemNum > 0 && layout.Contains(MergeRules.Empty) && TapIfThere("OnClickBox");
    }

    private bool NotePlace()
    {
        if (Leaderboard.MyRow is { } row && Leaderboard.TimeLeft < TimeSpan.Zero)
            Note(Happening.Ranked, $"{FireBaseManager.Instance.myRankList.IndexOf(row) + 1} with {LocalData.RankScore} points");
        // False even after a note, so that Use goes on to claim or leave.
        return false;
    }

    /// <summary>Only with the day's levels still ahead.</summary>
    private bool StartRace() => attemptsToday == 0 && TapIfThere("OnClickGetHeart");

    private bool EndRace()
    {
        // Read before the tap, so the diary tells how the race ended whatever the tap does to the
        // counters.
        var outcome = Race.IsWinning ? Happening.RaceWon : Happening.RaceLost;
        var score = $"{LocalData.OneOnOnePlayerItemNum}:{LocalData.OneOnOneOtherItemNum} at difficulty {LocalData.OneOnOneDifficultyLevel}";
        if (!Race.HasEnded || !TapIfThere("OnClickPlay"))
            return false;

        Note(outcome, score);
        return true;
    }
}
