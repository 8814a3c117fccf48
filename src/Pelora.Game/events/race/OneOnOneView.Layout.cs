/*
 * Builds the race window's node tree and fills the fields that the rest of the class moves, hides
 * and relabels. The play and the get-heart buttons share the same spot, and UpdateBtn shows one of
 * them according to whether there is a rival. The box winPlayer stays empty until ShowResult hides
 * the track and puts a podium there.
 */
namespace Pelora.Game;

public sealed partial class OneOnOneView
{
    private const float SideX = 208;
    private const float PrizeCell = 100;
    private const int PrizesPerLine = 4;

    private CountdownLabel timeObj = null!;
    private ButtonEx btnClose = null!, btnGetHeart = null!, btnPlay = null!, box = null!;
    private TextEx txtInfo = null!, txtPassNum = null!, txtPlayerItemNum = null!, txtOtherItemNum = null!;
    /// <summary>
    /// Each racer sits in a box that holds its starting place, so its own x counts from there: 0 is
    /// the start and 100 is the full lead.
    /// </summary>
    private Racer player = null!, other = null!;
    private Contestant playerSide = null!, otherSide = null!;
    private ProgressBar sliders = null!;
    private Node track = null!, winPlayer = null!;
    private TipBubble rewardObj = null!;

    [Template("Prefabs/UI/OneOnOneView")]
    private static Node Build(OneOnOneView view) => Ui.Screen(
        Kit.Backdrop("race/stadium"),
        Kit.RisingBubbles(),
        view.track = Ui.Box(
            Ui.Box(view.other = Racer.Create(280, isRival: true)).At(-10, 232),
            Ui.Box(view.player = Racer.Create(320, isRival: false)).At(-50, 82)),
        view.winPlayer = Ui.Box(),
        Kit.Ribbon(Kit.Title("2028000", 54), 540, Tone.Red).At(0, 560),
        view.timeObj = Kit.Countdown(200).At(0, 492),
        Kit.InfoButton(OnClickHelp).At(-326, 576),
        view.btnClose = Kit.CloseButton(view.Close).At(326, 576),
        view.Scoreboard().At(0, -250),
        view.btnPlay = Kit.Button(Tone.Green, "2028008", view.OnClickPlay, 380, 116).At(0, -526).Pulsing(),
        view.btnGetHeart = Kit.Button(Tone.Green, "2028006", view.OnClickGetHeart, 380, 116).At(0, -518).Pulsing()
            .With(Kit.Reward(96).SetData(ItemId.RaceGift, 1).At(176, 26)),
        view.txtPassNum = Kit.Title("", 26).Size(440, 40).At(0, -602),
        view.rewardObj = PrizeBubble().Hidden());

    private static TipBubble PrizeBubble()
    {
        var prize = Race.Prize;
        // Whole division rounded up: 4 prizes need (4 + 3) / 4 = 1 line and 5 need 2.
        int lines = (prize.Count + PrizesPerLine - 1) / PrizesPerLine;
        // Two lines give 100 + 2 * 120 = 340; the heading is placed from this height, so it keeps
        // its distance from the top edge.
        float height = 100 + lines * PrizeCell * 1.2f;
        return Kit.Bubble(540, height, TailSide.Bottom,
            Kit.Heading("2028011", 30).Size(480, 44).At(0, height / 2 - 42),
            Kit.Rewards(PrizeCell, PrizesPerLine).SetData(prize).At(0, -14));
    }

    /// <summary>
    /// Shows whichever racer came first, so isRival is the opposite of hasWon. The confetti is kept
    /// for the player's own win.
    /// </summary>
    private static Widget Podium(bool hasWon) => Ui.Box(
        Kit.Rays(760).At(0, 210),
        Kit.Glow(560).At(0, 210),
        Kit.Icon("race/podium", 420).At(0, 44),
        Ui.Box(Racer.Create(360, isRival: !hasWon), Kit.Icon("play/crown", 110).At(40, 138).Turned(-10).Floating(5).Glinting())
            .At(-20, 206).Entering(0.1f, 0.5f),
        Kit.Sparkles(520).At(0, 210),
        hasWon ? Kit.Emitter(Bursts.Confetti()).At(0, 200) : null);

    /// <summary>
    /// The side follows from the sign of x: at -270 the scale is 1, at 270 it is -1 and the picture
    /// is mirrored. An x of 0 would scale it to nothing.
    /// </summary>
    private static Widget Flag(string art, float x) => Kit.Icon(art, 84).At(x, 10).Scaled(-MathF.Sign(x), 1).Widget;

    private Image Scoreboard()
    {
        sliders = Kit.Bar(580, 58, Tone.Blue).Against(Tone.Red).With(
            Flag("home/race-token", -270),
            Flag("home/race-token@red", 270),
            txtPlayerItemNum = Kit.Outlined("", 36).At(-180, 1),
            txtOtherItemNum = Kit.Outlined("", 36, Tone.Red).At(180, 1));
        // Until there is a rival no standings are drawn, so this is the share the bar holds in the
        // meantime.
        sliders.Value = EvenShare;

        return Kit.Panel(736, 404).With(
            playerSide = Contestant.Create(Tone.Blue).At(-SideX, 104),
            otherSide = Contestant.Create(Tone.Red).At(SideX, 104),
            Kit.Glow(270).At(0, 100),
            box = Kit.Tappable(Kit.Chest(RewardChest.Looks, 170), OnClickBox).At(0, 104),
            Kit.Headline("play.race.versus", 46).Size(130, 64).At(0, 8),
            sliders.At(0, -54),
            txtInfo = Kit.Body("", 26).Size(640, 68).At(0, -124));
    }
}
