/*
 * Decides how a level that ran out of moves goes on. Diamonds, a watched advertisement and the
 * battle pass all end in Continue, which adds moves, while the exit button goes through the loss
 * warnings to Forfeit. Both paths pass through Settle, which lets the first decision through and
 * turns later ones away. The counters in GameData pick the next diamond offer and limit the
 * advertisements.
 */
namespace Pelora.Game;

/// <summary>Offers more moves for diamonds, an advertisement or the battle pass. Closing it warns, then fails the level.</summary>
public sealed partial class NoMovesView : BaseView
{
    internal const int BattlePassMoves = 5;

    /// <summary>The level has been continued or failed. Whatever still reaches the dialog after that changes nothing.</summary>
    private bool isSettled;

    /// <summary>
    /// Each purchase moves one row on, and the last row then repeats: with three rows, counts 0, 1,
    /// 2 and 3 give rows 0, 1, 2 and 2.
    /// </summary>
    private static BuyStepVo buyStepVo => BuyStepCFG.items[Math.Min(GameData.buyAddStepCount, BuyStepCFG.items.Count - 1)];

    private static int AdMoves => ParameterCFG.Int(Parameter.AdContinueMoves);

    private static bool OffersAd =>
        AdsManager.Instance.IsRewardAdLoaded() && GameData.adsAddStepCount < ParameterCFG.Int(Parameter.AdContinuesPerLevel);

    /// <summary>
    /// The back key takes the same path as the exit button, so it cannot skip the warnings.
    /// </summary>
    public override void Escape() => OnExitButtonPressed();

    public void OnExitButtonPressed()
    {
        loseHeart.Hidden();
        // The order matters: while a warning is due, Settle is not reached and the dialog stays
        // open. With rewards and event progress both at stake, the third press fails the level.
        if (rewardTip.ShowNext() || !Settle())
        {
            return;
        }

        FireBaseManager.Instance.PutEvent("Level_Fail", "Value", GameData.lastSelectedLevel);
        Report("OffClick");
        LossWarning.Forfeit();
    }

    public void CostAddSteps()
    {
        // Held in a local because the property points to the next row once the purchase count
        // rises below.
        var offer = buyStepVo;
        if (LocalData.diamond < offer.Price)
        {
            SoundManager.Play("PayFailSound");
            ItemUtil.OpenGetItemView(ItemId.Diamond);
            Report("5StepFail");
            return;
        }

        // Settling comes before payment, so a second press, or one after another offer was taken,
        // costs nothing.
        if (!Continue(offer.Steps))
        {
            return;
        }

        LocalData.diamond -= offer.Price;
        Report("5StepCLick");
        Report("5StepSuccess");
        // Counts first, so the event carries 1 for the first purchase.
        FireBaseManager.Instance.PutEvent("Dia_U_L_FillAddStep5", "Value", ++GameData.buyAddStepCount);
        GameLogic.Instance?.UseGameBooster(PrizesOf(offer).Select(item => (BoosterType)item.SubType), isStartGame: false);
        SoundManager.Play("PaySuccessSound");
    }

    public void AdsAddSteps()
    {
        Report("3StepCLick");
        Report("3StepShow");
        AdsManager.Instance.ShowRewardAd(OnAdEnded);
    }

    /// <summary>
    /// The moves are granted by the callback, not by opening the offer.
    /// </summary>
    public void OnClickActivate() => BattlePassBanner.OpenOffer(isInGame: true, () => Continue(BattlePassMoves));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!GlobalUtil.NC_FirstShow)
        {
            GlobalUtil.NC_FirstShow = true;
            FireBaseManager.Instance.PutEvent("Level_NC_FirstShow");
        }

        SoundManager.Play("LevelFailSound");
        rewardTip.Prepare();
        frame.Tone = Difficulty.ToneOf(GameLogic.Instance?.level);
        goals.Fill(GameLogic.Instance?.level.goals ?? []);
        goals.UpdateGoals(isShowAni: false);
    }

    private static void Report(string what) => FireBaseManager.Instance.PutEvent($"Level_NeedContinue_{what}");

    /// <summary>
    /// A prize text such as "3|5" gives two items, and an empty one gives none, since empty pieces
    /// are dropped before parsing.
    /// </summary>
    private static IEnumerable<ItemVo> PrizesOf(BuyStepVo offer) =>
        offer.Prize.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(id => ItemCFG.items[Numbers.Parse(id)]);

    /// <summary>
    /// An advertisement that ends after the dialog was settled gives no moves and is not counted
    /// against the limit.
    /// </summary>
    private void OnAdEnded(bool isWatched)
    {
        if (!isWatched)
        {
            Report("3StepFail");
            SoundManager.Play("PayFailSound");
        }
        else if (Continue(AdMoves))
        {
            GameData.adsAddStepCount++;
            Report("3StepSuccess");
            SoundManager.Play("PaySuccessSound");
        }
    }

    private bool Continue(int moves)
    {
        if (!Settle())
        {
            return false;
        }

        GameUtil.AddStep(moves, false);
        SoundManager.Play("StepAddSound");
        return true;
    }

    /// <summary>Closes the dialog, and answers whether this was the first decision.</summary>
    private bool Settle()
    {
        (bool isFirst, isSettled) = (!isSettled, true);
        // The tuple reads the old flag before setting it, so the first call answers true and later
        // ones false. Close runs in both cases.
        Close();
        return isFirst;
    }
}
