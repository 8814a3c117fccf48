/*
 * Lays out the balloon window: the sky behind, the scrolling tower over it, then the fixed title,
 * timer and buttons. Tower measures from the ground up and, while building, fills balloonList,
 * lines and slider, which the rest of the class reads. Climber puts the crab and the score bubble
 * under one node, so that LateUpdate lifts both together.
 */
namespace Pelora.Game;

public sealed partial class BalloonView
{
    /// <summary>
    /// Must equal the number of rows in OceanBallonCFG, with ids counted from 1. A floor is placed
    /// at Id * FloorPitch, but AltitudeOf divides by the row count, and the two agree only then:
    /// floor 4 of 10 stands at 2220 either way.
    /// </summary>
    private const int Floors = 10;
    private const float FloorPitch = 555, TowerHeight = Floors * FloorPitch;

    /// <summary>The room beneath the ground and above the top floor.</summary>
    private const float GroundHeight = 230, Headroom = 700;

    /// <summary>How far the sky moves while the whole tower goes by.</summary>
    private const float SkyTravel = 1000;

    private const float PreviewCell = 96, PreviewHeight = 160;

    private Image tranBG = null!, scoreBubble = null!;
    private ScrollArea scrollRect = null!;
    private ProgressBar slider = null!;
    private Node climber = null!;
    private Animator crab = null!;
    private TextEx txtInfo = null!, txtScore = null!;
    private CountdownLabel txtTimeCount = null!;
    private TipBubble goRewardTip = null!;
    private RewardRow TipItemList = null!;

    [Template("Prefabs/UI/BalloonView")]
    private static Node Build(BalloonView view) => Ui.Screen(
        Ui.Screen(view.tranBG = Ui.Image("balloon/sky").Anchored(Anchors.Bottom).Pivot(0.5f, 0)).Clipped(),
        view.scrollRect = Ui.Scroll(Axis.Vertical, view.Tower()).Stretch(),
        Kit.DarkInset(470, 110).At(0, 506).With(view.txtInfo = Kit.Title("2017001", 26).Size(440, 56).At(0, -14)),
        Kit.Ribbon(Kit.Title("2017000", 50), 560, Tone.Red).At(0, 570),
        view.txtTimeCount = Kit.Countdown(200).At(0, 446),
        Kit.InfoButton(view.OnClickHelp).At(-334, 580),
        Kit.CloseButton(view.OnClickClose).At(330, 580),
        view.goRewardTip = Kit.Bubble(0, PreviewHeight, TailSide.Top, view.TipItemList = Kit.Rewards(PreviewCell).At(0, 8)).Hidden());

    private static float AltitudeOf(int height) => BalloonFloors.GetProgressValue(height) * TowerHeight;

    /// <summary>Everything that scrolls, placed from the ground up.</summary>
    private Widget Tower()
    {
        // Filled before the ground is put together, because the list is added to it below.
        balloonList.AddRange(OceanBallonCFG.items.Values.Select(floor =>
            BalloonItem.Create(floor, OnClickReward, OnClickGet).At(0, floor.Id * FloorPitch)));
        var ground = Ui.Box(Enumerable.Range(0, Floors).Select(Storey)).With(
            Kit.Rays(900, Color.Hex(0xfff7a8)).At(BalloonItem.TowerX, TowerHeight + 340),
            Ui.Image("balloon/lantern").Pivot(0.5f, 0).At(BalloonItem.TowerX, TowerHeight - 2),
            Ui.Image("balloon/island").At(0, -170),
            slider = Kit.Bar(TowerHeight + 30, 30, Tone.Orange).Turned(90).At(BalloonItem.GaugeX, TowerHeight / 2),
            FillKedu()).With(balloonList).With(Climber());
        return Ui.Box(ground.Anchored(Anchors.Bottom).At(0, GroundHeight)).Size(Camera.SurfaceWidth, GroundHeight + TowerHeight + Headroom);
    }

    // A little taller than the pitch, so that no seam shows between two.
    private static Image Storey(int index) =>
        Ui.Image("balloon/storey").Size(300, FloorPitch + 2).At(BalloonItem.TowerX, (index + 0.5f) * FloorPitch);

    /// <summary>A mark on the gauge for each height between two floors.</summary>
    private Widget FillKedu()
    {
        // Floors are left out because each BalloonItem brings its own disc. With the first floors
        // at 3 and 6, height 4 is marked at (1 + 1/3) / 10 * 5550 = 740.
        foreach (int height in Enumerable.Range(1, DataUtil.BalloonTop).Where(height => !DataUtil.BalloonIsFloor(height)))
        {
            lines[height] = Kit.Icon(null, 44).At(BalloonItem.GaugeX, AltitudeOf(height))
                .Node.Add(new ChangeSprite("kit/disc-blue", "kit/disc-orange"));
        }

        return Ui.Box(lines.Values);
    }

    /// <summary>
    /// The crab's middle is 166 up, which sets its feet at the node's own height: at 360 the art is
    /// drawn full size, with the feet 166 below the middle. Another size needs this offset scaled
    /// with it.
    /// </summary>
    private Node Climber() => climber = Ui.Box(
        scoreBubble = Kit.Icon("kit/button-round", 92).At(BalloonItem.GaugeX, 0).With(txtScore = Kit.Outlined(size: 36).At(0, 3)),
        Kit.Tappable(BalloonCrab.Create(360, out crab), OnClickCrab).At(BalloonItem.CrabX, 166));
}
