/*
 * Shows six neighbouring offers of a chain on fixed places and reuses the same six cards as the
 * chain advances. After a take the base class calls ShowTake, which either rolls the path forward
 * through CreateNewItem or, near the end of the chain, unlocks the next card where it stands. The
 * list of cards has to stay in path order, since a card's slot decides where it slides.
 */
namespace Pelora.Game;

/// <summary>The offer chain of the merge board: six cards on a winding path, which roll forward as the first is taken.</summary>
public sealed class EverlastingTreasureView : OfferChainView
{
    private const float StepSeconds = 0.5f;
    private const float SlideGap = 0.2f;
    private const float UnlockSeconds = 1;
    private const float GrowSeconds = 0.4f;

    /// <summary>
    /// The path runs right, down, left, down and right again. Its length is also the number of
    /// cards, and the arrows are derived from it.
    /// </summary>
    private static readonly Vec2[] ItemInitPos =
        [new(-190, 112), new(190, 112), new(190, -184), new(-190, -184), new(-190, -480), new(190, -480)];

    private static readonly Vec2 EntryOffset = new(200, 0);

    private static readonly Clip Gaping = Clip.Loop("idle", 3.2f).Bob(4).Part("lid").ScaleY(1, 0.93f, 1).Part("gem").Bob(6).Pulse(0.05f);

    /// <summary>The cards in the order of the path.</summary>
    private readonly List<OfferItem> items = [];

    protected override IReadOnlyList<IChainOffer> Offers { get; } = [.. EverlastingTreasureCFG.items.Values];

    protected override WeeklyWindow Issue => WeeklyWindow.Merge;

    protected override int Taken
    {
        get => LocalData.EverlastingTreasureCnt;
        set => LocalData.EverlastingTreasureCnt = value;
    }

    /// <summary>From this offer on, the rest of the chain is in view and nothing rolls.</summary>
    private int LastPage => Offers.Count - items.Count;

    /// <summary>
    /// The banner's close button comes through here as well, so the window stays open until a
    /// running take has been shown.
    /// </summary>
    public override void Close()
    {
        if (!isGetting)
        {
            base.Close();
        }
    }

    protected override void OnCreated()
    {
        FireBaseManager.Instance.PutEvent("EverlastringTreausre_Show");
        FireBaseManager.Instance.PutEvent("Merge_GiftShow");
    }

    protected override void UpdateUI()
    {
        // With 20 offers LastPage is 14, so from 14 taken onwards the cards stay on offers 14 to
        // 19. A chain needs at least six offers, or this index falls below 0.
        int first = Math.Min(ShownTaken, LastPage);
        foreach (var (slot, item) in items.Index())
        {
            item.SetData(Offers[first + slot], first + slot, ShownTaken);
        }
    }

    protected override void DealGet(IChainOffer offer)
    {
        base.DealGet(offer);
        FireBaseManager.Instance.PutEvent("EverlastringTreausre_Reward", "Value", offer.Id);
    }

    protected override IEnumerator<Wait> ShowTake(int index)
    {
        var taken = items.First(item => item.Index == index);
        PlayFlyRewards(taken, height: 150, pitch: 150);
        // The base has already raised ShownTaken to index + 1, so this turns the card to taken;
        // the tick must be active before PlayGetAni scales it.
        taken.UpdateState(ShownTaken);
        taken.PlayGetAni();
        yield return Wait.Seconds(StepSeconds);
        if (index < LastPage)
        {
            yield return Wait.For(CreateNewItem(taken));
        }
        else
        {
            // After the very last offer no card matches, and only the wait remains.
            items.Find(item => item.Index == ShownTaken)?.PlayUnlock();
            yield return Wait.Seconds(UnlockSeconds);
        }
    }

    [Template("Prefabs/UI/EverlastingTreasureView")]
    private static Node Build(EverlastingTreasureView view)
    {
        view.items.AddRange(ItemInitPos.Select(place => OfferItem.Create(new Vec2(330, 256), 82, view.OnClickGet).At(place)));
        return view.Stage(
            "2031008", Tone.Purple, "offers/crystal-cave", ShowWindow.Hero("offers/clam", 280, Gaping),
            Ui.Box(ItemInitPos.Zip(ItemInitPos.Skip(1), ArrowBetween)).With(view.items));
    }

    /// <summary>
    /// Sits halfway between two places and turns along the line joining them: from (190, 112) to
    /// (190, -184) it stands at (190, -36), turned by -90 degrees.
    /// </summary>
    private static Image ArrowBetween(Vec2 from, Vec2 to) =>
        Kit.Icon("kit/arrow", 52).At((from + to) / 2).Turned(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));

    /// <summary>The taken card leaves, the others follow one by one, and it comes back at the end with a further offer.</summary>
    private IEnumerator<Wait> CreateNewItem(OfferItem leaving)
    {
        items.Remove(leaving);
        leaving.ScaleTo(0, StepSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(StepSeconds);
        // The five remaining cards each move up one slot, 0.2 seconds apart. The loop waits while
        // it enumerates, so nothing may change the list in the meantime.
        foreach (var (slot, item) in items.Index())
        {
            item.SlideTo(ItemInitPos[slot], StepSeconds).Eased(Ease.OutBack);
            yield return Wait.Seconds(SlideGap);
            if (item.Index == ShownTaken)
            {
                yield return Wait.Seconds(SlideGap);
                item.PlayUnlock();
            }
        }

        // Counted from the places, because the list holds only five cards now. Taking offer 3
        // leaves 4 to 8, so 9 comes next; index < LastPage guarantees that it exists.
        int next = leaving.Index + ItemInitPos.Length;
        items.Add(leaving);
        // The card is still scaled to 0, so the jump to the entry point and the change of offer go
        // unseen.
        leaving.At(ItemInitPos[^1] + EntryOffset).SetData(Offers[next], next, ShownTaken);
        leaving.SlideTo(ItemInitPos[^1], StepSeconds).Eased(Ease.OutBack);
        leaving.ScaleTo(1, GrowSeconds);
        yield return Wait.Seconds(StepSeconds);
    }
}
