/*
 * Keeps the counters at the top in step with the saved amounts and runs the flights that bring
 * gains to them. OnShowCoinChange works out each gain from what a purse has not yet shown, while a
 * message can name its own amount and place; both end in the last Pour, which also floats the
 * figure. Lives are separate: the countdown writes their text, and a flying heart triggers a check
 * of them when it lands.
 */
namespace Pelora.Game;

// Lives and currencies. The counters show amounts that lag behind the saved ones until the coins have landed.
public sealed partial class MainView
{
    private const float HeartFlightSeconds = 0.5f;
    private const string LivesFullText = "1001017";

    /// <summary>The diamond count makes room for the badge of the free diamonds, whose left edge this is.</summary>
    private const float BadgeLeft = 24;

    private TextEx numLivesText = null!;
    private TextEx timeToNextLifeText = null!;
    private TextEx diamondNum = null!;
    private ButtonEx diamondCounter = null!;
    private TextEx goldCoinNum = null!;
    private Image timeMax = null!;
    private Image goGoldFree = null!;
    private Image heartTarget = null!;
    private Image coinTarget = null!;
    private Image diamondTarget = null!;
    private Node fishPos = null!;
    private Purse shells = null!;
    private Purse diamonds = null!;
    private Purse gold = null!;

    /// <summary>The diamond counter, while the home screen shows it; null behind a full page.</summary>
    public Widget? DiamondCounter => IsAway || !Node.ActiveInScene ? null : diamondCounter.Widget;

    /// <summary>
    /// A full count needs no wait, a partly used one needs the cooldown to have passed, and zero is
    /// never due. With a total of 3: 3 is due at once, 2 after Free_Gold_CD minutes, 0 not at all.
    /// </summary>
    private static bool HasFreeDiamonds =>
        LocalData.iFreeGoldCnt == GlobalUtil.Free_Gold_Total
        || (LocalData.iFreeGoldCnt > 0 && SavedTime.PlusMinutes(LocalData.lastGetFreeGold, GlobalUtil.Free_Gold_CD) < GlobalUtil.Now);

    private void ShowCounters()
    {
        UpdateState();
        UpdateDiamondBtn();
        diamonds.Refresh();
        gold.Refresh();
    }

    private void UpdateState()
    {
        bool isUnlimited = LivesSystem.IsUnlimited;
        timeMax.Shown(isUnlimited);
        numLivesText.Shown(!isUnlimited).Text = $"{LocalData.lives}";
        // In the other cases the label is left alone, because OnLivesCountdownUpdated writes the
        // time into it.
        if (!isUnlimited && LocalData.lives >= GlobalUtil.GetMaxLive())
            timeToNextLifeText.TextId = LivesFullText;
    }

    private void OnLivesCountdownUpdated(TimeSpan timeSpan)
    {
        UpdateState();
        // Total hours are used so that days are not lost: 26 hours read 26:00:00, not 02:00:00.
        // Below one hour the part is dropped, as in 45:07.
        string hours = timeSpan.TotalHours >= 1 ? $"{(int)timeSpan.TotalHours:D2}:" : "";
        timeToNextLifeText.Text = $"{hours}{timeSpan.Minutes:D2}:{timeSpan.Seconds:D2}";
    }

    private void UpdateDiamondBtn()
    {
        bool isDue = AdsManager.Instance.IsRewardAdLoaded() && HasFreeDiamonds;
        goGoldFree.Shown(isDue);
        // The left edge stays at -55, so the width shrinks from 106 to 24 + 55 = 79 and the centre
        // moves from -2 to -15.5.
        var room = isDue ? NumberRoom with { Width = BadgeLeft - NumberRoom.X } : NumberRoom;
        diamondNum.Size(room.Width, room.Height).At(room.Center);
        diamonds.Refresh();
    }

    /// <summary>Whatever has been gained flies in from the middle of the screen, each currency from a place of its own.</summary>
    private void OnShowCoinChange()
    {
        Purse[] purses = [shells, diamonds, gold];
        // While the screen is away nothing counts as gaining, so every purse catches up without a
        // flight. Purses whose amount fell or stayed the same do so too.
        var gaining = Array.FindAll(purses, purse => !IsAway && purse.Unshown > 0);
        foreach (var purse in purses.Except(gaining))
            purse.CatchUp();
        foreach (var (slot, purse) in gaining.Index())
        {
            // The places are centred on the middle: two gains start at -95 and 95 points, three at
            // -190, 0 and 190, converted to world units.
            float x = (slot - (gaining.Length - 1) / 2f) * FlyPosGap / Camera.PointsPerUnit;
            Pour(purse, purse.Unshown, new Vec3(x, 0, 0));
        }
    }

    private void Pour(Purse purse, object?[] data)
    {
        if (data is [int amount, Vec3 from])
            Pour(purse, amount, from);
    }

    private void Pour(Purse purse, int amount, Vec3 from)
    {
        if (IsAway)
        {
            purse.Add(amount);
            return;
        }

        purse.Pour(amount, from);
        Launch(FloatingText.Create($"+{amount}"), from);
    }

    private void OnShowHeart() => heartTarget.Pulse(1.1f);

    private void OnShowHeartMove(object?[] data)
    {
        // The start is read apart from the minutes, so a heart still flies when the first item is
        // no number; without a place it starts at the origin.
        var start = data is [_, Vec3 from] ? from : Vec3.Zero;
        if (data is [int minutes, _])
            Launch(FloatingText.Create($"-{Units.Duration(minutes)}"), start);

        var heart = Launch(Kit.Icon("home/heart", 110), start);
        // Growing takes 0.1 seconds and shrinking the other 0.4, so the heart reaches its smallest
        // size just as it lands.
        heart.ScaleTo(1.2f, 0.1f).Then(() => heart.ScaleTo(0.6f, HeartFlightSeconds - 0.1f));
        heart.FlyTo(heartTarget, HeartFlightSeconds).Eased(Ease.InBack).Then(() =>
        {
            SoundManager.Play("RewardFlyEndSound");
            heart.Node.Destroy();
            OnShowHeart();
            LivesSystem.Instance.CheckLives();
        });
    }
}
