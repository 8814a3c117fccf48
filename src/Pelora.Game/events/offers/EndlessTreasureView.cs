/*
 * Shows an offer chain as a scrolling list with one row for each offer. The base class notices
 * that the saved count is ahead of the shown one, raises ShownTaken and then runs ShowTake for the
 * offer just taken. Rows get their state in OnItemRender, so a rebuild of the list is what brings
 * them up to date.
 */
namespace Pelora.Game;

/// <summary>The offer chain of the card event: a list that scrolls on as its offers are taken.</summary>
public sealed class EndlessTreasureView : OfferChainView
{
    private const float RowHeight = 340;
    private const float ListHeight = 890;
    private const float AdmireSeconds = 0.8f;
    private const float ScrollSeconds = 0.3f;

    private static readonly Clip Bulging = Clip.Loop("idle", 3).Around(0, -110).Breathe(0.025f)
        .Part("cards").Sway(4).Part("gem").Bob(5, beats: 2);

    private ScrollList scrollList = null!;

    /// <summary>
    /// Taken is a position in this list, so a new order of the config would make a saved count
    /// point at other offers.
    /// </summary>
    protected override IReadOnlyList<IChainOffer> Offers { get; } = [.. SeaGiftCFG.items.Values];

    protected override WeeklyWindow Issue => WeeklyWindow.Cards;

    protected override int Taken
    {
        get => LocalData.EndlessTreasureCnt;
        set => LocalData.EndlessTreasureCnt = value;
    }

    /// <summary>Where the list has the next offer at its top, or is at its end.</summary>
    private Vec2 NextInView => scrollList.scrollRect.Clamp(new Vec2(0, ShownTaken * RowHeight));

    protected override void OnCreated() => FireBaseManager.Instance.PutEvent("EndlessTreausre_Show");

    protected override void UpdateUI()
    {
        scrollList.onItemRender = OnItemRender;
        scrollList.ChildCount = Offers.Count;
        // The position is set first, and backTop: false keeps the rebuild from losing it. Three
        // shown offers ask for 3 * 340 = 1020, before the clamp.
        scrollList.scrollRect.Position = NextInView;
        scrollList.ReBuild(backTop: false);
    }

    protected override IEnumerator<Wait> ShowTake(int index)
    {
        // ShownTaken is already index + 1 here, so this ticks the taken row and makes the
        // following one current.
        scrollList.ReBuild(backTop: false);

        // A late delivery can find its row scrolled out of sight.
        bool isRising = false;
        if (RowOf(index) is { } row)
        {
            // Set only when there is a row to play from; otherwise the last wait would have no
            // onGone to end it.
            isRising = true;
            PlayFlyRewards(row, height: 50, pitch: 200, onGone: () => isRising = false);
            row.PlayGetAni();
        }

        // There is no such row after the last offer, or when it is not built.
        RowOf(index + 1)?.PlayUnlock();
        yield return Wait.Seconds(AdmireSeconds);
        scrollList.scrollRect.ScrollTo(NextInView, ScrollSeconds);
        yield return Wait.Until(() => !isRising);
    }

    [Template("Prefabs/UI/EndlessTreasureView")]
    private static Node Build(EndlessTreasureView view) => view.Stage(
        "2010000", Tone.Green, "offers/kelp-forest", ShowWindow.Hero("offers/sack", 290, Bulging),
        Ui.Screen(
            view.scrollList = new ScrollList { Child = view.BuildRow, itemSize = new(680, RowHeight) }
                .InWindow(Camera.SurfaceWidth, ListHeight).At(0, (ListHeight - Camera.SurfaceHeight) / 2),
            Ui.Image("offers/rope").At(0, ListHeight - Camera.SurfaceHeight / 2)));

    /// <summary>
    /// OnItemRender looks the arrow up by this name. It points down from the row above, so the row
    /// at index 0 hides it.
    /// </summary>
    private Widget BuildRow() => Ui.Box(
        Kit.Icon("kit/arrow", 64).Turned(-90).At(0, RowHeight / 2 - 18).Named("Arrow"),
        OfferItem.Create(new Vec2(600, 284), 124, OnClickGet).At(0, -22)).Size(680, RowHeight);

    private void OnItemRender(int index, Node child)
    {
        child.GetInChildren<OfferItem>(includeInactive: true)!.SetData(Offers[index], index, ShownTaken);
        child.Find("Arrow")!.Active = index > 0;
    }

    private OfferItem? RowOf(int index) => scrollList.ItemPar.GetAllInChildren<OfferItem>().Find(row => row.Index == index);
}
