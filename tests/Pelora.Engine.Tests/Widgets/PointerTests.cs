/*
 * Feeds presses, drags and releases to a canvas at offsets from its centre and checks which widget
 * answered. Buttons made by NamedButton write their names into the shared Heard list, so its
 * contents and order show what ran, and a tap that nothing took leaves no entry. Where widgets
 * overlap, the order of the Show calls matters, since the later one lies on top.
 */
namespace Pelora.Engine.Tests;

public sealed class PointerTests : WidgetStage
{
    [Fact]
    public void A_button_dips_then_runs_its_action_and_its_listeners_even_if_the_action_hid_it()
    {
        var button = Show(NamedButton("action"));
        button.Action += () => button.Hidden();
        button.Clicked += () => Heard.Add("listener");

        // The button reaches 50 from its centre, so 49 is just inside the edge. Dipped to 0.95 it
        // would reach only 47.5, yet the release at the same spot must still count as a tap.
        Game.Press(Spot(49, 0));
        Assert.Equal((0.95f, button), (button.Node.Scale.X, Pointer.Selected));
        Game.Release();

        Assert.Equal(["action", "listener"], Heard);
        Assert.Equal(1, button.Node.Scale.X);
    }

    [Fact]
    public void Nothing_happens_on_a_release_elsewhere_or_on_a_button_that_is_switched_off()
    {
        var button = Show(NamedButton("a"));
        Game.Drag(Spot(0, 0), Spot(200, 0));
        button.Interactable = false;
        Game.Tap(Spot(0, 0));

        Assert.Empty(Heard);
        Assert.True(Pointer.IsOverInterface);
        Assert.Null(Pointer.Selected);
    }

    [Fact]
    public void Hits_follow_drawing_order_and_pass_through_pictures_but_not_through_an_unseen_mask()
    {
        var lower = Show(NamedButton("lower"));
        Show(NamedButton("upper"));
        Show(Ui.Fill(Color.White).Stretch());
        Game.Tap(Spot(0, 0));

        Show(Ui.Fill(Color.Clear).Stretch().Blocking());
        Game.Tap(Spot(0, 0));
        // The canvas is sorted at 100, so 200 lifts this button above the mask and the third tap
        // reaches it. Unsorted again, it is back under the mask, so of the four taps only the
        // first and third are heard.
        lower.SortedAt(200);
        Game.Tap(Spot(0, 0));
        lower.Unsorted();
        Game.Tap(Spot(0, 0));

        Assert.Equal(["upper", "lower"], Heard);
    }

    [Fact]
    public void A_drag_stays_with_the_widget_it_began_on_and_cancels_the_tap()
    {
        Show(NamedButton("from").With(new DragRecorder(Heard)));
        Show(NamedButton("to").At(200, 0));

        // The first drag ends on the other button and the second on its own, and neither counts as
        // a tap. Four units are too few to begin a drag, so the third is heard as a plain tap.
        Game.Drag(Spot(0, 0), Spot(200, 0)).Drag(Spot(0, 0), Spot(30, 0)).Drag(Spot(0, 0), Spot(4, 0));

        Assert.Equal(["begin", "end over to", "begin", "end over from", "from"], Heard);
    }

    [Fact]
    public void A_view_that_opens_takes_no_part_of_a_press_that_came_in_before_it()
    {
        var opener = Show(NamedButton("opener"));
        var dialog = Show(NamedButton("dialog")).Hidden();
        opener.Action += () => dialog.Shown();

        // Two quick taps whose presses and releases all come in at once: the first opens the dialog, over the finger.
        Input.FeedPress(Spot(0, 0));
        Input.FeedRelease(Spot(0, 0));
        Input.FeedPress(Spot(0, 0));
        Input.FeedRelease(Spot(0, 0));
        Game.RunUntil(() => Input.IsIdle);
        Assert.Equal(["opener"], Heard);

        Game.Tap(Spot(0, 0));
        Assert.Equal(["opener", "dialog"], Heard);
    }

    [Fact]
    public void The_probe_finds_a_point_on_whatever_is_partly_uncovered_and_skips_the_rest()
    {
        Show(NamedButton("covered").At(0, 300));
        Show(NamedButton("peeking", 200));
        Show(NamedButton("parked").At(float.MaxValue, float.MaxValue));
        Show(Box(100, 100).At(0, -400).Clipped().With(NamedButton("clipped").At(200, 0)));
        // The blocker reaches 60 to each side and 400 up and down. It hides the covered button
        // whole but leaves 40 of the wider one showing on either side. The clipped button starts
        // at 150, outside its parent's 50, and the parked one is off the surface.
        Show(Box(120, 800).Blocking());

        var target = Assert.Single(WidgetProbe.Tappable());
        Game.Tap(target.Point);

        Assert.Equal(["peeking"], Heard);
    }

    private sealed class DragRecorder(List<string> heard) : Component, IDrag
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer)
        {
        }

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"end over {pointer.Over?.Name}");
    }
}
