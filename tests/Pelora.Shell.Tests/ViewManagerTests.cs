/*
 * Drives the static UIManager of a started shell through opening, queueing, closing, pausing and
 * changing scene, and checks which views are left open. xUnit makes a new instance of the class
 * for each test, so each starts its own TestGame and disposes it at the end. OpenNow and Queue
 * only make requests for one common view, told apart by a suffix; the tests then step the game to
 * let the views appear, and read the result through Open.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class ViewManagerTests : IDisposable
{
    /// <summary>
    /// The key of a view is the common key followed by the suffix that the helpers pass, so
    /// OpenNow("A") opens the key A. Being constants, they can also stand in InlineData.
    /// </summary>
    private const string A = UIKey.CommonView + "A", B = UIKey.CommonView + "B", C = UIKey.CommonView + "C";

    private readonly TestGame game = TestGame.Fresh().StartShell(level: 10);

    private static UIManager UI => UIManager.UI;

    /// <summary>
    /// Read anew from the manager at each use, in the order of allWindows, which the assertions
    /// compare as well.
    /// </summary>
    private static string[] Open => [.. UI.allWindows.Select(view => view.uiKey)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_key_opens_once_and_opening_it_again_only_raises_it()
    {
        int opened = 0;
        OpenNow("A", _ => opened++);
        OpenNow("A", _ => opened++);
        OpenNow("B");
        game.Step();
        // The first two requests come before any step, this one when the view is already open; all
        // three together may run the callback once.
        OpenNow("A", _ => opened++);

        Assert.Equal([A, B], Open);
        Assert.Equal(1, opened);
        // Raising shows in the canvas, where A is now the last child, while the list of open
        // windows keeps its order A, B.
        Assert.Equal(A, UI.CanvasOf(UIlayer.Layer3).Children[^1].Name);
    }

    [Fact]
    public void A_withdrawn_request_leaves_nothing_behind_and_only_the_newest_builds()
    {
        List<string> built = [];
        OpenNow("A", _ => built.Add("first"));
        UI.CloseView(A);
        OpenNow("A", _ => built.Add("second"));
        game.Step();

        Assert.Equal(["second"], built);
        // A leftover of the withdrawn request would show here as a further child.
        Assert.Equal(["BlackBg", A], UI.CanvasOf(UIlayer.Layer3).Children.Select(child => child.Name));
    }

    [Fact]
    public void Queued_views_appear_one_at_a_time_and_an_inserted_one_goes_first()
    {
        Queue("A");
        Queue("B");
        Queue("C", insert: true);

        // The inserted C passes the waiting B but not A, whose turn had already come: A, C, B.
        foreach (string expected in new[] { A, C, B })
        {
            game.Step(2);
            Assert.Equal([expected], Open);
            game.Back();
        }

        Assert.Equal("", UI.currQueueUIKey);
    }

    [Theory]
    [InlineData(A, B)]
    [InlineData(B, A)]
    public void Withdrawing_a_queued_request_does_not_jam_the_queue(string withdrawn, string other)
    {
        Queue("A");
        Queue("B");
        Queue("C");
        // Withdraws once the request at the head and once one that waits behind it; either way the
        // other opens next, and C after it.
        UI.CloseView(withdrawn);

        game.Step(2);
        Assert.Equal([other], Open);
        game.Back().Step(2);
        Assert.Equal([C], Open);
    }

    [Fact]
    public void Clearing_the_queue_keeps_the_open_view_which_a_second_request_is_handed_and_its_close_opens_nothing()
    {
        Queue("A");
        Queue("B");
        game.Step(2);
        UI.ClearQueue();

        BaseView? handed = null;
        UI.OpenViewQueue<BaseView>(UIKey.CommonView, UIlayer.Layer3, Dressing.Dialog, view => handed = view, multName: "A");
        Queue("B");
        // No step lies between the request and this check, so an open view must be handed over at
        // once.
        Assert.Same(UI.GetView(A), handed);
        game.Step(2);
        Assert.Equal([A], Open);

        game.Back().Step(2);
        Assert.Equal([B], Open);
        game.Back().Step(2);
        Assert.Empty(Open);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blurred_view_freezes_what_lies_beneath_under_its_mask_unless_the_phone_is_slow(bool isLowPhone)
    {
        GameData.isLowPhone = isLowPhone;
        UI.OpenView<BaseView>(UIKey.CommonView, UIlayer.Layer4, Dressing.Blurred, null, "A");
        game.Step();
        var view = UI.GetView(A)!;

        // The panel is missing exactly when the phone is slow, so the checks below run for the
        // other case alone.
        Assert.Equal(isLowPhone, view.blurPanel is null);
        if (view.blurPanel is { } panel)
        {
            Assert.Same(view.blackBg!.Node, panel.Parent);
            Assert.Same(panel, panel.Parent!.Children[0]);
            view.Close();
            game.Step();
            Assert.True(panel.IsGone);
        }
    }

    [Fact]
    public void Closing_a_closed_view_leaves_its_successor_and_the_queue_alone()
    {
        Queue("A");
        game.Step();
        var old = UI.GetView(A)!;
        old.Close();
        Queue("A");
        Queue("B");
        game.Step();

        // The stale view shares its key with the successor. Were this second close to count, A
        // would vanish or B would open beside it.
        old.Close();
        game.Step(2);

        Assert.Equal([A], Open);
        Assert.Contains(A, UI.allWindowsKey);
    }

    [Fact]
    public void Closing_all_runs_each_callback_once_even_when_one_closes_other_views()
    {
        int calls = 0;
        OpenNow("A", view => view.SetCloseCallBack(() => calls++));
        OpenNow("B");
        // Closes A from within CloseAllPopup, which is closing A itself, so A's callback could run
        // twice.
        OpenNow("C", view => view.SetCloseCallBack(() => UI.CloseView(A)));
        game.Step();

        UI.CloseAllPopup(ex: B);

        Assert.Equal([B], Open);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_back_key_skips_toasts_waits_for_the_network_and_ends_at_the_quit_dialog()
    {
        OpenNow("A");
        NetWaitingView.Show(seconds: 1);
        game.Step().Back();
        Assert.Equal([A, UIKey.NetWaitingView], Open);

        // Outlasts the one second of the waiting view, so that the next back key reaches A beneath
        // the toast.
        game.Wait(1.1);
        TipView.Show("Hello");
        game.Step().Back();
        Assert.Equal([UIKey.TipView], Open);

        game.Wait(2.1).Back().Tap(nameof(LeaveGameVIew.Leave));
        Assert.Equal([UIKey.LeaveGameView], Open);
        Assert.True(Loop.WantsToQuit);
    }

    [Fact]
    public void A_pause_that_was_announced_shows_no_pause_view_but_the_next_does()
    {
        (UI.canShowPauseView, UI.isNoPauseView) = (true, true);
        Loop.SetPaused(true);
        Loop.SetPaused(false);
        Assert.Empty(UI.allWindowsKey);

        // The first pause has used up the announcement, as nothing here resets the flag.
        Loop.SetPaused(true);
        Assert.Equal([UIKey.PauseView], UI.allWindowsKey);
    }

    [Fact]
    public void A_scene_change_closes_the_views_behind_the_overlay_and_lifts_it_at_home()
    {
        Queue("A");
        Queue("B");
        game.Step();
        // Hidden first, so that the overlay seen at home must come from the change of scene.
        Loading.Instance.HideLoading();

        SceneManager.Instance.LoadLevel(SceneManager.HomeScene);
        game.RunUntil(() => Scene.Current == SceneManager.HomeScene);

        Assert.True(Loading.Instance.IsShown);
        Assert.Empty(UI.allWindowsKey.Intersect([A, B]));
        game.RunUntil(() => !Loading.Instance.IsShown, seconds: 1);
    }

    private static void OpenNow(string suffix, Action<BaseView>? onOpened = null) =>
        UI.OpenView(UIKey.CommonView, UIlayer.Layer3, Dressing.Dialog, onOpened, suffix);

    private static void Queue(string suffix, bool insert = false) =>
        UI.OpenViewQueue(UIKey.CommonView, UIlayer.Layer3, Dressing.Dialog, insert, suffix);
}
