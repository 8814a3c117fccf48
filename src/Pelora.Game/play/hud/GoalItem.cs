/*
 * Shows one goal's picture with its number or tick, and keeps it in step with the counts in
 * GameData. Fill prepares the item for a goal, UpdateGoal compares the collected count with the
 * last one seen, and UpdateCompleted swaps the number for the tick. A completed item ignores
 * updates until Fill clears the flag. While isCoin is set, UpdateGoal does nothing and the number
 * comes only from calls to SetAmount.
 */
namespace Pelora.Game;

/// <summary>One goal: its picture and the number still missing, which gives way to a tick. In the win bonus it counts coins.</summary>
public sealed class GoalItem : WidgetComponent
{
    private const string Atlas = "gameinterface/Tile-";
    private const float TickDelay = 0.2f;
    private const float TickSeconds = 0.15f;
    private const float TickStartScale = 3;
    private const float CreatureScale = 1.1f;

    private static readonly Clip Resting = Clip.Still("rest");
    private static readonly Clip Dipping = Clip.Once("dip", 0.16f).Scale(1, 0.8f, 1).Then("rest");

    private TextEx goalNum = null!;
    private Image goalIcon = null!;
    private Image completed = null!;
    private Animator animator = null!;
    /// <summary>
    /// The collected count at the last update, not the number shown: for a goal of 10 with 3
    /// collected it holds 3 while the label reads 7.
    /// </summary>
    private int currentAmount;

    public Goal? currentGoal { get; private set; }

    public bool isCompleted { get; private set; }

    /// <summary>
    /// Fill leaves this as it is, so it holds until the owner of the item changes it.
    /// </summary>
    public bool isCoin { get; set; }

    /// <summary>The picture of what a goal collects, or null for a goal of no kind.</summary>
    public static string? ArtOf(Goal goal) => goal.Kind switch
    {
        SpecialBlockType.Volcano => $"{Atlas}Other-VolcanicRock",
        CandyType kind => $"{Atlas}Candy-{kind}",
        ElementType kind => $"{Atlas}Elements-{kind}",
        SpecialBlockType kind => $"{Atlas}Blocks-{kind}",
        CollectableType kind => $"{Atlas}Collectables-{kind}",
        LargeScaleType kind => $"{Atlas}BigType-{kind}",
        CoverType kind => $"{Atlas}Covers-{kind}",
        SkyType kind => $"{Atlas}Sky-{kind}",
        _ => null,
    };

    public void Fill(Goal goal)
    {
        (currentGoal, currentAmount, isCompleted) = (goal, 0, false);
        goalIcon.Scaled(goal.Kind is ElementType.Biology ? CreatureScale : 1);
        if (ArtOf(goal) is { } art)
        {
            goalIcon.Sprite = Art.Load(art);
        }

        // The item can be filled again while the old tick is still waiting or shrinking; stopping
        // its tweens keeps that tick from appearing over the new goal.
        completed.Hidden().StopTweens();
        goalNum.Shown();
        SetAmount(goal.amount, showAnimation: false);
    }

    public void SetAmount(int amount, bool showAnimation)
    {
        // At zero or below an ordinary goal goes blank, but a coin counter keeps its text until a
        // positive amount arrives.
        if (amount > 0 || !isCoin)
        {
            goalNum.Text = amount > 0 ? $"{amount}" : "";
        }

        if (showAnimation)
        {
            animator.Play(Dipping.Name);
        }
    }

    /// <summary>Catches up with what has been collected.</summary>
    public void UpdateGoal(bool isShowAni)
    {
        if (currentGoal is not { } goal || isCompleted || isCoin)
        {
            return;
        }

        // A goal for which there is no count yet is treated as having nothing collected.
        int count = GameData.CountFor(goal) ?? 0;
        bool hasChanged = count != currentAmount;
        currentAmount = count;
        // Most goals show what is missing: 10 wanted and 4 collected reads 6. Goals that count up
        // show the collected number itself. Either way the icon dips only when the count has
        // changed.
        if (!GameData.CountsUp(goal))
        {
            SetAmount(goal.amount - count, hasChanged);
        }
        else if (hasChanged)
        {
            SetAmount(count, showAnimation: true);
        }

        // Runs once for each filling, because UpdateCompleted sets the flag that makes the next
        // call return early.
        if (GameData.IsComplete(goal))
        {
            UpdateCompleted(isShowAni);
            SoundManager.Play("GoalFlyEndSound");
        }
    }

    /// <summary>
    /// Type size and offsets are shares of the icon's size: at 74 the number is 29.6 high and sits
    /// 22.2 to the right and about 26.6 down.
    /// </summary>
    internal static GoalItem Create(float size)
    {
        var item = new GoalItem
        {
            goalIcon = Kit.Icon(null, size),
            goalNum = Kit.Outlined(size: size * 0.4f).At(size * 0.3f, -size * 0.36f),
            completed = Kit.Icon("kit/tick", size * 0.62f).At(size * 0.3f, -size * 0.28f).Hidden(),
        };
        // The animator is given the icon alone, so the dip does not squash the number or the tick.
        return Ui.Box(item.goalIcon.Animated(out item.animator, Resting, Dipping), item.goalNum, item.completed).Size(size).Add(item);
    }

    private void UpdateCompleted(bool isShowAni)
    {
        isCompleted = true;
        goalNum.Hidden();
        if (!isShowAni)
        {
            completed.Shown().Scaled(1);
            return;
        }

        // The tick appears after 0.2 seconds at three times its size and shrinks for 0.15, so the
        // effect comes about 0.35 seconds after completion. The pool may be gone by then, hence
        // OrNull.
        completed.Scaled(TickStartScale).ScaleTo(1, TickSeconds).Linear().Delay(TickDelay)
            .OnStart(() => completed.Shown())
            .Then(() => FxPool.Instance.OrNull()?.ExchangeCollect.Show(completed.Node.WorldPosition));
    }
}
