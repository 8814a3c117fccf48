namespace Pelora.Game;

/// <summary>Celebrates a win and counts up what it paid. The rewards are saved before it opens; it shows them and leads home.</summary>
public sealed partial class LevelWinView : BaseView
{
    private const float RewardsAfter = 0.8f;
    private const float ButtonAfter = 1;
    private const float CountDelay = 0.2f;
    private const float CountSeconds = 0.5f;
    private const float FireworkSeconds = 2;

    /// <summary>Frames after which the board's pictures go once it is hidden: what a celebration shows only now and then stays.</summary>
    private const int UndrawnFrames = 5;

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
        fullWindow = false;
        base.OnEnabled();
        Run(Celebrate());
        Run(HideBoard());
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

    /// <summary>
    /// Once the sea has come in, the board behind it is never seen again. It is no longer drawn, and its pictures are let go at once,
    /// where they would be kept for some seconds more: with those of the celebration and of the home screen after it, they were the most
    /// memory that the game took. The large pictures that the level made ahead for its blasts go as the celebration opens, before it
    /// rasterises its own: the blasts are over once it opens.
    /// </summary>
    private IEnumerator<Wait> HideBoard()
    {
        Renderer.LetGoOfMadeAhead(UndrawnFrames);
        yield return Wait.Seconds(SeaIsInAfter * ArrivalSeconds);
        // The sea is drawn whole in the step after it has fully faded in.
        yield return Wait.NextStep;
        fullWindow = true;
        UIManager.UI.SetCovering(this, true);
        // What the board drew last is then older than anything on show, and is let go before the celebration's light has settled at its
        // full size and is rasterised at it.
        for (var frame = 0; frame <= UndrawnFrames; frame++)
            yield return Wait.EndOfFrame;
        Renderer.LetGoOfUndrawn(UndrawnFrames);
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
