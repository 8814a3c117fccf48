/*
 * Builds the merge board's window and fills the fields that the rest of the class works through.
 * Build runs Board, Buttons, Hand and EndPage as arguments of one expression, from top to bottom,
 * and the fields are assigned along the way, so a handler may use them only once Build has
 * finished. The clips find their moving pieces by name, which ties each Part to a Named node or to
 * a part of the artwork.
 */
namespace Pelora.Game;

public sealed partial class MergeView
{
    private const int Columns = 5;
    private const float BoardY = -140;
    private const float ButtonsY = -530;

    private static readonly Vec2 ChestPlace = new(250, 420);

    private static readonly Clip Cruising = Clip.Loop("idle", 4).Bob(6).Sway(1.5f)
        .Part("tail").Sway(8, beats: 2).Part("flipper").Sway(12, beats: 2).Part("spout").Pulse(0.08f, beats: 3).Part("eyes").Blink();

    /// <summary>
    /// Plays once, then goes on to the clip called "idle", which for the frame is Framing; renaming
    /// that one breaks the handover.
    /// </summary>
    private static readonly Clip Snapping = Clip.Once("click", 0.2f).Scale(1.25f, 1).Then("idle");
    private static readonly Clip Framing = Clip.Loop("idle", 1.2f).Pulse(0.03f);

    /// <summary>
    /// The light starts growing from 0 at 0.25 and again at 0.55, the two keys where the glove is
    /// smallest, so each press sends out a ring. Move these keys together.
    /// </summary>
    private static readonly Clip Tapping = Clip.Once("finger_active3", 1.6f).Fade(0, (0.1f, 1), (0.85f, 1), 0)
        .Part("Glove").Scale(1, (0.25f, 0.82f), (0.4f, 1), (0.55f, 0.82f), (0.7f, 1))
        .Part("Light").Scale(0, (0.25f, 0), (0.5f, 1.2f), (0.55f, 0), (0.85f, 1.2f));

    /// <summary>
    /// Board fills it in index order, so Leftover's Find gives the matching cell with the lowest
    /// index.
    /// </summary>
    private readonly List<MergeItem> mergeItems = [];
    private CountdownLabel txtTime = null!;
    private TextEx txtInfo1 = null!;
    private ButtonEx boxBtn = null!, saveBtn = null!, startBtn = null!;
    private CountBadge txtBoxNum = null!, txtSaveNum = null!;
    private RewardChest rewardBox = null!;
    private BigRewardTip rewardObj = null!;
    private LevelStrip levels = null!;
    private Node btnBoxLight = null!, side = null!, hand = null!, sparks = null!;
    private ObjectPool createLightPool = null!, lightPool = null!;
    private RisingReward tranFlyReward = null!;
    private NewLevelPage newPage = null!;
    private InnerDialog gameOverTipPage = null!;

    [Template("Prefabs/UI/MergeView")]
    private static Node Build(MergeView view) => Ui.Screen(
        Kit.Backdrop("merge/lagoon"),
        Kit.RisingBubbles(),
        ShowWindow.Hero("merge/mother-whale", 276, Cruising).At(-214, 426),
        Kit.Fish("fish/clownfish", 84).At(24, 412).Floating(6, 2.4f),
        Kit.Fish("fish/tang", 64).At(100, 376).Floating(5, 2),
        Kit.Rays(340).At(ChestPlace),
        Kit.Tappable(view.rewardBox = Kit.Chest(3, 180), view.OnClickUpBox).At(ChestPlace),
        Kit.Title("2031001", 28).Size(720, 44).At(0, 314),
        view.levels = LevelStrip.Create().Named("MergeLevels").At(0, 236),
        view.Board().At(0, BoardY),
        view.Buttons().At(0, ButtonsY),
        view.txtInfo1 = Kit.Title("2031002", 24).Size(720, 36).At(0, -618),
        ShowWindow.Banner("2031000", Tone.Blue, view.txtTime = Kit.Countdown(), view.OnClickClose, OnClickHelp),
        view.createLightPool = EffectPool(Bursts.Ring(size: 150), Bursts.Bubbles()),
        view.lightPool = EffectPool(Bursts.Flash("yellow", 300), Bursts.Stars()),
        view.tranFlyReward = RisingReward.Create(96),
        view.sparks = Ui.Box(),
        view.hand = Hand().Hidden(),
        view.rewardObj = BigRewardTip.Create(MergeRules.BigReward).At(ChestPlace - new Vec2(0, 62)),
        view.newPage = NewLevelPage.Create(view.OnClickNewContinue),
        view.gameOverTipPage = InnerDialog.Of(view.EndPage()));

