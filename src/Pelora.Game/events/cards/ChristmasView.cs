/*
 * Runs the card table on top of `CardDeal`. `Start` draws the state and then either opens the
 * settlement of an ended event or checks for a finished deal. A tap enters `OnClickGet`, which has
 * the deal decide the prize before any animation; the turn, the rising prize and `OnRewardGone`
 * follow as a chain of callbacks that ends in `CheckFinishAll`. When a deal is finished, its panel
 * opens, and closing that panel lays out the next deal with a shuffle.
 */
namespace Pelora.Game;

/// <summary>The card event: tokens from won levels turn over the cards of five deals. <see cref="CardDeal"/> has the rules.</summary>
public sealed partial class ChristmasView : BaseView
{
    private const string AllDoneText = "2011004";
    private const string DealDoneText = "2011007";
    private const float HelpDelay = 0.3f;
    private const float RiseSeconds = 0.6f;
    private const float GatherSeconds = 0.3f;
    private const float ShuffleSeconds = 1;
    /// <summary>
    /// Gathering and shuffling take 0.3 + 1 = 1.3 seconds and spreading another 0.3, so the track
    /// moves at 1.5, while the cards are coming home.
    /// </summary>
    private const float AdvanceDelay = 1.5f;

    private CardDeal deal = null!;
    /// <summary>
    /// Set by `PlayFlyCards` while the cards are gathered and shuffled; taps on cards are ignored
    /// meanwhile.
    /// </summary>
    private bool isCardPlaying;

    /// <summary>Won and in the bag; they move into the aquarium as the window closes, where the player can watch.</summary>
    private readonly List<FishData> wonAnimals = [];

    public void OnClickHelp() => Popups.Open(UIKey.ChristmasTipView, Dressing.Dimmed, UIlayer.Layer4);

    public override void CloseObject()
    {
        base.CloseObject();
        // The list is empty unless an animal was won during this visit, so an ordinary close adds
        // nothing.
        wonAnimals.ForEach(animal => DataUtil.AddFishToScene(animal, LocalData.currScene, isGetByBuy: false));
    }

    protected override void Start()
    {
        // The saved flag makes the help page open by itself on the first visit only.
        if (!LocalData.ChristmasEnable)
        {
            LocalData.ChristmasEnable = true;
            After(HelpDelay, OnClickHelp);
        }

        deal = new CardDeal();
        var issue = WeeklyWindow.Cards;
        txtTime.Count(() => issue.IsOpen ? issue.TimeLeft : TimeSpan.Zero, ShowWindow.EndedText);
        // Must come before the settlement, which hides both `center` and `full`; afterwards it
        // would bring one of them back.
        UpdateUI();
        if (issue.HasEnded)
        {
            ShowSettlement();
        }
        else
        {
            // Catches a deal whose last prize was won but which was not yet finished, for instance
            // because the window closed while the prize was rising.
            CheckFinishAll();
        }
    }

    private void UpdateUI()
    {
        ShowTokens();
        (center.Active, full.Active) = (!CardDeal.AreAllDone, CardDeal.AreAllDone);
        if (CardDeal.AreAllDone)
        {
            txtInfo.TextId = AllDoneText;
            return;
        }

        christmasItems.ForEach(card => card.SetData(deal.PrizeAt(card.Slot), deal.IsFaceUp(card.Slot)));
    }

    private void ShowTokens() => txtChristmasItemNum.Text = $"{LocalData.ChristmasItemNum}";

    private void OnClickGet(ChristmasItem card)
    {
        // The deal is asked, not the card's picture. This test precedes the price test, so tapping
        // an open card without tokens does not bring up the token panel.
        if (isCardPlaying || deal.IsFaceUp(card.Slot))
        {
            return;
        }

        if (LocalData.ChristmasItemNum < GlobalUtil.CardPrice)
        {
            goNoChristmasPanel.Show();
            return;
        }

        // A non-null answer means that the prize is an animal; it is kept for `CloseObject`.
        if (deal.Turn(card.Slot) is { } animal)
        {
            wonAnimals.Add(animal);
        }

        ShowTokens();
        txtChristmasItemNum.Bump();

        // The grand prize may just have slipped out from under this card.
        card.SetData(deal.PrizeAt(card.Slot), isOpen: false);
        // The reward rises from the halfway point of the turn, when the front comes into view.
        card.Rotate(() => FlyReward(card));
    }

