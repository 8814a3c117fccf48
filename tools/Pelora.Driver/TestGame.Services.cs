using Pelora.Platform;

namespace Pelora.Driver;

/// <summary>The player's side of the simulated services. Each waits for its screen, and returns once the answer is heard.</summary>
public sealed partial class TestGame
{
    private const int StepsToBeHeard = 3;

    /// <summary>The analytics events of this run, oldest first.</summary>
    public IReadOnlyCollection<RecordedEvent> Events => ((LocalAttribution)Services.Attribution).Events;

    /// <summary>Starts the advertisements, if the game has not, and waits some seconds for one to be ready.</summary>
    public TestGame LoadAd()
    {
        AdsManager.Instance.InitAds();
        return RunUntil(AdsManager.Instance.IsRewardAdLoaded, what: "an advertisement to load");
    }

    public TestGame WatchAd() => RunUntilPrompt<AdScreen>().Wait(AdScreen.Seconds).Answer<AdScreen>("Collect");

    /// <summary>Closes the advertisement before it has earned anything.</summary>
    public TestGame SkipAd() => Answer<AdScreen>("Close");

    public TestGame ConfirmPurchase() => Answer<PurchaseSheet>("Buy");

    /// <summary>The game then shows its dialog for a failed purchase.</summary>
    public TestGame CancelPurchase() => Answer<PurchaseSheet>("Close");

    /// <summary>The order arrives after <see cref="LocalStore.DeferralSeconds"/>, or at the next start.</summary>
    public TestGame DeferPurchase() => Answer<PurchaseSheet>("PayLater");

    public TestGame AnswerConsent(bool agrees) => Answer<ConsentForm>(agrees ? "Accept" : "Decline");

    /// <summary>Signs in under that name. The user id is <see cref="LocalAccounts.UserIdOf"/> the name.</summary>
    public TestGame ChooseAccount(string name) =>
        RunUntilPrompt<AccountChooser>().Tap("AccountChooser/Name").Type(name).Answer<AccountChooser>("SignIn");

    public TestGame CancelSignIn() => Answer<AccountChooser>("Close");

    /// <summary>Joins the running issue with that score, and reads the bucket. The player must have unlocked the leaderboard.</summary>
    public TestGame JoinLeaderboard(int score = 0)
    {
        var backend = FireBaseManager.Instance;
        backend.InitDatabase();
        LocalData.RankScore = GameData.currShowRankScore = score;
        backend.FirstAddPlayerToServer(LocalData.Name, score);
        RunUntil(() => LocalData.RankID.Length > 0, what: "a slot on the leaderboard");
        backend.LoadRankDatabase();
        return Step(StepsToBeHeard);
    }

    public TestGame RunUntilPrompt<T>() where T : ServiceScreen => RunUntil(() => ServiceScreen.Top is T, what: $"the {typeof(T).Name}");

    private TestGame Answer<T>(string button) where T : ServiceScreen =>
        RunUntilPrompt<T>().Tap($"{typeof(T).Name}/{button}").Step(StepsToBeHeard);

    private void ApplyConsentOption() => Settings.Current = Settings.Current with { ConsentRequired = options.AsksForConsent };

    private TestGame StartServices()
    {
        ApplyConsentOption();
        StandIns.Install();
        PayManager.Instance.Init();
        return RunUntil(() => PayManager.Instance.IsReady, what: "the store");
    }
}
