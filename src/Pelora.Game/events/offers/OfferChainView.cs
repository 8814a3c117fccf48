namespace Pelora.Game;

/// <summary>
/// A chain of offers, some free and some bought, that are taken strictly in order. The saved count is the truth, and the window follows
/// it: a purchase raises the count on delivery, however late that is.
/// </summary>
public abstract class OfferChainView : BaseView
{
    private const float RiseSeconds = 1;
    private const float RiseGap = 0.15f;

    private readonly RisingReward[] rewardTransList = [.. Enumerable.Range(0, OfferItem.MostRewards).Select(_ => RisingReward.Create(120))];
    private CountdownLabel txtTime = null!;
    private Node rewardHolder = null!;

    /// <summary>A take is being shown, and taps on the offers wait for its end.</summary>
    public bool isGetting { get; private set; }

    protected abstract IReadOnlyList<IChainOffer> Offers { get; }

    protected abstract WeeklyWindow Issue { get; }

    /// <summary>How many offers have been taken, as it is saved.</summary>
    protected abstract int Taken { get; set; }

    /// <summary>How many of them the window has shown as taken.</summary>
    protected int ShownTaken { get; private set; }

    public override void Close()
    {
        EventSystem.SendMessage(EventType.ShowCoinChange);
        base.Close();
    }

    protected override void Start()
    {
        ShownTaken = Taken;
        txtTime.Count(Issue);
        UpdateUI();
    }

    protected override void Update()
    {
        if (!isGetting && ShownTaken < Taken)
        {
            Run(PlayFlyAndRefresh());
        }
    }

    protected abstract void UpdateUI();

    /// <summary>Shows that the offer at that place has been taken, and moves on to the next.</summary>
    protected abstract IEnumerator<Wait> ShowTake(int index);

    protected virtual void DealGet(IChainOffer offer)
    {
        ItemUtil.AddItem(ItemUtil.GetItemDatasByProductStr(offer.Reward));
        Taken++;
    }

    protected void OnClickGet(OfferItem item)
    {
        if (isGetting)
        {
            return;
        }

        var offer = Offers[item.Index];
        if (item.Index != Taken)
        {
            SoundManager.Play("LockSound");
            TipView.Show(LanguageManager.GetText("2010006"));
        }
        else if (offer.IsFree)
        {
            DealGet(offer);
        }
        else
        {
            PayManager.Instance.PayItem(ProductCFG.items[offer.ProductId].ProductId, callback: null);
        }
    }

    /// <summary>Lets an offer's rewards rise from its card, side by side and one after another.</summary>
    protected void PlayFlyRewards(OfferItem item, float height, float pitch, Action? onGone = null)
    {
        var rewards = ItemUtil.GetItemDatasByProductStr(Offers[item.Index].Reward).Take(OfferItem.MostRewards).ToList();
        SoundManager.Play("CoinGetSound");
        rewardHolder.WorldPosition = item.Node.ToWorld(new Vec3(0, height, 0));
        foreach (var (index, reward) in rewards.Index())
        {
            var label = rewardTransList[index].At((index - (rewards.Count - 1) / 2f) * pitch, 0);
            label.Cell.SetData(reward);
            label.Spring(RiseSeconds, index * RiseGap, index == rewards.Count - 1 ? onGone : null);
        }
    }

    /// <summary>The whole window around the offers.</summary>
    protected Widget Stage(string title, Tone tone, string backdrop, IHasNode hero, IHasNode offers) => Ui.Screen(
        Kit.Backdrop(backdrop),
        Kit.RisingBubbles(),
        Ui.Box(Kit.Rays(520, Ink.Gold.WithAlpha(0.7f)), hero, Kit.Sparkles(330)).At(-196, 392),
        Kit.Bubble(360, 140, TailSide.Left, Kit.Body("2010001", 28).Stretch(22, 14, 22, 20)).At(180, 378).Entering(0.2f),
        offers,
        ShowWindow.Banner(title, tone, txtTime = Kit.Countdown(), Close),
        rewardHolder = Ui.Box(rewardTransList));

    private IEnumerator<Wait> PlayFlyAndRefresh()
    {
        isGetting = true;
        yield return Wait.For(ShowTake(ShownTaken++));
        isGetting = false;
    }
}
