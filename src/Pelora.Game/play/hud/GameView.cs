/*
 * Keeps the moves, goals and boosters on screen in step with the board by way of event messages.
 * On enabling, a routine waits until the level is ready, fills the display and only then
 * subscribes the handlers; disabling removes them. SetLevelSteps drives the moves counter and
 * FreshLevelTarget the goal row. In a level limited by moves, the latter also sets the game status
 * to Over once the goals are complete.
 */
namespace Pelora.Game;

/// <summary>
/// The display around the board: moves, goals, boosters and the mascot. It is also where a level is declared won, as soon as the last
/// goal is met.
/// </summary>
public sealed partial class GameView : BaseView
{
    private const int FewMoves = 5;
    private const float CountUpSeconds = 0.1f;
    private const float CountUpScale = 1.2f;
    private const float CheerDelay = 1;

    /// <summary>
    /// One table serves both subscribing and removing, so that RemoveMessage gets the very
    /// delegates that were added. Lambdas written out a second time would be different delegates.
    /// </summary>
    private readonly (string Name, Action<object?[]> Handler)[] messages;
    private Node top = null!;
    private Node bottom = null!;
    private Node stepBox = null!;
    private TextEx stepNum = null!;
    private TextEx levelnum = null!;
    private Animator stepAnimation = null!;
    private GoalRow goals = null!;
    private Mascot head = null!;
    private Image stepImage = null!;
    private Image goalImage = null!;
    private ButtonEx settingBtn = null!;
    private BuyGameItemButton[] buyGameItemButtons = [];
    private Routine? coPlayAdd;
    /// <summary>
    /// The number on the label, which lags behind the real moves during a count-up.
    /// </summary>
    private int shownSteps;

    /// <summary>
    /// Arguments come as an object array and are cast by position, so a sender that changes their
    /// order or type fails here only at run time.
    /// </summary>
    public GameView()
    {
        escapeClose = false;
        messages =
        [
            (EventType.SetLevelSteps, args => SetSteps((int)args[0]!, (bool)args[1]!)),
            (EventType.SetLevelGoals, _ => SetGoals()),
            (EventType.FreshLevelTarget, _ => UpdateGoals()),
            (EventType.GameOver, _ => GameOver()),
            (EventType.LevelRewardCoin, args => OnLevelRewardCoin((Vec3)args[0]!, (int)args[1]!)),
            (EventType.UseSpecialCandy, args => OnUseSpecialCandy((int)args[0]!)),
        ];
    }

    private static bool IsOver => GameData.gameStatus == GameData.GameStatus.Over;

    public void OpenSettingView()
    {
        if (!IsOver)
        {
            UIManager.UI.OpenView(UIKey.SettingGameView, UIlayer.Layer3, Dressing.Dimmed);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Run(WaitingShow());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var (name, handler) in messages)
        {
            EventSystem.RemoveMessage(name, handler);
        }
    }

    /// <summary>
    /// Messages sent before the subscription at the end are missed, which is why the goals and
    /// moves are first read directly from the board and GameData.
    /// </summary>
    private IEnumerator<Wait> WaitingShow()
    {
        yield return Wait.Until(() => GameLogic.isReadyToGame);
        Dress(Difficulty.ToneOf(GameLogic.Instance?.level));
        levelnum.Text = PeakChallenge.TitleOf(GameData.lastSelectedLevel);
        SoundManager.Play("UIInterfaceOpenSound");
        SetGoals();
        ShowSteps(GameData.currentStep);
        foreach (var (name, handler) in messages)
        {
            EventSystem.AddMessage(name, handler);
        }
    }

