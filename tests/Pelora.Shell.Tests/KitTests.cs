/*
 * Exercises the shell's building blocks for screens, and a few things near them: short amounts,
 * sound, the rating view. xUnit makes a new instance for each case, so each one starts its own
 * game at level 10 and disposes it afterwards. Most tests put a piece on the Layer3 canvas, change
 * its text or press it, let the game take steps, and only then read the result, since sizes and
 * line counts are settled by those steps. A test that measures right after setting a text would
 * read the old layout.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh().StartShell(level: 10);

    private static Node Canvas => UIManager.UI.CanvasOf(UIlayer.Layer3);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_countdown_goes_from_days_to_a_clock_to_its_end_text_and_ends_once()
    {
        // Fifty hours are two days and two hours, and the label is expected to drop the rest. The
        // lambda given to Count captures the variable itself, so the later assignments to it reach
        // the countdown without a second call.
        var (countdown, left, ends) = (Kit.Countdown(), TimeSpan.FromHours(50), 0);
        Canvas.With(countdown);
        countdown.Count(() => left, onEnded: () => ends++);
        Assert.Equal("2 days", countdown.Label.Text);

        left = new TimeSpan(23, 5, 9);
        game.Wait(1);
        Assert.Equal("23:05:09", countdown.Label.Text);

        left = TimeSpan.Zero;
        // Three seconds at zero give the countdown several chances to call onEnded again, so a
        // count of 1 shows that it stops after the first.
        game.Wait(3);
        Assert.Equal(("Finished", 1), (countdown.Label.Text, ends));
    }

    [Fact]
    public void A_pill_grows_with_its_text_by_the_margins_its_label_has_now()
    {
        // As a pill with a picture at its left end does, the label is given wider margins after the pill is made.
        var label = Kit.Plain("", 24, Color.White);
        Canvas.With(Kit.Pill(label, 140, widest: 400));
        label.Stretch(new Margins(60, 2, 60, 2));

        // The margins now take 120 of the 140 that the pill starts with. Had it kept the margins
        // it was made with in its reckoning, it would grow too little for these words and the
        // label would overflow.
        label.Text = "Claim now";
        game.Step(2);

        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData("受け取り済み")]
    [InlineData("Abgeholt")]
    [InlineData("12,345,678")]
    public void A_counter_keeps_its_text_on_one_line_and_grows_wider_for_it_as_far_as_it_may(string text)
    {
        var number = Kit.Number(30);
        var counter = Kit.Counter("kit/star", number, 170, widest: 220);
        Canvas.With(counter);

        number.Text = text;
        game.Step(2);

        // Both halves are needed: a text could stay on one line by overflowing, or avoid
        // overflowing by wrapping onto a second line.
        Assert.Equal((1, false), (number.LineCount, number.Overflows));
        Assert.InRange(counter.Widget.Width, 170, 220);
    }

    [Theory]
    [InlineData("In bag: 115", "In bag: 115")]
    [InlineData("En la bolsa: 15", "15")]
    [InlineData("Dans le sac : 115", "115")]
    public void A_picture_s_words_give_way_to_its_number_where_they_would_take_type_far_below_its_size(string text, string shown)
    {
        var line = Kit.IconLabel("aquarium/tool-store", Kit.Number(34), 204, 52);
        Canvas.With(line);

        // The short form is the last word after a split at spaces, so "Dans le sac : 115" gives
        // "115" in spite of the space before its colon. The English row has a short form too, but
        // keeps its full text because that fits.
        line.Say(text, shortForm: text.Split(' ')[^1]);
        game.Step(2);

        Assert.Equal((shown, 1), (line.Label.Text, line.Label.LineCount));
    }

    /// <summary>
    /// Amounts are cut, not rounded: 99,999,999 gives 99M, never 100M. A lone leading digit keeps
    /// one decimal, as in 2.1B, unless that is zero, as in 1M. Japanese and Chinese count in ten
    /// thousands, so 99,999,999 becomes 9999万 and 150,000 becomes 15萬.
    /// </summary>
    [Theory]
    [InlineData(Language.EN, 999, "999")]
    [InlineData(Language.EN, 12_345, "12K")]
    [InlineData(Language.EN, 99_999_999, "99M")]
    [InlineData(Language.EN, 1_000_000, "1M")]
    [InlineData(Language.EN, int.MaxValue, "2.1B")]
    [InlineData(Language.FR, int.MaxValue, "2,1\u00a0Md")]
    [InlineData(Language.DE, 99_999_999, "99\u00a0Mio.")]
    [InlineData(Language.DE, int.MaxValue, "2,1\u00a0Mrd.")]
    [InlineData(Language.Jp, 99_999_999, "9999万")]
    [InlineData(Language.Jp, int.MaxValue, "21億")]
    [InlineData(Language.CN_SI, int.MaxValue, "21亿")]
    [InlineData(Language.CN_TR, 150_000, "15萬")]
    public void A_balance_too_long_for_its_counter_is_cut_to_the_units_of_the_language(Language language, int amount, string shown)
    {
        LanguageManager.language = language;

        Assert.Equal(shown, Amounts.Short(amount));
    }

    [Theory]
    [InlineData(2050, "2050")]
    [InlineData(int.MaxValue, "2.1B")]
    public void A_counter_too_narrow_for_a_balance_shows_its_short_form(int amount, string shown)
    {
        var number = Kit.Number(30);
        Canvas.With(Kit.Counter("kit/star", number, 170));

        // Show needs the label to be in its counter already, as the choice between the full number
        // and the short form depends on the room there: 2050 fits as it is, while the ten digits
        // of int.MaxValue do not.
        Amounts.Show(number, amount);
        game.Step(2);

        Assert.Equal((shown, false), (number.Text, number.Overflows));
    }

    /// <summary>
    /// Equal bounds pin the width exactly. The short title leaves the plate at 440, the second must
    /// push it past that, and the long French one stops at 500 beside a close button but reaches
    /// 600 without one.
    /// </summary>
    [Theory]
    [InlineData("Rewards!", true, 440, 440)]
    [InlineData("Can't open the link", true, 441, 500)]
    [InlineData("Impossible d'ouvrir le lien", true, 500, 500)]
    [InlineData("Impossible d'ouvrir le lien", false, 600, 600)]
    public void A_dialog_s_plate_grows_with_its_title_as_far_as_the_close_button_leaves_it_room(
        string title, bool closes, float least, float most)
    {
        var frame = Kit.Frame("", 400, closes ? () => { } : null);
        Canvas.With(frame);

        frame.Title.Text = title;
        game.Step(2);

        Assert.InRange(frame.Plate.Widget.Width, least, most);
        Assert.Equal(1, frame.Title.LineCount);
        Assert.False(frame.Title.Overflows);
    }

    [Fact]
    public void The_gallery_fails_a_dialog_whose_title_shrinks_or_whose_buttons_read_at_different_sizes()
    {
        // The narrow button is 170 wide and the other 316, so the longer caption has to shrink in
        // the first while "Continuer" keeps its size in the second. That is what makes the two
        // read differently.
        var (title, give, go) = (Kit.Frame("", 500, null), Kit.Button(Tone.Red, "", null, 170), Kit.Button(Tone.Green, "", null, 316));
        Canvas.With(title.With(give.At(-140, -150), go.At(120, -150)));
        (title.Title.Text, give.Caption.Text, go.Caption.Text) = ("A title far too long for any plate", "Abandonner", "Continuer");
        game.Step(2);

        // One failure has to name both faults, so the check must gather what it finds and not stop
        // at the first.
        var fault = Assert.Throws<GameFailure>(() => game.CheckDialogsRead()).Message;

        Assert.Contains("A title far too long for any plate", fault);
        Assert.Contains("read at different sizes", fault);

        (title.Title.Text, give.Caption.Text) = ("Give up?", "Stop");
        // The same dialog with short texts passes: the check reports by throwing, so returning at
        // all is the proof here.
        game.Step(2).CheckDialogsRead();
    }

    [Fact]
    public void A_tip_bubble_stays_inside_the_window_until_the_next_press()
    {
        var bubble = Kit.Bubble(400, 120, TailSide.Bottom).Hidden();
        var target = Kit.InfoButton(null).At(-340, 0);
        target.Action = () => bubble.PopUpAt(target);
        Canvas.With(target, bubble);

        // Centred on a button at -340, a bubble 400 wide would reach out to -540. The range below
        // expects its left edge to be pushed back to within 20 of the window's own edge.
        game.Tap(target).Wait(0.5);
        Assert.True(bubble.Node.Active);
        Assert.InRange(bubble.Widget.LocalToSurface(bubble.Widget.Rect.Min).X, 0, 20);

        game.Tap(new Vec2(600, 100));
        Assert.False(bubble.Node.Active);
    }

    [Fact]
    public void A_grid_centres_its_lines_and_skips_hidden_children()
    {
        // Cells run down a line of two before the next line starts 100 further right. Five visible
        // children make three lines, at -100, 0 and 100, the last holding a single child. The
        // hidden first child takes up no cell, or the others would all move on by one.
        var grid = new LayoutGrid { lineCount = 2, width = 100, height = 50 };
        var holder = new Node().With(grid, new Node().Hidden(), new Node(), new Node(), new Node(), new Node(), new Node());

        grid.ResetPosition();

        Vec2[] expected = [new(-100, 0), new(-100, -50), new(0, 0), new(0, -50), new(100, 0)];
        Assert.Equal(expected, holder.Children.Skip(1).Select(n => n.Place));
    }

    [Fact]
    public void One_sound_does_not_stack_within_four_steps_and_none_plays_when_switched_off()
    {
        List<int> playedAt = [];
        // The game has already taken steps while starting, so frames are counted from here.
        int start = Time.Frame;
        SoundManager.Instance.Played += _ => playedAt.Add(Time.Frame - start);

        // The rounds ask for the click at steps 0, 2, 4, 6 and 8. Those at 2 and 6 come too soon
        // after the one before. Step 8 is far enough from 4 to be heard, so only the switch,
        // turned off in the last round, can silence it.
        for (int round = 0; round < 5; round++)
        {
            SoundManager.Instance.SetSoundEnabled(round < 4);
            SoundManager.Play(SoundManager.Click);
            game.Step(2);
        }

        Assert.Equal([0, 4], playedAt);
    }

    [Fact]
    public void A_low_rating_asks_why_and_is_sent_only_with_a_reason()
    {
        UIManager.UI.OpenView(UIKey.GameScoreView, UIlayer.Layer4, Dressing.Dimmed);
        // Stars are 104 apart, so a drag of 208 to the left from the fifth ends on the third.
        game.Drag("Star5", new Vec2(-208, 0));
        var view = UIManager.UI.GetView<GameScoreView>(UIKey.GameScoreView)!;
        Assert.Equal(3, view.star);

        // No reason is chosen yet, so this submit must leave the view open; the same tap after a
        // choice closes it.
        game.Tap(nameof(view.OpenGoogleScore)).Tap(nameof(view.OnSubmit));
        Assert.False(view.IsGone);

        game.Tap("Choice4").Tap(nameof(view.OnSubmit));
        Assert.True(view.IsGone);
    }

    /// <summary>
    /// The centres lie at -208, -104, 0, 104 and 208. A star counts from 18 left of its centre but
    /// not yet at 20: -228 gives none and -226 gives the first.
    /// </summary>
    [Fact]
    public void A_dragged_rating_takes_a_star_only_once_the_pointer_nears_its_centre()
    {
        // Where the pointer is, from the middle star's centre, and how many stars it gives; the stars are 104 apart.
        (float X, int Stars)[] drags = [(-400, 0), (-228, 0), (-226, 1), (-130, 1), (-122, 2), (-30, 2), (-18, 3),
            (60, 3), (86, 4), (150, 4), (190, 5), (400, 5)];
        UIManager.UI.OpenView(UIKey.GameScoreView, UIlayer.Layer4, Dressing.Dimmed);
        // The drags are measured from this point, so it is read a second after opening, not while
        // the view may still be moving into place.
        var middle = game.Wait(1).PointOn("Star3");
        var view = UIManager.UI.GetView<GameScoreView>(UIKey.GameScoreView)!;

        game.Press(middle);
        // One press is held through all the moves. ToArray makes them happen here; left lazy, the
        // query would run in the assertion, after the pointer has been released.
        var chosen = drags.Select(drag =>
        {
            game.MoveTo(middle + new Vec2(drag.X, 0)).Step();
            return (drag.X, view.star);
        }).ToArray();
        game.Release();

        Assert.Equal(drags, chosen);
    }
}
