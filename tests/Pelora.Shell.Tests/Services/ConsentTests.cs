/*
 * Checks that advertisements wait for the consent form, that its answer reaches the analytics and
 * outlives a restart, and that a failing form doesn't block the game. InitGDPR sets things going,
 * the test answers or dismisses the form, and the advertisements load after that. An empty Granted
 * means that the analytics has been told nothing.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class ConsentTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh(new GameOptions { AsksForConsent = true }).StartAtHome(level: 3);

    /// <summary>
    /// Looked up anew on each use, so after a restart it reads the analytics service in place by
    /// then.
    /// </summary>
    private static IEnumerable<bool> Granted => ((LocalAnalytics)Services.Analytics).Consent.Values;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_form_comes_once_and_its_answer_reaches_the_analytics(bool agrees)
    {
        AdsManager.Instance.InitGDPR();
        // Five seconds with the form open and unanswered must not start the advertisements.
        game.RunUntilPrompt<ConsentForm>().Wait(5);
        Assert.False(AdsManager.Instance.IsInitAds);

        game.AnswerConsent(agrees).RunUntil(AdsManager.Instance.IsRewardAdLoaded);
        Assert.Equal([agrees, agrees, agrees, agrees], Granted);

        game.Restart();
        AdsManager.Instance.InitGDPR();
        // Nobody answers a form here, so an advertisement can only load if the earlier answer was
        // kept.
        game.RunUntil(AdsManager.Instance.IsRewardAdLoaded);
        Assert.Equal((1, 1), (game.Sent("InitGDPR_0_Request"), game.Sent("InitAds")));
        Assert.Empty(Granted);

        // Changing the answer later has to turn round each of the four values.
        Services.Consent.ShowPrivacyOptions(_ => GDPRManager.SetConsent());
        game.AnswerConsent(!agrees);
        Assert.Equal([!agrees, !agrees, !agrees, !agrees], Granted);
    }

    [Theory]
    [InlineData(Outcome.Fail)]
    [InlineData(Outcome.Throw)]
    public void A_privacy_form_that_cannot_be_shown_changes_nothing(Outcome outcome)
    {
        AdsManager.Instance.InitGDPR();
        game.RunUntilPrompt<ConsentForm>().AnswerConsent(agrees: true);
        var purposes = Preferences.GetString(IConsent.PurposesKey);

        // Made to fail only now, after the first form has been answered, so there are stored
        // purposes that a failed form could spoil.
        Services.Consent.Make(outcome);
        UIManager.UI.OpenView(UIKey.SettingView, UIlayer.Layer2, Dressing.None);
        game.Step(2).Tap(nameof(SettingView.OpenPrivate)).Wait(1);

        Assert.Equal(purposes, Preferences.GetString(IConsent.PurposesKey));
        Assert.Contains(UIKey.SettingView, game.OpenViews);
    }

    [Theory]
    [InlineData(Outcome.Succeed, "InitGDPR_2_NO")]
    [InlineData(Outcome.Fail, "InitGDPR_1_Error")]
    [InlineData(Outcome.Throw, "InitGDPR_1_Error")]
    public void The_advertisements_start_also_without_an_answer(Outcome outcome, string reported)
    {
        Services.Consent.Make(outcome);
        AdsManager.Instance.InitGDPR();
        // Only a successful outcome brings up a form to dismiss; with the other two there is
        // nothing to press back on.
        if (outcome == Outcome.Succeed)
        {
            game.RunUntilPrompt<ConsentForm>().Back();
        }

        game.RunUntil(AdsManager.Instance.IsRewardAdLoaded);

        Assert.Equal(1, game.Sent(reported));
        Assert.Empty(Granted);
    }
}
