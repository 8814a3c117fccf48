/*
 * Takes a race from its start to its prize. On opening it updates the rival's score, starts the
 * clock, and shows the offer, the draw of a rival or the race itself. The get-heart button starts
 * a race, while the play button queues a level or, once the time is up, settles the race. Windows
 * follow one another through the view queue: the gift and the prize each carry a close callback
 * that can bring this window back.
 */
namespace Pelora.Game;

/// <summary>The race window. It keeps no state of its own: each time it opens, it shows the race as the saved values have it.</summary>
public sealed partial class OneOnOneView : BaseView
{
    private const string TimeUpText = "2028013";
    private const string RacingText = "2028003";
    private const float GuideDelay = 0.3f;

    /// <summary>How long the search for a rival takes, and then how long the rival is introduced.</summary>
    private const float DrawBeatSeconds = 1;

    /// <summary>Lets the next race's window be queued while this one is still open.</summary>
    private const string NextRaceSuffix = "1";

    private static readonly Vec3[] ChestFlight = [new(0, 180, 0), new(0, -440, 0)];

    /// <summary>
    /// False while DrawRival plays its two beats. Close then does nothing, whether a button or the
    /// code calls it.
    /// </summary>
    private bool canClose = true;

    public void OnClickGetHeart()
    {
        // Checked before Race.Start, so a player who is offline gets the tip and no race is begun.
        if (!Device.Current.IsOnline)
        {
            TipView.Show(LanguageManager.GetText("2028005"));
            return;
        }

        var gift = Race.Start();
        UIManager.UI.OpenViewQueue<ItemRewardView>(UIKey.ItemRewardView, UIlayer.Layer4, Dressing.Blurred, view =>
        {
            view.SetData(gift, enableFly: false);
            view.SetCloseCallBack(() => UIManager.UI.OpenViewQueue(UIKey.OneOnOneView, UIlayer.Layer3, Dressing.Dimmed, insert: true));
        }, insert: true);
        // This window goes at once; closing the gift opens it anew, and it then reads the saved
        // values again.
        Close();
    }

    public void OnClickPlay()
    {
        if (!Race.HasEnded)
        {
            StartGameView.QueueNextLevel();
        }
        else
        {
            // The time may have run out since the window last looked at the rival.
            DataUtil.OneOnOneGetOtherScore();
            ShowOutcome(Race.Settle());
        }

        Close();
    }

    public static void OnClickHelp() => UIManager.UI.OpenView(UIKey.OneOnOneTipView, UIlayer.Layer4, Dressing.Blurred);

    public void OnClickBox() => rewardObj.PopUpAt(box, clearance: 60);

    public override void Close()
    {
        if (canClose)
            base.Close();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        playerSide.ShowPlayer();
        // Has to come before UpdateUI, which draws the points and the lead from the saved scores.
        DataUtil.OneOnOneGetOtherScore();
        StartTimeDown();
        UpdateUI();
        PlayFirstGuide();
        ReportOpening();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventSystem.SendMessage(EventType.ShowOneOnOneChange, false);
    }

    private static void ShowOutcome(List<ItemData>? prize)
    {
        // Null means there is no prize to show, so the next race is offered straight away;
        // otherwise the offer waits until the prize window closes.
        if (prize is null)
        {
            OfferNextRace();
            return;
        }

        UIManager.UI.OpenViewQueue<ItemRewardNewView>(UIKey.ItemRewardNewView, UIlayer.Layer4, Dressing.Blurred, view =>
        {
            view.SetData(prize, "UI/OneOnOneBox", boxStartScale: 0, ChestFlight);
            view.SetCloseCallBack(OfferNextRace, delayTime: 0);
        }, insert: true);
    }

    private static void OfferNextRace()
    {
        if (Race.RacesLeft > 0 && Device.Current.IsOnline)
            UIManager.UI.OpenViewQueue(UIKey.OneOnOneView, UIlayer.Layer3, Dressing.Dialog, insert: true, NextRaceSuffix);
    }

