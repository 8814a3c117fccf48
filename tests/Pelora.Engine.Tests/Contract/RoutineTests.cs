/*
 * Checks the waits, routines and timers that a component runs, counting in engine steps, of which
 * 60 make a second. Each test gets a fresh game, hosts its work on a probe and moves time on with
 * game.Step.
 */
namespace Pelora.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh();
    private readonly List<string> story = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.03f, 2)]
    [InlineData(0.05f, 3)]
    [InlineData(0.07f, 5)]
    [InlineData(0.1f, 6)]
    [InlineData(7.3f, 438)]
    public void A_wait_ends_on_the_first_step_at_or_after_its_time(float seconds, int steps)
    {
        game.Step(1001);
        var (began, ended) = (Time.Frame, 0);

        Probe.InScene().After(seconds, () => ended = Time.Frame);
        // One step more than expected is taken, so that a wait that ends late shows as a wrong
        // count: 0.07 seconds is 4.2 steps and must end on the 5th.
        game.Step(steps + 1);

        Assert.Equal(steps, ended - began);
    }

    [Fact]
    public void A_routine_that_hides_its_host_finishes_its_stretch_and_gives_back_what_it_holds()
    {
        var host = Probe.InScene();
        host.Run(Steps());
        // The host shows again before the steps, so only the earlier hiding can have kept
        // "resumed" out of the story.
        host.Shown();
        game.Step(2);

        Assert.Equal(["still here", "cleaned up"], story);

        IEnumerator<Wait> Steps()
        {
            try
            {
                host.Hidden();
                story.Add("still here");
                yield return Wait.NextStep;
                story.Add("resumed");
            }
            finally
            {
                story.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void Nested_steps_cost_no_extra_step()
    {
        Probe.InScene().Run(Outer());
        game.Step();

        Assert.Equal(["inner", "outer"], story);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            yield return Wait.Until(() => true);
            story.Add("outer");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.NextStep;
            story.Add("inner");
        }
    }

    [Fact]
    public void A_repeating_timer_keeps_time_stands_still_at_scale_zero_and_ends_with_its_host()
    {
        var (host, ticks) = (Probe.InScene(), 0);
        // 0.04 seconds is 2.4 steps: 120 steps hold 50 ticks, where rounding each wait up to 3
        // steps would give 40.
        host.Every(0.04f, () => ticks++);
        host.Enabled = false;

        game.Step(120);
        Time.Scale = 0;
        game.Step(120);
        Time.Scale = 1;
        host.Hidden();
        game.Step(120);

        Assert.Equal(50, ticks);
    }
}
