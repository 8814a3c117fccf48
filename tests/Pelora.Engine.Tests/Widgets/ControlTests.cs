/*
 * Drives toggles, sliders, dropdowns, text fields and scroll areas through simulated taps, drags,
 * keys and wheel turns, then compares their state. Callbacks append to the Heard list, so
 * comparing the whole list checks the order of reports and also that nothing else was reported.
 * Spots are measured from the middle of the stage, with y growing upwards.
 */
namespace Pelora.Engine.Tests;

public sealed class ControlTests : WidgetStage
{
    [Fact]
    public void Toggles_of_a_group_switch_each_other_off_and_report_only_changes()
    {
        var group = new ToggleGroup();
        var a = Show(Ui.Toggle(Box(100, 100), Ui.Box(), on => Heard.Add($"a {on}")).InGroup(group));
        var b = Show(Ui.Toggle(Box(100, 100), Ui.Box(), on => Heard.Add($"b {on}")).InGroup(group).At(200, 0));

        a.IsOn = true;
        a.IsOn = true;
        // The first tap switches a off before b reports itself on. The second finds b already on
        // and changes nothing, so a tap cannot leave this group with no toggle on.
        Game.Tap(Spot(200, 0)).Tap(Spot(200, 0));

        Assert.Equal(["a True", "a False", "b True"], Heard);
        Assert.Equal((false, true), (a.Mark!.Active, b.Mark!.Active));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_bounds_and_a_bar_lets_taps_through()
    {
        var slider = Show(Ui.Slider(Box(400, 40), Ui.Fill(Color.White), Box(50, 50)));
        slider.Max = 8;
        // Without a handle it is only a bar. It lies over the slider, so the drag below reaches
        // the slider only by passing through it.
        Show(Ui.Slider(Box(400, 40), Ui.Fill(Color.White)));

        Game.Drag(Spot(0, 0), Spot(100, 200));
        // The track runs from -200 to 200, so x = 100 is 300 / 400 of the way, and 0.75 × 8 = 6.
        // The pointer's height does not count.
        Assert.Equal(6, slider.Value, 0.01);
        AssertNear(Spot(100, 0), slider.Handle!.LocalToSurface(Vec2.Zero));

        slider.Max = 4;
        Assert.Equal((4, 1), (slider.Value, slider.Fill!.FillAmount));
        // NaN passes through an ordinary clamp, so the slider has to turn it into 0 itself.
        slider.Value = float.NaN;
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_dropdown_opens_over_everything_and_closes_on_a_choice_or_a_tap_elsewhere()
    {
        Show(NamedButton("beneath", 700));
        var dropdown = Show(Ui.Dropdown(Box(200, 60), Ui.Label("", 24), ["Red", "Green", "Blue"], index => Heard.Add($"chose {index}")));

        // Opens the list, closes it by a tap elsewhere, and opens it again. The closing tap must
        // reach neither an option nor the button beneath, or Heard would hold more than the one
        // choice.
        Game.Tap(Spot(0, 0)).Tap(Spot(300, 300)).Tap(Spot(0, 0));
        Game.Tap(WidgetProbe.PointOn(Scene.Find("Option2")!)!.Value);

        Assert.Equal(["chose 2"], Heard);
        Assert.Equal(("Blue", false), (dropdown.Caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void A_text_field_edits_at_the_caret_while_it_has_the_keyboard()
    {
        var field = Show(Ui.TextField(Box(400, 60), Ui.Label("", 30), "Name", Heard.Add));
        field.MaxLength = 5;

        // Text typed before the tap is lost. After Left the caret stands before c, and Backspace
        // takes the whole fish, though it is two chars. Of the last input the line break is
        // dropped and only b12 fits, as "ab12c" reaches the limit of 5; it makes one report.
        Game.Type("unheard").Tap(Spot(0, 0)).Type("a🐟c").Strike(Key.Left).Strike(Key.Backspace).Type("b\n1234");
        Assert.True(Input.WantsText);
        Game.Tap(Spot(0, 300)).Strike(Key.Backspace);

        Assert.Equal(["a🐟c", "ac", "ab12c"], Heard);
        Assert.False(Input.WantsText || field.Placeholder.Node.Active);
    }

    [Fact]
    public void Select_all_lets_what_is_typed_pasted_or_deleted_take_the_whole_text_and_an_arrow_end_it_at_its_side()
    {
        var field = Show(Ui.TextField(Box(400, 60), Ui.Label("", 30), "Name", Heard.Add));
        field.MaxLength = 7;
        Device.Current.Clipboard = "pasted!!";

        // The paste replaces "x" and is cut to 7 characters. Left then puts the caret at the
        // start, so Delete takes the p; Right puts it at the end, so Backspace takes the
        // exclamation mark.
        Game.Tap(Spot(0, 0)).Type("abc").Strike(Key.SelectAll).Type("x").Strike(Key.SelectAll).Strike(Key.Paste);
        Game.Strike(Key.SelectAll).Strike(Key.Left).Strike(Key.Delete).Strike(Key.SelectAll).Strike(Key.Right).Strike(Key.Backspace);
        Game.Strike(Key.SelectAll);
        Assert.True(field.IsAllSelected);
        // Selecting all of an empty text selects nothing.
        Game.Strike(Key.Backspace).Strike(Key.SelectAll);

        Assert.Equal(["abc", "x", "pasted!", "asted!", "asted", ""], Heard);
        Assert.False(field.IsAllSelected);
    }

    [Fact]
    public void A_hint_too_long_for_the_field_shrinks_to_keep_to_its_one_line()
    {
        var field = Show(Ui.TextField(Box(360, 72), Ui.Label("", 32), "Enter any name you like"));
        Game.Step();

        Assert.Equal((1, false), (field.Placeholder.LineCount, field.Placeholder.Overflows));
        Assert.InRange(field.Placeholder.ShownFontSize, Label.SmallestFontSize, 31);
    }

    [Fact]
    public void A_listener_may_trim_what_was_typed()
    {
        var field = Show(Ui.TextField(Box(400, 60), Ui.Label("", 30)));
        // Sets Text while the field is still reporting the typing, so the caret has to come back
        // from 6 to 3 with the shortened text.
        field.Changed += text => field.Text = text[..Math.Min(3, text.Length)];

        Game.Tap(Spot(0, 0)).Type("abcdef");

        Assert.Equal(("abc", "abc", 3), (field.Text, field.Caption.Text, field.Caret));
    }

    [Fact]
    public void A_flicked_list_taps_nothing_glides_on_and_comes_to_rest_at_its_end()
    {
        var scroll = ShowList();

        Game.Drag(Spot(0, -100), Spot(0, 100));
        float letGoAt = scroll.Position.Y;
        Game.Step(3);
        Assert.True(scroll.Position.Y > letGoAt + 30);

        Game.Wait(3);
        Assert.Equal((new Vec2(0, 700), Vec2.Zero), (scroll.Position, scroll.Velocity));
        Game.Tap(Spot(0, -100));
        Assert.Equal(["row 9"], Heard);
    }

    [Fact]
    public void A_list_reports_a_move_by_code_springs_back_and_obeys_the_wheel_unless_it_is_locked()
    {
        var scroll = ShowList();
        var reports = new List<float>();
        scroll.Changed += position => reports.Add(position.Y);

        scroll.Position = new Vec2(0, 900);
        Game.Wait(1);
        Assert.True(reports[0] > 800 && reports[^1] == 700);

        // The wheel carries no position of its own, so the pointer must be over the list. Two
        // notches then move it by 220, from 700 to 480.
        Game.MoveTo(Spot(0, 0));
        Input.FeedWheel(2);
        Game.Wait(1);
        Assert.Equal(480, scroll.Position.Y, 0.1);

        scroll.Vertical = false;
        Input.FeedWheel(2);
        Game.Drag(Spot(0, -100), Spot(0, 100)).Wait(1);
        Assert.Equal(480, scroll.Position.Y, 0.1);
    }

    /// <summary>
    /// Ten rows of 100 make 1000, and 300 of that shows, so the furthest resting position is 700.
    /// </summary>
    private ScrollArea ShowList() =>
        Show(Ui.Scroll(Axis.Vertical, Ui.Column(0, Enumerable.Range(0, 10).Select(i => NamedButton($"row {i}")))).Size(300, 300));
}
