namespace Pelora.Game;

/// <summary>Celebrates a win and counts up what it paid. The rewards are saved before it opens; it shows them and leads home.</summary>
public sealed partial class LevelWinView : BaseView
{
    private const float RewardsAfter = 0.8f;
    private const float ButtonAfter = 1;
    private const float CountDelay = 0.2f;
    private const float CountSeconds = 0.5f;
    private const float FireworkSeconds = 2;

    private readonly Dictionary<int, (Node Entry, TextEx Value)> entries = [];
    private (int ItemId, int Amount)[] rewards = [];
    private Mascot mascot = null!;
    private Node effectPos = null!;
    private Node rewardObj = null!;
    private Node continueBtn = null!;
    private bool isLeaving;

    public void SetData(int coin, int fish, int diamond) =>
        rewards = [(ItemId.Gold, coin), (ItemId.Shell, fish), (ItemId.Diamond, diamond)];

    /// <summary>Leads home. The view stays until the change of scene takes it away.</summary>
    public override void Close()
    {
        if (!isLeaving)
        {
            isLeaving = true;
            SceneManager.Instance.LoadLevel(SceneManager.HomeScene);
            FireBaseManager.Instance.PutEvent("Level_Success_ContinueClick");
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Run(Celebrate());
        Run(LetOffFireworks());
        FireBaseManager.Instance.PutEvent("Level_Success_Show");
        SoundManager.Play("LevelSuccessInterfaceOpenSound");
    }

    protected override void Start() => mascot.Shown().Play(Mascot.Leap);

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Seconds(RewardsAfter);
        ShowRewards();
        yield return Wait.Seconds(ButtonAfter);
        continueBtn.Shown();
    }

    private void ShowRewards()
    {
        foreach (var (itemId, amount) in rewards)
        {
            var (entry, value) = entries[itemId];
            entry.Shown(amount > 0 || itemId == ItemId.Gold);
            Tween.Value(0, amount, CountSeconds, count => value.Text = $"{(int)MathF.Round(count)}")
                .Delay(CountDelay).For(Node).Then(() => entry.Bump());
        }

        rewardObj.Shown();
        SoundManager.Play("CoinCountSound");
    }

    private IEnumerator<Wait> LetOffFireworks()
    {
        while (true)
        {
            var firework = Firework(Rng.Looks.Pick(FireworkColours)).At(Rng.Looks.Range(-350, 350), Rng.Looks.Range(-300, 300));
            effectPos.With(firework);
            firework.Destroy(FireworkSeconds);
            yield return Wait.Seconds(Rng.Looks.Range(0.2f, 1));
        }
    }
}
