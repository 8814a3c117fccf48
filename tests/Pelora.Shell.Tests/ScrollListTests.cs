/*
 * Checks how a scroll list reuses, fills, places and snaps its items in a window 600 wide and 1000
 * high. Show builds the list, and its render callback keeps two records: the index each pooled
 * node was last filled with, and the fills in the order they came. Tests move the list by setting
 * its position and step the game before they look at either.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class ScrollListTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh();
    private readonly Dictionary<Node, int> filledWith = [];
    private readonly List<int> fills = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_long_list_recycles_a_small_pool_and_is_pulled_back_when_it_shrinks()
    {
        // Five items of 200 fill the window, and a sixth covers the line that is partly in view
        // while scrolling.
        var list = Show(100, new Vec2(300, 200));
        Assert.Equal((6, 6), (list.TotalCount, list.ItemPar.ChildCount));

        // A hundred lines are 20,000 high, so 19,000 is the furthest the window can go.
        ScrollTo(list, 19000);
        Assert.Equal([94, 95, 96, 97, 98, 99], filledWith.Values.Order());
        Assert.All(filledWith, item => Assert.Equal(new Vec3(300, -100 - (200 * item.Value), 0), item.Key.LocalPosition));

        // Ten lines are 2000 high, which leaves 1000 as the furthest position; the list must come
        // back to it from 19,000.
        list.ChildCount = 10;
        game.Step();
        Assert.Equal(1000, list.scrollRect.Position.Y);
        Assert.Equal([4, 5, 6, 7, 8, 9], filledWith.Values.Order());
    }

    /// <summary>
    /// Three lines of 300 take 900 of the 1000; a fourth makes 1200.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_list_scrolls_as_soon_as_its_last_line_is_cut_off(int count, bool scrolls) =>
        Assert.Equal(scrolls, Show(count, new Vec2(300, 300)).scrollRect.Vertical);

    /// <summary>
    /// Two items leave 400 of the 600 free: half of that plus half an item puts the first centre at
    /// 250. Twenty don't fit, so the row starts at the edge, with its first centre at 50.
    /// </summary>
    [Theory]
    [InlineData(2, 250)]
    [InlineData(20, 50)]
    public void Only_a_short_row_is_centred(int count, float firstX)
    {
        var list = Show(count, new Vec2(100, 100), Arrangement.Horizontal, list => list.childAlign = 4);

        Assert.Equal(new Vec3(firstX, -500, 0), list.ItemPar.GetChild(0).LocalPosition);
    }

    [Fact]
    public void Fills_are_spread_over_frames_and_dropped_once_their_item_has_moved_on()
    {
        var list = Show(100, new Vec2(300, 200), setUp: list => list.renderCountPerFrame = 2);
        Assert.Equal([0, 1], fills);

        ScrollTo(list, 10000);
        game.Step(5);
        Assert.Equal([50, 51, 52, 53, 54, 55], filledWith.Values.Order());

        fills.Clear();
        list.ReBuild(backTop: true);
        // The count drops before a step is taken, so the fills still waiting for other items must
        // be dropped and only item 0 is filled.
        list.ChildCount = 1;
        game.Step(5);
        Assert.Equal([0], fills);
    }

    [Fact]
    public void Items_left_over_from_a_longer_grid_are_out_of_reach()
    {
        var list = Show(30, new Vec2(200, 200), setUp: list => list.MaxPerLine = 3);
        list.ChildCount = 4;
        list.ReBuild(backTop: false);

        Assert.Equal(["0", "1", "2", "3"], WidgetProbe.Tappable().Select(target => target.Name).Order());
    }

    [Theory]
    [InlineData(Arrangement.Vertical, 0, 400)]
    [InlineData(Arrangement.Horizontal, -400, 0)]
    public void A_slow_list_snaps_to_the_line_nearest_its_marker(Arrangement arrangement, float x, float y)
    {
        // The marker lies 100 in from the corner, half an item, so lines come to rest at multiples
        // of 200. The start at 460 is 60 from 400 and 140 from 600.
        var marker = Ui.Box().Anchored(Anchors.TopLeft).At(100, -100);
        var list = Show(100, new Vec2(200, 200), arrangement, list => (list.IsSnap, list.snapCenterTran) = (true, marker)).With(marker);

        list.scrollRect.Position = new Vec2(x, y) * 1.15f;
        game.Wait(3);

        Assert.InRange(Vec2.Distance(new Vec2(x, y), list.scrollRect.Position), 0, 0.5f);
    }

    private ScrollList Show(int count, Vec2 itemSize, Arrangement arrangement = Arrangement.Vertical, Action<ScrollList>? setUp = null)
    {
        var list = new ScrollList { Child = () => Ui.Button(Ui.Box().Size(itemSize)), itemSize = itemSize, arrangement = arrangement };
        setUp?.Invoke(list);
        Scene.Add(Ui.Canvas("Stage", 0).With(list.InWindow(600, 1000)));
        // The assignment yields the index, so one expression feeds both records. It is set before
        // the rebuild so that the first fills are recorded too.
        list.onItemRender = (index, child) => fills.Add(filledWith[child] = index);
        list.ChildCount = count;
        list.ReBuild();
        game.Step();
        return list;
    }

    private void ScrollTo(ScrollList list, float y)
    {
        list.scrollRect.Position = new Vec2(0, y);
        game.Step();
    }
}
