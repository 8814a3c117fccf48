/*
 * Builds the wheel window: the helm with its prizes, the spin button and the track that counts the
 * day's spins. Build calls Helm and Track, which also fill view fields as they go, so the handlers
 * in the rest of the class can use those fields only once Build has run. The spin button with its
 * description and the countdown occupy the same area, and UpdateButton shows one or the other.
 */
namespace Pelora.Game;

public sealed partial class SpinView
{
    /// <summary>
    /// Comes to -45 degrees. Prize places the rewards with it and PrizeWheel gets the same value,
    /// so both must change together or the wheel would stop at a different prize from the one paid.
    /// </summary>
    private const float SlotDegrees = -360f / DailySpin.Slots;
    private const float PrizeRadius = 184;
    private const float MarkPitch = 92;
    private const float FirstMarkX = -250;

    private static readonly Clip Beckoning = Clip.Loop("beckon", 1.2f).Pulse(0.05f);
    private static readonly Clip Resting = Clip.Still("rest");

    private static readonly Clip Snapping = Clip.Loop("idle", 3).Breathe()
        .Part("left-claw").Sway(9, beats: 2)
        .Part("right-claw").Sway(7, beats: 2, phase: 0.3f)
        .Part("hat").Sway(3)
        .Part("eyes").Blink();

    private PrizeWheel wheel = null!;
    private ButtonEx btnSpin = null!;
    private Animator attention = null!;
    private TextEx txtDesc = null!;
    private MidnightCountdown txtTimeCount = null!;
    /// <summary>
    /// Has one entry fewer than the spins of a day, so the last spin has no entry of its own here.
    /// </summary>
    private Image[] progressList = [];
    private ItemNum bonus = null!;
    private Image imgFishFinish = null!;
    private Image imgEff = null!;
    private Node finishLightEffect = null!;

    [Template(UIManager.TemplateFolder + UIKey.SpinView)]
    private static Node Build(SpinView view) => Ui.Screen(
        Kit.Backdrop("spin/deck"),
        Kit.RisingBubbles(),
        view.wheel = view.Helm().At(0, 96),
        Kit.Ribbon(Kit.Title("2001000", 48), 560, Tone.Red).At(0, 568),
        Kit.CloseButton(view.OnClickClose).At(330, 586),
        view.Track().At(0, -350),
        ShowWindow.Hero("spin/pirate", 230, Snapping).At(-266, -520),
        view.txtDesc = Kit.Title("", 30, Tone.Orange).Size(380, 48).At(40, -450),
        view.btnSpin = Kit.Button(Tone.Green, FreeText, view.OnClickSpin, width: 340).At(40, -540)
            .Animated(out view.attention, Resting, Beckoning),
        view.txtTimeCount = MidnightCountdown.Create(380).At(48, -520).Hidden());

    private PrizeWheel Helm() => PrizeWheel.Create(SlotDegrees,
        disc: ShowWindow.Hero("spin/helm", 740, PrizeWheel.ChasingLights).With(SpinRewardCFG.items.Values.Select(Prize)),
        frame: Ui.Box(
            finishLightEffect = Ui.Box(
                imgEff = Ui.Image("spin/wedge").Pivot(0.5f, 0),
                Kit.Emitter(Bursts.Ring("yellow", 300), Bursts.Stars(), Bursts.Sparkles()).At(0, PrizeRadius)).Hidden(),
            Kit.Icon("spin/hub", 140)),
        pointer: Ui.Image("spin/pointer").Pivot(0.5f, 0.72f).At(0, 312));

    private static ItemNum Prize(SpinRewardVo row)
    {
        // Slot ids start at 1, so slot 1 stays at direction 90 and slot 3 turns by -90 degrees to
        // direction 0. The reward is turned by the same angle as its place, which keeps its foot
        // towards the hub.
        float degrees = (row.Id - 1) * SlotDegrees;
        return Kit.Reward(104).SetData(row.RewardId, row.RewardNum, symbol: "").Named($"Item{row.Id}")
            .At(Angles.Direction(90 + degrees) * PrizeRadius).Turned(degrees);
    }

    /// <summary>A star for each spin but the last, which has the bonus in its place.</summary>
    private Image Track()
    {
        // Five places, at x = -250, -158, -66, 26 and 118, which leaves the right end of the inset
        // for the arrow and the bonus.
        var places = Enumerable.Range(0, DailySpin.SpinsPerDay - 1).Select(index => new Vec2(FirstMarkX + index * MarkPitch, 2)).ToList();
        progressList = [.. places.Select(place => Kit.Icon("kit/star", 76).At(place))];
        // The sockets use the same places as the stars and are never hidden, so a spin not yet
        // made shows an empty socket.
        return Kit.DarkInset(640, 104)
            .With(places.Select(place => Kit.Icon("home/star-socket", 66).At(place)))
            .With(progressList)
            .With(
                Kit.Icon("kit/arrow", 44).At(186, 0),
                bonus = Kit.Reward(112).SetData(DailySpin.Bonus).Lit().At(262, 6),
                imgFishFinish = Kit.Icon("kit/tick", 70).At(286, -22));
    }
}
