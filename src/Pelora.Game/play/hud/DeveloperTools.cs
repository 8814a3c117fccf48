/*
 * Builds a column of developer buttons that flip switches in GameData, change Time.Scale, end the
 * level or open the capture panel. Create pairs each button with an action and a caption function;
 * Command and Follow keep the captions in one list, which Update evaluates again while the column
 * is showing. An action therefore only changes state, and its caption catches up at the next
 * update without being told.
 */
namespace Pelora.Game;

/// <summary>The switches that a developer has during a level. They are folded away behind one small button.</summary>
public sealed class DeveloperTools : WidgetComponent
{
    private const float SpeedStep = 0.1f;
    private const int EasingLevels = 6;

    /// <summary>
    /// Filled while Create builds the column. A label that is not added here through Follow keeps
    /// whatever text it was made with.
    /// </summary>
    private readonly List<(TextEx Label, Func<string> Text)> labels = [];
    private Node gmTool = null!;
    private GameGMView gmViewObj = null!;

    public static DeveloperTools Create(Node top, Node bottom)
    {
        var tools = new DeveloperTools();
        tools.gmTool = Kit.DarkInset(420, 660).Blocking().Hidden().With(Ui.Column(6,
            tools.Command(AutoStartGame, () => Text(GameData.startAutoMouse ? "停止" : "自动开始")),
            tools.Command(LevelTestMatch, () => "Test matches:" + OnOff(GameData.levelTestHasMatch)),
            tools.Command(AddSpeed, () => FormattableString.Invariant($"Faster ({Time.Scale:0.0})")),
            tools.Command(ReduceSpeed, () => "Slower"),
            tools.Command(ChangeSuperColor, () => Text("超级彩球:") + OnOff(GameData.IsColorSuper)),
            tools.Command(ChangeDropControl, DropControlText),
            tools.Command(ChangeDifficultyAdjustmentLevel, () => $"{Text("难度调节:")} {GameData.difficultyAdjustmentLevel}"),
            tools.Command(QuickOver, () => "Win now"),
            tools.Command(tools.OpenGMView, () => "Capture panel"),
            tools.Follow(Kit.Title(size: 26).Size(380, 40), () => $"{Text("特殊合成:")} {GameData.CombSpecailCount}"))).Node;
        var tool = Ui.Screen(tools.gmTool, Kit.DiscButton(Tone.Purple, "ItemIcon/hammer", tools.ToggleTools, 64).At(340, -570));
        // The component sits on the outer screen and not on the column, which it hides itself. The
        // capture panel is a sibling of the tool node, so hiding the tools from that panel leaves
        // the panel on screen.
        return Ui.Screen(tool, tools.gmViewObj = GameGMView.Create(top, tool, bottom).Hidden()).Add(tools);
    }

    protected override void Update()
    {
        if (gmTool.Active)
        {
            labels.ForEach(entry => entry.Label.Text = entry.Text());
        }
    }

    private static string Text(string id) => LanguageManager.GetText(id);

    private static string OnOff(bool isOn) => Text(isOn ? "开" : "关");

    // The switch, and whether this level is steering its drops by it.
    private static string DropControlText() =>
        Text("控制掉落:") + OnOff(GameData.ControlDrop)
        + (GameData.ControlDrop && GameLogic.Instance is { OpenControlDrop: true } ? Text("developer.inUse") : "");

    private static void AutoStartGame() => GameData.startAutoMouse ^= true;

    private static void LevelTestMatch() => GameData.levelTestHasMatch ^= true;

    /// <summary>
    /// Rounding to one decimal keeps float errors from piling up over many steps, so 1.0 goes to
    /// 1.1 and then to 1.2.
    /// </summary>
    private static void AddSpeed() => Time.Scale = MathF.Round(Time.Scale + SpeedStep, 1);

    /// <summary>
    /// Stops at 0, where scaled time stands still: from 0.1 one step gives 0, and further steps
    /// stay there.
    /// </summary>
    private static void ReduceSpeed() => Time.Scale = MathF.Max(MathF.Round(Time.Scale - SpeedStep, 1), 0);

    private static void ChangeSuperColor() => GameData.IsColorSuper ^= true;

    private static void ChangeDropControl() => GameData.ControlDrop ^= true;

    /// <summary>
    /// Runs through 0 to 5 and round again: from 5, (5 + 1) % 6 gives 0.
    /// </summary>
    private static void ChangeDifficultyAdjustmentLevel() =>
        GameData.difficultyAdjustmentLevel = (GameData.difficultyAdjustmentLevel + 1) % EasingLevels;

    /// <summary>
    /// Writes zero into the level's own goal objects before the status changes. Without a board the
    /// goals are skipped, but the status still becomes Over.
    /// </summary>
    private static void QuickOver()
    {
        GameLogic.Instance?.level.goals.ForEach(goal => goal.amount = 0);
        GameData.gameStatus = GameData.GameStatus.Over;
    }

    private void ToggleTools() => gmTool.Active ^= true;

    private void OpenGMView()
    {
        gmTool.Hidden();
        gmViewObj.Shown();
    }

    /// <summary>
    /// The button starts with an empty caption; its text arrives with the first update in which the
    /// column is active.
    /// </summary>
    private ButtonEx Command(Action action, Func<string> caption)
    {
        var button = Kit.Button(Tone.Blue, "", action, 380, 60);
        Follow(button.Caption, caption);
        return button;
    }

    private TextEx Follow(TextEx label, Func<string> text)
    {
        labels.Add((label, text));
        return label;
    }
}