    /// <summary>
    /// The template holds a function, not a finished node, so the emitter is made from the same
    /// sprays whenever the template is run.
    /// </summary>
    private static ObjectPool EffectPool(params Spray[] sprays) =>
        Ui.Box().Add(new ObjectPool { templateObject = new Template(() => Kit.Emitter(sprays).With(new AutoKillPooled())) });

    /// <summary>
    /// The icon is pivoted and turned inside a box of its own, and the clip scales that box. The
    /// glove therefore shrinks towards the pivot, which lies on the centre of the light.
    /// </summary>
    private static Widget Hand() => Ui.Box(
        Kit.Icon("fx/ring@yellow", 100).Named("Light"),
        Ui.Box(Kit.Icon("kit/hand", 110).Pivot(0.375f, 0.94f).Turned(25)).Named("Glove")).Animated(Tapping);

    private Widget Board()
    {
        // Integer division turns an index into a column and a row, counted from the top left and
        // centred on the middle cell. With 5 columns, index 0 lands at (-2, 2), 7 at (0, 1) and 24
        // at (2, -2), each times the cell size. The cells are created before Buttons has run, so
        // the button fields are still null at this point.
        mergeItems.AddRange(Enumerable.Range(0, MergeRules.Cells).Select(index =>
            MergeItem.Create(this, index).At(new Vec2(index % Columns - Columns / 2, Columns / 2 - index / Columns) * MergeItem.Size)));
        return Ui.Box(
            Ui.Image("merge/pool"),
            Ui.Box(mergeItems),
            side = Kit.Icon("merge/frame", MergeItem.Size + 12).Animated(Snapping, Framing).Hidden().Node);
    }

    private Widget Buttons() => Ui.Box(
        btnBoxLight = Kit.Emitter(Bursts.Flash("yellow", 260), Bursts.Sparkles()).Hidden(),
        boxBtn = Kit.Tappable(Ui.Box(Kit.Glow(260), Kit.Icon("ItemIcon/mergetoken", 146).Pulsing()).Size(146), OnClickBox)
            .With(txtBoxNum = Kit.Badge(54).At(-6, 36)),
        startBtn = Kit.Button(Tone.Green, "1002013", OnClickPlay, 280).At(0, -4),
        saveBtn = Kit.RoundButton("merge/net", OnClickSave, 124).At(-270, -4).With(txtSaveNum = Kit.Badge()),
        Kit.RoundButton("home/events/merge-offers", OnClickGift, 124).At(270, -4));

    /// <summary>
    /// OnClickClose shows this page when the week has ended and Leftover still finds something to
    /// lose. Quitting gives that up; continuing hides the page and points at it.
    /// </summary>
    private DialogFrame EndPage() => Kit.Frame("2031000", 680, null,
        Kit.Showcase(552, 230,
            Kit.Icon("merge/gold3", 130).At(-160, -6).Floating(6, 2.6f),
            Kit.Icon("ItemIcon/mergetoken", 170).Floating(),
            Kit.Icon("merge/diamond3", 130).At(160, -6).Floating(6, 3.4f)).At(0, 135),
        Kit.Body("2031009", 30, lines: 4).At(0, -76),
        Kit.Button(Tone.Red, "1001029", OnClickQuit).At(-140, -230),
        Kit.Button(Tone.Green, "1000001", OnClickContinue).At(140, -230));

    /// <summary>A light with a trail, for the caller to send somewhere.</summary>
    private Node AddSpark(Vec3 start)
    {
        // The spark joins its parent before it gets a world position, because a later change of
        // parent could shift it. The caller owns it and has to destroy it after its flight, as
        // OnClickNewContinue does.
        var spark = Ui.Box(Kit.Emitter(Bursts.Trail(), Bursts.SparkleTrail()), Kit.Glow(150), Kit.Icon("kit/sparkle", 70));
        sparks.With(spark);
        spark.WorldPosition = start;
        return spark;
    }
}
