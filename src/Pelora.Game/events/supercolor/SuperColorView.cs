/*
 * Shows the charge of the super colour bomb as a bar divided into one section per win. Build
 * creates the fixed parts, and OnEnabled fills in the texts, the bar and the separators from the
 * saved count each time the window is enabled. The main button queues the next level and closes
 * the window, while the info button opens the help page above it.
 */
namespace Pelora.Game;

/// <summary>Shows how many wins have charged the super colour bomb.</summary>
public sealed class SuperColorView : BaseView
{
    private const float BarWidth = 510;
    private const float SeparatorSize = 50;

    /// <summary>Made once, the first time the window is shown; showing it again only relights them.</summary>
    private readonly List<Image> separators = [];

    private AnimationText title = null!;
    private TextEx desc = null!;
    private ProgressBar progress = null!;

    public void OnClick()
    {
        StartGameView.QueueNextLevel();
        Close();
    }

    public static void OnHelpClick() => UIManager.UI.OpenView(UIKey.SuperColorTipView, UIlayer.Layer3, Dressing.Blurred);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (int wins, int goal) = (LocalData.SuperColorCount, SuperBomb.WinsNeeded);
        title.text = LanguageManager.GetText("2039000");
        // Below the goal the text names the number of wins needed; from the goal on it is a fixed
        // text without a number.
        desc.Text = wins < goal ? LanguageManager.Format("2039001", goal) : LanguageManager.GetText("2039002");
        progress.Set(wins, goal);
        progress.Caption.At(0, -52);
        // A goal of 5 needs 4 separators, since the ends of the bar have none. On later showings
        // the list is already long enough and the loop is skipped.
        while (separators.Count < goal - 1)
        {
            // Added to the list before its place is worked out, so the count is already 1 for the
            // first one, which lands at 1/goal and not at the bar's start. It has no picture until
            // Light gives it one below.
            separators.Add(Kit.Icon(null, SeparatorSize));
            progress.With(separators[^1].At(progress.XAt((float)separators.Count / goal), 0));
        }

        foreach (var (index, separator) in separators.Index())
            Light(separator, isLit: index + 1 < wins);
    }

    private static void Light(Image separator, bool isLit) =>
        separator.Named(isLit ? "Lit" : "Unlit").Sprite = Art.Load(isLit ? "kit/star" : "kit/star-empty");

    [Template("Prefabs/UI/SuperColorView")]
    private static Node Build(SuperColorView view) => Ui.Screen(
        Kit.Panel(Kit.DialogWidth, 900, Tone.Purple).At(0, -40).With(
            Kit.Sliced("supercolour/grotto", 552, 440).At(0, 186).With(
                Kit.Rays(420, Color.White).Faded(0.6f).At(0, 4),
                Kit.Glow(420).At(0, 4),
                SuperBomb.Create(240).At(0, 14),
                Kit.Sparkles(380)),
            view.desc = Kit.Body(size: 31, lines: 2).At(0, -94),
            view.progress = Kit.Bar(BarWidth, 52, Tone.Purple).At(-16, -190).With(SuperBomb.Create(92).At(BarWidth / 2 - 8, 2)),
            Kit.Button(Tone.Green, "1000003", view.OnClick, 360, 112).At(0, -340).Pulsing(),
            Kit.InfoButton(OnHelpClick).Anchored(Anchors.TopLeft).At(26, -26),
            Kit.CloseButton(view.Close).Anchored(Anchors.TopRight).At(-26, -26)),
        view.title = Ui.Box().At(0, 506).Add(SuperBomb.Title()));
}
