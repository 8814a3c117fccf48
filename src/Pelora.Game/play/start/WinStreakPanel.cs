/*
 * Compares two saved stages, the last one shown and the current one, and animates from the first
 * to the second. Create builds the widgets without a stage, so UpdateWinStreak has to follow to
 * fill them. It draws the old stage, and if the stage has changed, ChangeTo moves the bar, then
 * the number, then the shell.
 */
namespace Pelora.Game;

/// <summary>The win streak in the level-start dialog: a shell and a bar of three steps, which play out any change.</summary>
public sealed class WinStreakPanel : WidgetComponent
{
    public const int TopStage = 3;

    private const float SliderMoveTime = 0.5f;
    private const float BarWidth = 300;

    private static readonly Clip Resting = Clip.Loop("rest", 3).Bob(3).Glint();
    private static readonly Clip Leaving = Clip.Once("leave", 0.3f).Scale(1, (0.33f, 1.2f), (0.9f, 0.3f)).Fade((0.7f, 1), (0.9f, 0));
    private static readonly Clip Arriving = Clip.Once("arrive", 0.36f).Scale(0.4f, (0.36f, 1.2f), (0.72f, 0.95f), 1).Then("rest");

    private ProgressBar winSlider = null!;
    private TextEx txtWinNum = null!;
    private Image shell = null!;
    private Animator animator = null!;
    private Image[] lines = [];

    /// <summary>
    /// Stage 0, like any other outside 1 to 3, gets the closed shell.
    /// </summary>
    public static string ShellOf(int stage) => "winningbuff/" + stage switch
    {
        1 => "openshell_blue",
        2 => "openshell_red",
        3 => "openshell_purple",
        _ => "closeshell_blue",
    };

    public static WinStreakPanel Create()
    {
        var panel = new WinStreakPanel { winSlider = Kit.Bar(BarWidth, 52), shell = Kit.Icon(null, 170) };
        // Two dividers split the bar into three, at 1/3 and 2/3 of its width.
        var dividers = Enumerable.Range(1, TopStage - 1).Select(stage => panel.winSlider.XAt(ShareOf(stage)));
        panel.lines = [.. dividers.Select(x => Ui.Image("winningbuff/line").At(x, 0))];
        return Kit.Inset(552, 210).With(
            Kit.Showcase(196, 186, panel.shell.Animated(out panel.animator, Resting, Leaving, Arriving)).At(-166, 0),
            panel.txtWinNum = Kit.Outlined(size: 40).At(-118, -66),
            Kit.Heading("2033000").Size(250, 52).At(76, 44),
            Kit.IconButton("kit/info", OpenInfo, 56).At(232, 44),
            panel.winSlider.With(panel.lines).At(104, -34)).Node.Add(panel);
    }

    public void UpdateWinStreak()
    {
        (int last, int current) = (LocalData.WinStreakLastState, LocalData.WinStreakCurState);
        foreach (var (index, line) in lines.Index())
        {
            // The line at index 0 marks the end of stage 1 and turns green from stage 2; at stage
            // 3 both are green.
            line.Sprite = Art.Load(current > index + 1 ? "winningbuff/line_green" : "winningbuff/line_blue");
        }

        txtWinNum.Outlined(Color.Hex(current > 1 ? 0x008E00 : 0x120D47));
        Show(last);
        shell.Sprite = Art.Load(ShellOf(last));
        if (current != last)
        {
            // Saved before the animation runs, so a later call does not replay the change, even if
            // this one is cut short.
            LocalData.WinStreakLastState = current;
            Run(ChangeTo(current));
        }
    }

    /// <summary>
    /// The cast keeps the fraction; whole-number division would give 0 for stages 1 and 2.
    /// </summary>
    private static float ShareOf(int stage) => (float)stage / TopStage;

    private static void OpenInfo() => UIManager.UI.OpenView(UIKey.WinStreakInfoView, UIlayer.Layer3, Dressing.Dialog);

    private void Show(int stage) => (winSlider.Value, txtWinNum.Text) = (ShareOf(stage), $"{stage}/{TopStage}");

    private IEnumerator<Wait> ChangeTo(int stage)
    {
        yield return Wait.For(winSlider.FillTo(ShareOf(stage), SliderMoveTime).Linear());
        Show(stage);
        animator.Play(Leaving.Name);
        // Waits until the old shell has faded out, so that the sprite is swapped unseen; Arriving
        // then leads back into the resting loop.
        yield return Wait.Seconds(Leaving.Length);
        shell.Sprite = Art.Load(ShellOf(stage));
        animator.Play(Arriving.Name);
    }
}
