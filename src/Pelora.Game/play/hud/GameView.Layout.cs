/*
 * Builds the widget tree of the level display and hands the view the nodes that its other code
 * works on: the top bar, the bottom bar and a hidden screen for skipping the win bonus. Those
 * fields are null until Build has assigned them, so it has to run before anything touches them.
 * Dress gives the panels and the settings button their colours later, once the level's difficulty
 * can be read.
 */
namespace Pelora.Game;

public sealed partial class GameView
{
    private const float PanelY = 522;
    private const float PanelHeight = 168;
    private const float BoosterY = -552;

    /// <summary>
    /// Offsets from the resting places: the top bar starts 280 units above its own, the bottom bar
    /// 204 below. The bottom bar also leaves to BottomAway when the win bonus starts.
    /// </summary>
    private static readonly Vec2 TopAway = new(0, 280), BottomAway = new(0, -204);
    private static readonly Clip Calm = Clip.Still("Idle");
    private static readonly Clip Breathing = Clip.Loop("DigitalBreathing", 0.9f).Pulse(0.13f).Glow(0.7f, phase: 0.25f);

    [Template("Prefabs/UI/GameView")]
    private static Node Build(GameView view)
    {
        // Kept as an array because the row below lays the buttons out and SetSteps later lights
        // them all up.
        view.buyGameItemButtons = [.. ItemId.LevelBoosters.Select(BuyGameItemButton.ForBoard)];
        view.top = Ui.Screen(
            Tab(view.levelnum = Kit.Number(28), 200).At(0, 410),
            view.stepImage = Kit.Panel(196, PanelHeight).At(-270, PanelY).Named("Moves").With(
                view.stepBox = Ui.Box(view.stepNum = Kit.Number(76).Animated(out view.stepAnimation, Calm, Breathing)).At(0, -2),
                Tab(Kit.Plain("play.moves", 26, Ink.Rust), 144).Anchored(Anchors.Top).At(0, -6)),
            view.goalImage = Kit.Panel(366, PanelHeight).At(16, PanelY).Named("Goals").With(
                view.goals = GoalRow.Create(size: 74, pitch: 100).At(-4, 0),
                Tab(Kit.Plain("1004002", 26, Ink.Rust), 170).Anchored(Anchors.Top).At(0, -6)),
            view.head = Mascot.Create(178, Mood.Happy).At(292, PanelY + 8));
        view.bottom = Ui.Screen(
            view.settingBtn = Kit.DiscButton(Tone.Blue, "kit/gear", view.OpenSettingView, 84).Named("Settings").At(-330, BoosterY - 14),
            Ui.Row(14, view.buyGameItemButtons).Named("Boosters").At(0, BoosterY));
        // Its title lies at the boosters' height, so it stays hidden until the bottom bar has slid
        // away and left that place free.
        view.pass = Ui.Screen(
            Kit.Title("1004010", 38).At(0, BoosterY).Pulsing(),
            Kit.TapAnywhere(view.PassGame).Named("PassGame")).Hidden();

        // On a device that is not a developer's the last entry is null, and no tools are built at
        // all.
        return Ui.Screen(
            view.top.With(SlideIn(TopAway, isTileTool: false)),
            view.bottom.With(SlideIn(BottomAway, isTileTool: true)),
            view.pass,
            Device.Current.IsDeveloper ? DeveloperTools.Create(view.top, view.bottom) : null);
    }

    /// <summary>
    /// OutBack runs a little past the resting place before it settles. The offset is a start
    /// position, so the bars end where the layout put them.
    /// </summary>
    private static UIEnableMove SlideIn(Vec2 from, bool isTileTool) =>
        new() { startPos = from, ease = Ease.OutBack, gameScene = true, isTileTool = isTileTool };

    private static Image Tab(TextEx label, float width) => Kit.Sliced("kit/pill-paper", width, 52).With(label.Stretch(16, 2, 16, 8));

    private void Dress(Tone tone)
    {
        stepImage.Sprite = goalImage.Sprite = Art.Load(Kit.PanelArt(tone));
        settingBtn.Face.Sprite = Art.Load($"kit/disc-{Ink.Suffix(tone)}");
    }
}