    private void FlyReward(ChristmasItem card)
    {
        bool isBest = card.vo.Level == CardDeal.BestRank;
        SoundManager.Play(isBest ? "RewardInterfaceOpenSound" : "CoinGetSound");
        if (isBest)
        {
            // Hiding first makes the showing a real change even if the effect is still on from the
            // card before.
            goBestCardEff.Hidden().Shown().WorldPosition = card.Node.WorldPosition;
        }

        // One reward widget serves all cards. The world position has to be set first, because it
        // would overwrite the local step of 100 upwards.
        tranFlyReward.Node.WorldPosition = card.Node.WorldPosition;
        tranFlyReward.Node.Place += new Vec2(0, 100);
        tranFlyReward.Cell.ShowPrize(card.vo, animalAmount: "x1");
        tranFlyReward.Spring(RiseSeconds, onGone: OnRewardGone);
    }

    private void OnRewardGone()
    {
        goBestCardEff.Hidden();
        // Checked before closing, so that a deal completed by an animal is finished while the view
        // is still there.
        CheckFinishAll();
        if (wonAnimals.Count > 0)
        {
            Close();
        }
    }

    private void CheckFinishAll()
    {
        // `TryFinish` changes the state as well as answering, so `AreAllDone` is read only after
        // it.
        if (!deal.TryFinish())
        {
            return;
        }

        if (CardDeal.AreAllDone)
        {
            // After the last deal the table is swapped at once, behind the panel, since closing
            // the panel refreshes only while deals remain.
            UpdateUI();
        }

        txtCompleteInfo.TextId = CardDeal.AreAllDone ? AllDoneText : DealDoneText;
        goCompletePanel.Show();
        SoundManager.Play("StarAddSound");
    }

    private void OnClickCloseCompletePanel()
    {
        goCompletePanel.Hide();
        if (!CardDeal.AreAllDone)
        {
            // The new deal's cards are set before the shuffle, so they are already in place when
            // the table comes back.
            UpdateUI();
            Run(PlayFlyCards());
            After(AdvanceDelay, track.Advance);
        }
    }

    /// <summary>
    /// Slides the cards into one pile, swaps them for the animated deck, then swaps back and sends
    /// each to its own slot.
    /// </summary>
    private IEnumerator<Wait> PlayFlyCards()
    {
        isCardPlaying = true;
        christmasItems.ForEach(card => card.SlideTo(Vec2.Zero, GatherSeconds));
        yield return Wait.Seconds(GatherSeconds);
        SoundManager.Play("CardShuffleSound");
        (cardPos.Active, skeleCard.Active) = (false, true);
        yield return Wait.Seconds(ShuffleSeconds);
        (cardPos.Active, skeleCard.Active) = (true, false);
        christmasItems.ForEach(card => card.SlideTo(HomeOf(card.Slot), GatherSeconds));
        isCardPlaying = false;
    }

    private void ShowSettlement()
    {
        center.Active = full.Active = false;
        // Both amounts are read before `Settle` runs, which happens only when the button is
        // pressed.
        leftoverTokens.SetData(ItemId.CardToken, LocalData.ChristmasItemNum);
        leftoverGold.SetData(ItemId.Gold, CardDeal.LeftoverGold);
        gameOver.Show();
    }

    private void OnClickGameOver()
    {
        CardDeal.Settle();
        // Sent after settling, so that listeners read the gold with the payout in it.
        EventSystem.SendMessage(EventType.ShowCoinChange);
        Close();
    }

    private void OnClickLingDang() => goNoChristmasPanel.Show();

    private void OnClickCloseNoChristmasPanel() => goNoChristmasPanel.Hide();

    private void OnClickGoTo1()
    {
        Close();
        StartGameView.QueueNextLevel();
    }

    private void OnClickGoto2()
    {
        Close();
        Popups.Queue(UIKey.EndlessTreasureView, Dressing.Dimmed);
    }
}
