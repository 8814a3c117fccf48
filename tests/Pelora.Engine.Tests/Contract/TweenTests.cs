/*
 * Checks when tweens start, finish, repeat and tell their callbacks, using one node in a fresh
 * game. Times are turned into steps at 60 a second, so a tween of 0.2 seconds must end on exactly
 * its 12th step. Callbacks write into the story, and its order is what most tests compare.
 */
namespace Pelora.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh();
    private readonly List<string> story = [];
    private readonly Node node = Scene.Add(new Node());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Tweens_that_end_together_complete_in_the_order_made_and_never_inside_the_call()
    {
        // A negative length counts as one that ends on the next step, and the value is in place
        // before the callback reads it.
        node.MoveLocalXTo(4, -1).Then(() => story.Add($"at {node.LocalPosition.X}"));
        // The inner call is made while the step completes its tweens and has to wait for the next
        // step, so "chained" is missing from the list.
        Tween.Call(0, () => Tween.Call(0, Telling("chained")));
        Tween.Call(0, Telling("last"));
        Assert.Empty(story);

        game.Step();

        Assert.Equal(["at 4", "last"], story);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends()
    {
        node.MoveLocalXTo(20, 1).Delay(0.5f).Linear();
        game.Step(15);
        // The move to 10 falls within the 30 steps of delay. After 60 steps half the way from 10
        // to 20 is done, which gives 15; a start read at the call, 0, would give 10.
        node.At(10, 0);
        game.Step(45);

        Assert.Equal(15, node.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Groups_are_cancelled_apart_with_or_without_their_completions()
    {
        node.ScaleTo(3, 1).Delay(1).In(TweenGroup.Views).Then(Telling("view"));
        var main = Tween.Call(1, Telling("main"));

        // The tween is still in its delay, yet completing it sets the scale to 3 and tells "view".
        Tween.StopAll(TweenGroup.Views, complete: true);
        Assert.True(main.IsPlaying);
        Tween.StopAll(TweenGroup.Main);
        game.Step(200);

        Assert.Equal(["view"], story);
        Assert.Equal(3, node.Scale.X);
    }

    [Fact]
    public void A_tween_runs_on_a_hidden_target_and_ends_silently_with_it()
    {
        node.Hidden().ScaleTo(2, 0.1f).Then(Telling("short"));
        node.MoveLocalXTo(1, 1).Then(Telling("long")).OnStop(Telling("stopped"));
        // The node goes after 30 steps, when the short tween has ended at 6 and the long one would
        // still need 30 more. Neither its completion nor its stop is told.
        node.Destroy(0.5f);

        game.Step(90);

        Assert.Equal(["short"], story);
    }

    [Fact]
    public void Shakes_and_even_yoyos_end_where_they_began()
    {
        node.At(1, 2).Shake(0.5f, 0.3f, vibrato: 30);
        node.ScaleTo(2, 0.1f).Loops(4, LoopMode.Yoyo);

        game.Step(5);
        Assert.NotEqual(new Vec2(1, 2), node.Place);
        game.Step(30);

        // The comparison is exact: four passes of a yoyo must put back the very value they began
        // with, not one close to it.
        Assert.Equal((new Vec2(1, 2), Vec3.One), (node.Place, node.Scale));
    }

    [Fact]
    public void A_looping_sequence_repeats_its_parts_and_calls_in_order()
    {
        Tween.Sequence()
            .Append(Telling("go"))
            .Append(node.MoveLocalXTo(1, 0.1f).Then(Telling("there")))
            .Join(node.ScaleTo(2, 0.2f))
            .Append(() => story.Add($"scale {node.Scale.X}"))
            .Loops(2)
            .Then(Telling("done"));

        game.Step(23);
        Assert.DoesNotContain("done", story);
        game.Step();

        Assert.Equal(["go", "there", "scale 2", "go", "there", "scale 2", "done"], story);
    }

    [Fact]
    public void A_kept_tween_plays_back_to_its_start()
    {
        // Without Kept there would be no promise that a tween can be played again long after its
        // end; here 48 steps pass between.
        var slide = node.MoveLocalXTo(5, 0.2f).Kept().Then(Telling("out")).OnRewind(Telling("back"));
        game.Step(60);

        slide.PlayBackwards();
        game.Step(12);

        Assert.Equal(["out", "back"], story);
        Assert.Equal(0, node.LocalPosition.X);
    }

    [Fact]
    public void Every_ease_is_continuous()
    {
        // Neighbouring points, a thousandth apart, may differ by at most 0.05, which lets steep
        // eases through but no jump.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.05f));
    }

    private Action Telling(string what) => () => story.Add(what);
}