    private static void ReportOpening()
    {
        // The first event is sent once for as long as the preference is kept, the second at every
        // opening.
        if (Preferences.GetInt(LocalData.FirstOpenRaceKey) == 0)
        {
            Preferences.SetInt(LocalData.FirstOpenRaceKey, 1);
            FireBaseManager.Instance.PutEvent("OneOnOne_show");
        }

        FireBaseManager.Instance.PutEvent("OneOnOne_show1");
    }

    private void PlayFirstGuide()
    {
        if (LocalData.OneOnOneShowGuide)
            return;

        // Saved before the delay, so the guide does not come a second time even if the window
        // closes within those 0.3 s.
        LocalData.OneOnOneShowGuide = true;
        After(GuideDelay, OnClickHelp);
    }

    private void StartTimeDown()
    {
        if (Race.HasEnded)
            ShowTimeUp();
        else
            Run(TimeDown());
    }

    private IEnumerator<Wait> TimeDown()
    {
        while (!Race.HasEnded)
        {
            var now = PhoneTime.Instance.Now;
            // With a rival the clock shows the race's own time; before that it runs to the next
            // turn of the day.
            var left = Race.HasRival ? Race.TimeLeft : GlobalUtil.NextDayTurn(now) - now;
            // Hours are taken from the total, so a day and two hours reads 26:00:00 and no day is
            // lost.
            timeObj.Label.Text = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
            yield return Wait.Seconds(1);
        }

        ShowTimeUp();
        // The result is not drawn into the open window: it closes and opens again, so that
        // OnEnabled takes the path of an ended race. Offline it only closes.
        ReopenWithResult();
    }

    private void ShowTimeUp()
    {
        LocalData.OneOnOneIsOver = true;
        timeObj.Show(TimeUpText);
    }

    private void ReopenWithResult()
    {
        Close();
        DataUtil.OneOnOneGetOtherScore();
        if (Device.Current.IsOnline)
            UIManager.UI.OpenView(UIKey.OneOnOneView, UIlayer.Layer3, Dressing.Dimmed);
    }

    private void UpdateUI()
    {
        if (!LocalData.OneOnOneIsGaming)
        {
            // Without a race the player's saved points go back to 0, so none are carried into the
            // next one.
            LocalData.OneOnOnePlayerItemNum = 0;
            txtInfo.TextId = "2028001";
            ShowPoints(0, 0);
        }
        else if (!Race.HasRival)
        {
            Run(DrawRival());
        }
        else
        {
            ShowRace();
        }

        UpdateBtn();
    }

    private IEnumerator<Wait> DrawRival()
    {
        Race.DrawRival();
        // Keeps the player here until the rival has been introduced: two beats of 1 s, after which
        // both are released together.
        canClose = btnPlay.Available = false;
        ShowPoints();
        txtInfo.TextId = "2028002";
        otherSide.ShuffleToRival(DrawBeatSeconds);
        // The same length as the shuffle, so the text changes as the rival's face comes to rest.
        yield return Wait.Seconds(DrawBeatSeconds);

        timeObj.Pulse(0.8f, 0.2f);
        txtInfo.TextId = RacingText;
        txtInfo.Pulse(1.2f, 0.2f);
        yield return Wait.Seconds(DrawBeatSeconds);

        canClose = btnPlay.Available = true;
        ShowRace();
        // UpdateUI set the buttons when the draw was started; they are set again now that it is
        // over.
        UpdateBtn();
    }

    private void UpdateBtn()
    {
        // The caption has three cases: the race still runs, the player has won, or the player has
        // not. The last two count only once the race has ended.
        btnPlay.Shown(Race.HasRival).Caption.TextId = !Race.HasEnded ? "2028008" : Race.IsWinning ? "2028010" : "2028009";
        btnGetHeart.Shown(!Race.HasRival);
        txtPassNum.Shown(!Race.HasRival).Text =
            LanguageManager.Format("2028007", $"<color=#FEEA4A>{Race.RacesLeft}/{GlobalUtil.ONEONONE_ONEDAY_COUNT} </color>");
    }
}
