/*
 * Checks the order in which tutorials run and when they are recorded as done, with rows made here
 * in place of the game's own table. CheckGuide or TriggerGuide starts a tutorial, and FinishStep
 * plays the overlay's part and hands the step back to GuideManager, which goes on to the next. The
 * tables are static, so the constructor empties them after the shell has started at level 12.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class GuideManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh().StartShell(level: 12);

    public GuideManagerTests()
    {
        GuideCFG.items.Clear();
        LocalData.guide.data.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Due_tutorials_run_in_table_order_and_each_is_done_when_its_row_says()
    {
        // At level 12 tutorial 2 is passed over, since its level 11 has to match exactly.
        GuideCFG.items.AddRange([Row(1, 1), Row(1, 2), Row(2, 1, trigger: 1, level: 11), Row(3, 1, trigger: 1, level: 12, complete: 0)]);
        // With preCheck the call only answers whether a tutorial is due and starts none.
        Assert.True(GuideManager.CheckGuide(GuideManager.HomeScene, preCheck: true));
        Assert.False(GuideManager.IsInGuide);

        GuideManager.CheckGuide(GuideManager.HomeScene);
        Assert.Equal((1, 1), FinishStep());
        Assert.Empty(LocalData.guide.data);
        Assert.Equal((1, 2), FinishStep());
        // Tutorial 1 is recorded with its last step, but 3, whose complete is 0, already as it
        // starts.
        Assert.Equal([1, 3], LocalData.guide.data);
        Assert.Equal((3, 1), FinishStep());
        Assert.False(GuideManager.IsInGuide);
    }

    [Fact]
    public void A_tutorial_that_waits_for_its_view_starts_only_when_triggered_and_only_once()
    {
        GuideCFG.items.Add(Row(7, 1, trigger: 2));
        Assert.False(GuideManager.CheckGuide(GuideManager.HomeScene, preCheck: true));

        GuideManager.TriggerGuide(7, GuideManager.HomeScene);
        Assert.Equal((7, 1), FinishStep());
        GuideManager.TriggerGuide(7, GuideManager.HomeScene);
        Assert.False(GuideManager.IsInGuide);
    }

    /// <summary>Does what the overlay does, without building it.</summary>
    private static (int Id, int Step) FinishStep()
    {
        // Taken first, because completing the step may move currGuideVo on to the next one.
        var step = GuideManager.currGuideVo!;
        Assert.Contains(UIKey.GuideView, UIManager.UI.allWindowsKey);
        UIManager.UI.CloseView(UIKey.GuideView);
        GuideManager.GuideStepComplete(step);
        return (step.Id, step.Step);
    }

    private static GuideVo Row(int id, int step, int trigger = 0, int level = 0, int complete = 1) =>
        new(id, step, 0, 0, trigger, level, complete, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, "", 0, 0, 0, "", "", 0, "");
}
