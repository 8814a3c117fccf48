/*
 * Builds the nodes of the road page and keeps those that the scenes and UpdateUI later move,
 * relabel or hide. Build lays the wheel's preview, hidden at first, over the page with its goal
 * and road. StepPlaces and LampPlace are the common geometry: stones, marker, lamps and spark all
 * take their positions from them.
 */
namespace Pelora.Game;

public sealed partial class WinSpinView
{
    /// <summary>
    /// ShowWheel also passes this height to the final wheel, which therefore drops from where the
    /// beacon stood.
    /// </summary>
    private const float BeaconY = 320;
    private const float LampRadius = 88;

    /// <summary>The road winds up from the lower left to the foot of the wheel.</summary>
    private static readonly Vec2[] StepPlaces =
        [new(-220, -430), new(20, -370), new(250, -280), new(10, -200), new(-230, -120), new(10, -40), new(240, 40), new(0, 124)];

    private GroupAlpha page = null!;
    private CountdownLabel txtTime = null!;
    private TextEx txtInfo = null!;
    private TextEx txtLevel = null!;
    private WinSpinItem[] items = [];
    /// <summary>
    /// Index n belongs to step n + 1, as the start has no lamp: at step 3, indices 0 to 2 are lit.
    /// </summary>
    private Image[] lights = [];
    private Widget targetPoint = null!;
    private TextEx txtTargetPoint = null!;
    private Widget spark = null!;
    private Node preview = null!;
    private Image previewMask = null!;
    private PrizeWheel previewWheel = null!;

    [Template(UIManager.TemplateFolder + UIKey.WinSpinView)]
    private static Node Build(WinSpinView view) => Ui.Screen(
        view.page = Ui.Screen(
            Kit.Backdrop(WinSpinArt.Backdrop),
            Kit.RisingBubbles(),
            view.Goal(),
            view.Road(),
            Kit.DarkInset(700, 104).At(0, -570).With(view.txtInfo = Kit.Title("", 27).Stretch(24, 10)),
            ShowWindow.Banner("2034000", Tone.Red, view.txtTime = Kit.Countdown(), view.Close, OnClickHelp)).Add<GroupAlpha>(),
        view.preview = Ui.Screen(
            view.previewMask = Ui.Fill(Color.Black).Stretch(),
            view.previewWheel = WinSpinArt.Wheel(),
            Kit.ContinuePrompt().At(0, -470).Entering(0.3f),
            Kit.TapAnywhere(view.OnClickCloseShowZhuanPan)).Hidden());

    /// <summary>The lamps stand clockwise around the wheel's rim, from its lower left.</summary>
    private static Vec2 LampPlace(int lamp) => new Vec2(0, BeaconY - 24) + Angles.Direction(210 - lamp * 40) * LampRadius;

    private Widget Goal()
    {
        // The dark and the lit lamps share these places, so showing a lit one covers its dark
        // twin. With seven steps the angles run from 210 down to -30 degrees.
        var lamps = Enumerable.Range(0, WinSpinRules.Steps).Select(LampPlace).ToList();
        lights = [.. lamps.Select(place => Kit.Icon("winspin/lamp-lit", 60).At(place))];
        return Ui.Screen(
                Kit.Rays(560).Faded(0.5f).At(0, BeaconY - 24),
                Kit.Tappable(Ui.HitArea().Size(260).With(WinSpinArt.Beacon(290)), OnClickShowZhuanPan).At(0, BeaconY),
                WinSpinArt.Showman(220).At(-250, 250),
                Kit.DarkInset(190, 130).At(260, 310).With(
                    Kit.Title("2034002", 24).Size(170, 40).At(0, 34),
                    txtLevel = Kit.Headline("", 54).Size(170, 76).At(0, -18)))
            .With(lamps.Select(place => Kit.Icon("winspin/lamp", 60).At(place)))
            .With(lights);
    }

    private Widget Road()
    {
        // Each stone is given the offset back to the one before it, and the first gets null. Step
        // 1 gets (-220, -430) - (20, -370) = (-240, -60).
        items = [.. StepPlaces.Select((place, step) => WinSpinItem.Create(step, step > 0 ? StepPlaces[step - 1] - place : null).At(place))];
        // The pin floats inside its box, so its hovering does not disturb the hops, which place
        // the box itself.
        return Ui.Screen(items).With(
            targetPoint = Ui.Box(Ui.Image("winspin/pin").At(0, 56).Floating(4, 1.6f)
                .With(txtTargetPoint = Kit.Outlined("", 42, Tone.Orange).At(0, 16))),
            spark = Kit.Emitter(Bursts.Trail(), Bursts.SparkleTrail()).With(Kit.Icon("kit/star", 48)).Hidden());
    }
}
