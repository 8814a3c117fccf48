/*
 * Runs the daily wheel, from the press of the button to the last reward window. OnClickSpin starts
 * a free spin at once or goes through an advertisement first; StartRotate draws and pays the
 * prize, turns the wheel to it and then runs OnRotateFinish. Closing the reward window leads to
 * OnCloseRewardView, which ends the spin or, after the day's last one, shows the bonus first.
 * While isPlaying is true the window cannot be closed by its button or by Escape, and no other
 * spin can begin.
 */
namespace Pelora.Game;

/// <summary>The daily lucky wheel: a sunken ship's helm with a prize between each pair of spokes.</summary>
public sealed partial class SpinView : BaseView
{
    private const string FreeText = "1000007", SpinText = "2001002", LoadingText = "1005008";
    private const float GlowSeconds = 0.2f;
    private const float AdmireSeconds = 0.9f;
    private const float SwellSeconds = 0.3f;

    private AdsManager ads = null!;

    public SpinView() => fullWindow = needMoveMain = true;

    /// <summary>From the start of a spin until all that it won has been shown.</summary>
    public bool isPlaying { get; private set; }

    private static FireBaseManager Analytics => FireBaseManager.Instance;

    private static bool IsAdLoaded => AdsManager.Instance.IsRewardAdLoaded();

    public override void Escape() => OnClickClose();

    public void OnClickClose()
    {
        if (!isPlaying)
            Close();
    }

    public void OnClickSpin()
    {
        if (isPlaying || DailySpin.SpinsLeft == 0)
            return;

        // Withdraws the button before anything else happens, so that it is not on offer while an
        // advertisement is being shown. If none is loaded, UpdateButton sets it again from the
        // current state.
        OfferSpin(false);
        if (DailySpin.IsFree)
            StartRotate();
        else if (IsAdLoaded)
            SpinAfterAd();
        else
            UpdateButton();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateProgress();
        UpdateButton();
        wheel.PopIn();
        if (IsAdLoaded)
            Analytics.PutEvent("AD_Show_Spin");
        Analytics.PutEvent("Spin_Show");
        // Keeps the instance that was subscribed to, so that OnDisabled removes the handler from
        // that same object.
        ads = AdsManager.Instance;
        ads.OnAdLoaded += SetAdBtnView;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ads.OnAdLoaded -= SetAdBtnView;
    }

    // The next advertisement usually arrives while the wheel still turns.
    private void SetAdBtnView()
    {
        if (!isPlaying)
            UpdateButton();
    }

    private void UpdateProgress()
    {
        // After two spins the marks at index 0 and 1 are shown. After the sixth all five are, and
        // the tick on the bonus stands for the last spin.
        foreach (var (index, mark) in progressList.Index())
            mark.Shown(index < LocalData.iSpinCount);
        txtDesc.Text = LanguageManager.GetText("2001001", DailySpin.SpinsLeft);
    }

    private void UpdateButton()
    {
        bool hasSpins = DailySpin.SpinsLeft > 0;
        btnSpin.Shown(hasSpins).WithIcon(DailySpin.IsFree ? null : "kit/video");
        btnSpin.Caption.TextId = DailySpin.IsFree ? FreeText : IsAdLoaded ? SpinText : LoadingText;
        OfferSpin(DailySpin.IsFree || IsAdLoaded);
        txtDesc.Shown(hasSpins);
        txtTimeCount.Shown(!hasSpins);
        bonus.itemNum.Shown(hasSpins);
        imgFishFinish.Shown(!hasSpins);
    }

    private void OfferSpin(bool isOffered)
    {
        btnSpin.Available = isOffered;
        attention.Play(isOffered ? Beckoning.Name : Resting.Name);
    }

    private void SpinAfterAd()
    {
        btnSpin.Caption.TextId = LoadingText;
        AdsManager.Instance.ShowRewardAd(isEarned =>
        {
            // The answer comes later, when the window may be gone or another spin under way, so
            // both are checked again before a spin is used up.
            if (!isEarned || IsGone || isPlaying)
                return;

            StartRotate();
            Analytics.PutEvent("AD_Finish_Spin");
        });
        Analytics.PutEvent("AD_Click_Spin");
    }

    private void StartRotate()
    {
        Analytics.PutEvent("Spin_Start");
        isPlaying = true;
        OfferSpin(false);
        btnSpin.Caption.TextId = SpinText;
        // The prize is already paid and the spin counted before the wheel moves. The track is left
        // alone until the reward window closes, so it does not run ahead of the show.
        var prize = DailySpin.Spin();
        // Ids start at 1 while the wheel counts its slots from 0.
        wheel.SpinTo(prize.Id - 1).Then(() => Run(OnRotateFinish(prize)));
    }

    private IEnumerator<Wait> OnRotateFinish(SpinRewardVo prize)
    {
        Analytics.PutEvent("Spin", "Value", prize.RewardId);
        SoundManager.Play("StarAddSound");
        finishLightEffect.Shown();
        imgEff.Faded(0).FadeTo(1, GlowSeconds);
        yield return Wait.Seconds(AdmireSeconds);
        ItemRewardView.Show([new ItemData(prize.RewardId, prize.RewardNum)], OnCloseRewardView, enableFly: false);
        finishLightEffect.Hidden();
    }

    private void OnCloseRewardView()
    {
        Analytics.PutEvent("SpinReceiveOver");
        UpdateProgress();
        if (DailySpin.SpinsLeft > 0)
        {
            // Spins are left here, so the count is between 1 and 5 and the index between 0 and 4.
            // The sixth spin would fall outside the array, and it takes the other branch.
            progressList[LocalData.iSpinCount - 1].Pulse(1.5f, SwellSeconds);
            EndSpin();
        }
        else
        {
            // Two yoyo loops swell the bonus and bring it back to size. isPlaying stays true until
            // ShowBonus, so the window cannot close in between.
            bonus.ScaleTo(1.5f, SwellSeconds).Loops(2, LoopMode.Yoyo).Then(ShowBonus);
        }
    }

    private void ShowBonus()
    {
        // Only displays the bonus; DailySpin.Spin added it to the player's items together with the
        // last prize.
        ItemRewardView.Show([DailySpin.Bonus], enableFly: false);
        EndSpin();
        EventSystem.SendMessage(EventType.UpdateActiveBtn);
    }

    private void EndSpin()
    {
        isPlaying = false;
        // Also catches up with any advertisement that loaded during the spin, since SetAdBtnView
        // ignores those.
        UpdateButton();
    }
}
