/*
 * Shows the task in hand and sends the player to a level to work on it. `OnEnabled` fills in the
 * goal, progress and reward once, while `UpdateTime` refreshes just the clock every second.
 * Nothing here pays or clears the task; `DailyTaskIcon` does both.
 */
namespace Pelora.Game;

/// <summary>The daily task, come ashore in a bottle: what to collect, how far along it is, and what it pays.</summary>
public sealed class DailyTaskView : BaseView
{
    private static readonly Clip Afloat = Clip.Loop("idle", 3.6f).Bob(5).Sway(3, phase: 0.25f)
        .Part("head").Sway(6, beats: 2).Part("flipper").Sway(14, beats: 3).Part("eyes").Blink();

    private Image icon = null!;
    private ProgressBar imageSlider = null!;
    private RewardRow items = null!;
    private CountdownLabel txtTime = null!;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Without a task these widgets are left unfilled. The opening time is then the default,
        // far in the past, so the clock below reads as finished.
        if (DailyTask.Current is { } task)
            UpdateUI(task);

        // The timer has to exist before the first update, so that a task already out of time can
        // stop it at once.
        Every(1, UpdateTime);
        UpdateTime();
    }

    [Template("Prefabs/UI/DailyTaskView")]
    private static Node Build(DailyTaskView view) => Kit.Dialog("2027000", height: 980, view.Close,
        Kit.Vignette("dailytask/shore", 552, 340,
            Ui.Box(Puppet.Of("dailytask/courier").PerUnit(1.05f).Animated(Afloat)).At(-118, -16),
            Ui.Image("dailytask/scroll").At(146, 14).With(view.icon = Kit.Icon(null, 116).Pulsing()).Floating(4)).At(0, 240),
        view.txtTime = Kit.Countdown().At(0, 70),
        Kit.Body("2027001", 28, lines: 2).At(0, -8),
        view.imageSlider = Kit.Bar(500, 52).At(0, -92),
        Kit.Inset(552, 160).At(0, -220).With(Kit.Chest(2, 160).At(-176, 8), view.items = Kit.Rewards(112).At(80, 4)),
        Kit.Button(Tone.Green, "1002013", view.OnPlay, 320).At(0, -380));

    private void UpdateUI(DailyTaskVo task)
    {
        var reward = ItemUtil.GetItemDatasByProductStr(task.Reward);
        icon.Sprite = Art.Load($"ItemIcon/{task.icon}");
        imageSlider.Set(LocalData.DailyTaskGoalNum, task.Num);
        items.SetData(reward);
    }

    private void UpdateTime()
    {
        if (DailyTask.IsTimeUp)
        {
            // Time does not come back, so the finished text needs no more updates.
            StopRoutines();
            txtTime.Show(CountdownLabel.FinishedText);
        }
        else
        {
            txtTime.Label.Text = DailyTask.TimeText;
        }
    }

    private void OnPlay()
    {
        Close();
        // With full levels active the player goes to the challenge hub; otherwise the start window
        // opens for the current level.
        if (DataUtil.IsFullLevelActive())
        {
            PeakChallenge.QueueHub();
            return;
        }

        Popups.Queue<StartGameView>(
            UIKey.StartGameView, view => view.SetData(LocalData.gameLevel, lose: false, isFullLevel: false), Dressing.Pop | Dressing.Mask);
    }
}
