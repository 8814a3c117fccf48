/*
 * Lays out up to three goal counters that are created once and reused for whatever goals come
 * next. Fill activates one counter for each real goal, hands it that goal and centres the row
 * again. UpdateGoals and CounterOf look only at active counters, so they depend on Fill having
 * run.
 */
namespace Pelora.Game;

/// <summary>A level's goals side by side, centred, without the empty slots.</summary>
public sealed class GoalRow : WidgetComponent
{
    private const int Counters = 3;

    private GoalItem[] goals = [];
    private LayoutGridCenter layoutGrid = null!;

    public IEnumerable<GoalItem> Shown => goals.Where(counter => counter.Node.Active);

    public GoalItem First => goals[0];

    public static GoalRow Create(float size, float pitch)
    {
        var row = new GoalRow
        {
            goals = [.. Enumerable.Range(1, Counters).Select(number => GoalItem.Create(size).Named($"Goal{number}").Hidden())],
            layoutGrid = new LayoutGridCenter(pitch),
        };
        return Ui.Box(row.goals).With(row.layoutGrid).Named(nameof(GoalRow)).Add(row);
    }

    public void Fill(IEnumerable<Goal> levelGoals)
    {
        // Empty slots are dropped before counting, so the goals close up: an empty slot followed
        // by two goals fills counters one and two. Goals beyond the third get no counter.
        var wanted = levelGoals.Where(goal => goal is not NoGoal).ToList();
        foreach (var (index, counter) in goals.Index())
        {
            // Sets the counter's visibility and reads it back in one go; surplus counters are
            // hidden and keep their old goal.
            if (counter.Shown(index < wanted.Count).Node.Active)
            {
                counter.Fill(wanted[index]);
            }
        }

        // Comes after the loop, when it is settled which counters are active.
        layoutGrid.ResetPosition();
    }

    public void UpdateGoals(bool isShowAni)
    {
        foreach (var counter in Shown)
        {
            counter.UpdateGoal(isShowAni);
        }
    }

    /// <summary>The counter that shows a goal; for one that none shows, the first.</summary>
    public GoalItem CounterOf(Goal goal) => Shown.FirstOrDefault(counter => counter.currentGoal == goal) ?? First;
}