    private void SetGoals()
    {
        if (GameLogic.Instance is not { } board)
        {
            return;
        }

        // Filling comes first, because it activates and places the counters whose positions are
        // read below.
        goals.Fill(board.level.goals);
        goals.UpdateGoals(isShowAni: true);

        // The first pieces may set off while the bar is still sliding in, so they are told where it will come to rest.
        var stillToSlide = Node.WorldPosition - top.WorldPosition;
        // One position for each entry of level.goals, in the same order. If the top bar still
        // hangs 3 units above the view's own position, stillToSlide is -3, and a counter now at
        // height 8 is reported at 5.
        board.goalsPos = [.. board.level.goals.Select(goal => goals.CounterOf(goal).Node.WorldPosition + stillToSlide)];
        board.movesPos = stepNum.Node.WorldPosition + stillToSlide;
    }

    private void UpdateGoals()
    {
        goals.UpdateGoals(isShowAni: true);
        // Levels with another kind of limit are not ended here. All is true for an empty list, so
        // a level without goals would count as met at its first update.
        if (GameLogic.Instance is { level.limitType: LimitType.Moves } board && board.level.goals.All(GameData.IsComplete))
        {
            // Read before the status is set, since more target messages can follow the last goal;
            // without it the same test run would be recorded again.
            bool wasOver = IsOver;
            GameData.gameStatus = GameData.GameStatus.Over;
            board.UpdateHandleInput();
            if (!wasOver && GameData.levelTestMode == LevelTestData.RecordsRuns)
            {
                RecordTestRun();
            }
        }
    }

    /// <summary>The automatic level test plays each level so many times, and writes down the moves of every run.</summary>
    private static void RecordTestRun()
    {
        LevelTestData.AddLevel(GameData.lastSelectedLevel, GameData.currentStep);
        // The count starts at 0, so with a maximum of 3 the runs are 0, 1 and 2, and the run at 2
        // moves on to the next level.
        if (GameData.levelTestCurrCount >= GameData.levelTestMaxCount - 1)
        {
            GameData.levelTestCurrLevel++;
            GameData.levelTestCurrCount = 0;
        }
        else
        {
            GameData.levelTestCurrCount++;
        }
    }

    private void SetSteps(int steps, bool animate)
    {
        coPlayAdd?.Stop();
        // A count-up that was cut short can leave the box anywhere between 1 and 1.2, so its size
        // is put back before anything new starts.
        stepBox.Scaled(1).StopTweens();
        // Only a gain is counted up; a spent move shows at once. After an interrupted count-up the
        // next one goes on from the number on screen.
        if (animate && steps > shownSteps)
        {
            coPlayAdd = Run(PlayAddAnimaton(steps));
        }
        else
        {
            ShowSteps(steps);
        }

        stepAnimation.Play(steps <= FewMoves && !IsOver ? Breathing.Name : Calm.Name);
        // The flag keeps the boosters from lighting up again each time the steps are set while
        // five moves are left.
        if (!IsOver && GameData.currentStep == FewMoves && !GameData.gameShowLight)
        {
            GameData.gameShowLight = true;
            Array.ForEach(buyGameItemButtons, button => button.ShowLight());
        }
    }

    /// <summary>
    /// Text and shownSteps change together, so SetSteps compares against what the player sees.
    /// </summary>
    private void ShowSteps(int steps) => stepNum.Text = $"{shownSteps = steps}";

    /// <summary>
    /// Each move takes 0.2 seconds, half growing and half shrinking, and the number changes at the
    /// largest size. Three added moves take about 0.6 seconds.
    /// </summary>
    private IEnumerator<Wait> PlayAddAnimaton(int targetNum)
    {
        while (shownSteps < targetNum)
        {
            stepBox.ScaleTo(CountUpScale, CountUpSeconds).Linear();
            yield return Wait.Seconds(CountUpSeconds);
            ShowSteps(shownSteps + 1);
            stepBox.ScaleTo(1, CountUpSeconds).Linear();
            yield return Wait.Seconds(CountUpSeconds);
        }
    }

    private void OnUseSpecialCandy(int specials) => After(CheerDelay, () => head.Play(specials < 2 ? Mascot.Good : Mascot.Surprise));
}
