/*
 * Carries the daily task over the home screen, from its start to its payout. `OnEnabled` begins a
 * task if none is in hand, and `UpdateTime` then looks at `DailyTask` every second to show the
 * countdown, switch to the met state or remove the bubble. `Init` supplies the bounds and starts
 * `Move`, which keeps calling itself. A tap opens the task's window or, once the task is met, pays
 * it.
 */
namespace Pelora.Game;

/// <summary>The bubble that carries the daily task to and fro across the home screen, and glows once the task is met.</summary>
public sealed class DailyTaskIcon : WidgetComponent, IDailyTaskIcon
{
    private const float SideMargin = 64, BottomMargin = 200;

    /// <summary>From the top of the window to the bubble's middle at its highest: below the season's panel and the time under it.</summary>
    private const float TopMargin = 362;
    /// <summary>
    /// In units per second: 640 units take 30 seconds.
    /// </summary>
    private const float Speed = 640f / 30;

    private static readonly Color RunningInk = Color.Hex(0xc91913), MetInk = Color.Hex(0x00600a);
    private static readonly Vec3[] BoxPath = [new(0, 180, 0), new(0, -440, 0)];
    private static readonly Clip Drifting = Clip.Loop("idle2", 3).Breathe(0.04f);
    private static readonly Clip Eager = Clip.Loop("idle", 1.2f).Breathe(0.08f).Sway(5);
    private static readonly Clip Beckoning = Clip.Loop("glow", 1.6f).Fade(0, 1, 0);

    private Image icon = null!, bgLight = null!;
    private TextEx itemNum = null!, txtTime = null!;
    private Animator ball = null!;
    /// <summary>
    /// The furthest places of the bubble's middle, measured from the centre of the canvas. A canvas
    /// of 640 by 1136 gives a `width` of 256, a `height_up` of 206 and a `height_down` of -368.
    /// </summary>
    private float width, height_up, height_down;

    public void Init(Widget canvas)
    {
        width = canvas.Width / 2 - SideMargin;
        (height_up, height_down) = (canvas.Height / 2 - TopMargin, BottomMargin - canvas.Height / 2);
        this.At(Rng.Looks.Range(-width, width), Rng.Looks.Range(height_down, height_up)).Move();
    }

    protected override void OnEnabled()
    {
        // A new task is drawn only when there is no current one, so a running task keeps its goal
        // and time.
        icon.Sprite = Art.Load($"ItemIcon/{(DailyTask.Current ?? DailyTask.InitNew()).icon}");
        // Started before the first update, because that update may stop the routines when the task
        // is already met.
        Every(1, UpdateTime);
        UpdateTime();
    }

    [Template("Prefabs/UI/DailyTaskIcon")]
    private static Node Build(DailyTaskIcon bubble) => Kit.Tappable(Ui.Box(
        bubble.bgLight = Kit.Glow(340, Color.Hex(0xfff27a)).With(Kit.Rays(300, Color.White)).Animated(Beckoning),
        Ui.Box(Kit.Icon("dailytask/bubble", 136), bubble.icon = Kit.Icon(null, 66).At(0, 14)).Animated(out bubble.ball, Drifting, Eager),
        bubble.itemNum = Kit.Outlined(size: 24).At(0, -32),
        bubble.txtTime = Kit.Title(size: 28).Size(150, 42).At(0, -74)).Size(136, 150), bubble.OnClick).Named(nameof(DailyTaskIcon)).Node;

    private void Move()
    {
        // The target is always on the far side of the middle, at a random height. Dividing the
        // distance by the speed keeps the pace even: 512 units straight across take 24 seconds.
        var target = new Vec2(Node.Place.X < 0 ? width : -width, Rng.Looks.Range(height_down, height_up));
        this.SlideTo(target, Vec2.Distance(Node.Place, target) / Speed).Linear().Then(Move);
    }

    private void UpdateTime()
    {
        // Without a current task this is false, since a comparison with null does not hold.
        bool isMet = DailyTask.IsMet;
        if (DailyTask.Current is not { } task || (DailyTask.IsTimeUp && !isMet))
        {
            DailyTask.Clear();
            Node.Destroy();
            return;
        }

        // Capped at the goal, so 12 collected of 10 reads "10/10".
        itemNum.Text = $"{Math.Min(LocalData.DailyTaskGoalNum, task.Num)}/{task.Num}";
        bgLight.Shown(isMet);
        txtTime.Outlined(isMet ? MetInk : RunningInk);
        if (isMet)
        {
            // A task that is met waits for its tap, however late that comes.
            StopRoutines();
            txtTime.TextId = "1000009";
            ball.Play(Eager.Name);
        }
        else
        {
            txtTime.Text = DailyTask.TimeText;
        }
    }

    private void OnClick()
    {
        // Collecting clears the task, so a further tap finds nothing to pay.
        if (DailyTask.Current is not { } task)
            return;

        if (!DailyTask.IsMet)
        {
            Popups.Open(UIKey.DailyTaskView);
            return;
        }

        // The items are paid here, before the popup opens; the popup only receives the list to
        // show.
        var items = DailyTask.Collect(task);
        Popups.Open<ItemRewardNewView>(
            UIKey.ItemRewardNewView, view => view.SetData(items, "UI/DailyTaskBox", 0, BoxPath), Dressing.Blurred, UIlayer.Layer4);
        Node.Destroy();
    }
}
