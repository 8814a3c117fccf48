/*
 * Draws one offer and can be refilled with another, so a view may reuse its cards. SetData stores
 * the offer and its index, and UpdateState compares that index with the number taken to choose
 * between tick, ring and lock. The Play methods only add motion to a state; the owning view
 * decides when they run.
 */
namespace Pelora.Game;

/// <summary>The card of one offer in a chain: taken, next in line, or still locked.</summary>
public sealed class OfferItem : WidgetComponent
{
    /// <summary>
    /// Also sizes the pool of rising labels in OfferChainView, which cuts its rewards to the same
    /// number.
    /// </summary>
    public const int MostRewards = 3;

    private const float MarkSeconds = 0.3f;

    private static readonly Clip Unlocking = Clip.Once("play", 0.7f)
        .Part("Lock").During(0, 0.5f).Wobble(22, swings: 3)
        .Part("Lock").During(0.5f, 1).MoveY(0, 50).Scale(1, 1.6f).FadeOut();

    private ChangeSprite csBG = null!;
    private RewardRow rewards = null!;
    private PriceButton button = null!;
    private Node goButtonLock = null!, goFinish = null!, ring = null!, goUnlockEff = null!;
    private IChainOffer vo = null!;

    /// <summary>Its offer's place in the chain, counted from 0.</summary>
    public int Index { get; private set; }

    public static OfferItem Create(Vec2 size, float rewardSize, Action<OfferItem> onTake)
    {
        const float Foot = 62;
        var item = new OfferItem { csBG = new ChangeSprite("kit/tile", "kit/tile@green", "kit/tile@purple") };
        // A 600 wide card gets the full 300, a 330 wide one 230. The button's centre lies 62 above
        // the bottom edge, at y = -80 for a height of 284.
        float buttonWidth = MathF.Min(size.X - 100, 300);
        var buttonPlace = new Vec2(0, Foot - size.Y / 2);
        var lockPlace = buttonPlace + new Vec2(buttonWidth / 2 - 12, 10);
        // Shares its place with the still lock, so the shaking one seems to be the same lock
        // coming loose.
        var unlock = Ui.Box(Kit.Emitter(Bursts.Sparkles(), Bursts.Ring("yellow")), Kit.Icon("kit/lock", 68).Named("Lock"))
            .At(lockPlace).Animated(out var animator, Unlocking).Hidden();
        animator.Completed += _ => unlock.Hidden();
        return Ui.Box(
            item.ring = Kit.Highlight(size.X + 26, size.Y + 22).At(0, 2).Node,
            Kit.Tile(size.X, size.Y).With(item.csBG),
            Kit.Card(size.X - 28, size.Y - 122).At(0, 46).With(item.rewards = Kit.Rewards(rewardSize, MostRewards).At(0, 8)),
            item.button = Kit.PriceButton(() => onTake(item), buttonWidth, 84).At(buttonPlace),
            item.goButtonLock = Kit.Icon("kit/lock", 68).At(lockPlace).Node,
            item.goFinish = Kit.Icon("kit/tick", 92).At(buttonPlace).Node,
            item.goUnlockEff = unlock).Size(size).Add(item);
    }

    public void SetData(IChainOffer offer, int index, int taken)
    {
        (vo, Index) = (offer, index);
        // Numbered from 1 and renamed with each refill, so index 0 is "Offer1" whichever card
        // shows it.
        button.Named($"Offer{index + 1}");
        rewards.SetData([.. ItemUtil.GetItemDatasByProductStr(offer.Reward).Take(MostRewards)]);
        // Colours count from 1 and the three sprites from 0, so 1 gives the plain tile and 3 the
        // purple.
        csBG.ChangeImageToIndex(offer.Color - 1);
        UpdateState(taken);
    }

    /// <param name="taken">How many offers of the chain have been taken.</param>
    public void UpdateState(int taken)
    {
        goFinish.Active = Index < taken;
        ring.Active = Index == taken;
        goButtonLock.Active = Index > taken;
        // A locked offer keeps its button, so its price can be seen and a tap reaches OnClickGet,
        // which answers that it is not its turn.
        button.Shown(Index >= taken).Tone = vo.IsFree ? Tone.Green : Tone.Orange;
        if (vo.IsFree)
        {
            button.SetFree();
        }
        else
        {
            button.SetPrice(PayManager.Instance.PriceOf(ProductCFG.items[vo.ProductId]));
        }
    }

    /// <summary>
    /// Scales the tick without activating it, so UpdateState has to have marked the offer as taken.
    /// </summary>
    public void PlayGetAni() => goFinish.Scaled(0).ScaleTo(1, MarkSeconds).Eased(Ease.OutBack);

    /// <summary>Becomes the next in line, and shakes off its lock.</summary>
    public void PlayUnlock()
    {
        // Passing its own index makes the two equal, which removes the still lock and lights the
        // ring.
        UpdateState(taken: Index);
        // Hiding it first makes the effect start afresh even if it is still showing.
        goUnlockEff.Hidden().Shown();
    }
}
