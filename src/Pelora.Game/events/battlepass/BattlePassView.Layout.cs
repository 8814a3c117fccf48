/*
 * Builds the window's widget tree and fills the fields that the handlers and animations work on.
 * Build lays a scrolling list below a fixed banner, then adds the flying rewards and the
 * season-over screen. Tracks creates the rows from the configuration and stores them in
 * battlePassItemList. Its measures are shared with the code that scrolls the list and fills the
 * long bar, so a changed row height or offset carries through to both.
 */
namespace Pelora.Game;

public sealed partial class BattlePassView
{
    private const float BannerHeight = 430;

    /// <summary>Down the list: the tracks' titles, the rows, and the endless box.</summary>
    private const float RowsTop = 140, RowsHeight = GlobalUtil.BattlePass_Count * BattlePassItem.Pitch, BoxAreaHeight = 340;

    /// <summary>
    /// The bar ends 40 above the foot of the last row: with thirty levels, 140 + 7200 - 40 = 7300.
    /// TrackShare divides by this length.
    /// </summary>
    private const float TrackLength = RowsTop + RowsHeight - 40;

    private Node goUI = null!, goSliderSmlEff = null!, goActivated = null!, gameOverObj = null!;
    private ScrollArea scroll = null!;
    private ProgressBar sliderSmall = null!, sliderBig = null!;
    private CountdownLabel txtTime = null!;
    private TextEx txtBoxInfo = null!, txtNextLevel = null!, txtTip = null!;
    private ButtonEx goBtnActivate = null!, goBtnBoxGet = null!;
    private Image goBoxLock = null!, barGoal = null!, tranLiveMax = null!;
    private ItemNum tranFlyReward = null!;
    private TipBubble tip = null!;
    private UIFlyPos uIFlyPos = null!;
    private DialogFrame gameOverUI = null!;

    /// <summary>
    /// The flying reward, the heart and the season-over screen sit outside goUI, so PlayFlyLiveMax
    /// can hide goUI while the heart is still seen.
    /// </summary>
    [Template("Prefabs/UI/BattlePassView")]
    private static Node Build(BattlePassView view) => Ui.Screen(
        view.goUI = Ui.Screen(
            Kit.Backdrop("battlepass/hall"),
            Kit.RisingBubbles(),
            view.scroll = Ui.Scroll(Axis.Vertical, view.Tracks()).Stretch(left: 0, top: BannerHeight - 10, right: 0, bottom: 0),
            view.Banner(),
            view.tip = Kit.Bubble(400, 130, TailSide.Bottom, view.txtTip = Kit.Body(size: 26).Size(350, 96).At(0, 4)).Hidden()),
        view.tranFlyReward = Kit.Reward(130).Hidden(),
        view.uIFlyPos = UIFlyPos.OverHome(),
        view.tranLiveMax = BattlePassPrize.LivesCap(140).Hidden(),
        view.gameOverObj = Ui.Screen(Ui.Fill(Color.Black.WithAlpha(0.75f)).Stretch().Blocking(), view.SeasonOver()).Hidden());

    /// <summary>
    /// barGoal starts without a picture; ShowGoalAfter supplies the medal or chest and the level
    /// number.
    /// </summary>
    private Image Banner() => Ui.Image("battlepass/palace").Anchored(Anchors.Top).At(0, -BannerHeight / 2).Blocking().With(
        Kit.Rays(520, Color.White.WithAlpha(0.3f)).At(-200, 60),
        SeaKing.Create(320).At(-190, 46),
        Kit.Headline("2013003", 58).Size(400, 90).At(160, 84),
        txtTime = Kit.Countdown(200).At(165, 16),
        goBtnActivate = Kit.Button(Tone.Orange, "2013004", OnClickActivate, 270, 88).At(160, -58).Glinting(),
        goActivated = Ui.Box(Kit.Icon("home/events/pass", 120).Glinting(), Kit.Icon("kit/tick", 56).At(54, -20)).At(160, -58),
        sliderSmall = Kit.Bar(500, 50, Tone.Orange).At(0, -160),
        Kit.Icon("ItemIcon/passpoint", 84).At(-262, -160),
        barGoal = Kit.Icon(null, 92).At(266, -158).With(txtNextLevel = Kit.Outlined(size: 32).At(0, 3)),
        goSliderSmlEff = Kit.Emitter(Bursts.Flash("yellow", 260), Bursts.Stars(), Bursts.Sparkles()).At(266, -158).Hidden(),
        Kit.InfoButton(OnClickHelp).At(-334, 164),
        Kit.CloseButton(Close).At(330, 164));

    private Widget Tracks()
    {
        // Turns a depth below the top edge into the negative y that the layout uses.
        static T Down<T>(T part, float x, float depth) where T : IHasNode => part.Anchored(Anchors.Top).At(x, -depth);

        // Rows are stored in the order of the configuration, and Advance takes list index n as the
        // row of level n + 1, so the levels must run upwards from 1. Row 1 is centred at 140 + 0.5
        // * 240 = 260.
        battlePassItemList.AddRange(BattlePassCFG.items.Values.Select(row =>
            Down(BattlePassItem.Create(row, OnClickGet, OnClickTip, OnClickState), 0, RowsTop + (row.Id - 0.5f) * BattlePassItem.Pitch)));
        // The bar is turned upright about its centre, which therefore goes at half its length to
        // bring one end to the top of the list.
        return Ui.Box(
            sliderBig = Down(Kit.Bar(TrackLength, 36, Tone.Orange).Turned(-90), 0, TrackLength / 2),
            Down(Kit.Ribbon(Kit.Title("2013006", 42), 420).Scaled(0.8f), -204, 86),
            Down(Kit.Ribbon(Kit.Title("2013003", 42), 420, Tone.Red).Scaled(0.8f), 204, 86))
            .With(battlePassItemList)
            .With(Down(BoxArea(), 0, RowsTop + RowsHeight + BoxAreaHeight / 2 - 20))
            .Size(Camera.SurfaceWidth, RowsTop + RowsHeight + BoxAreaHeight);
    }

    private Image BoxArea() => Kit.Tile(700, 300, Tone.Purple).With(
        Kit.Glow(380).At(-210, 0),
        Kit.Chest(BattlePass.EndlessBoxLook, 250).At(-210, 16),
        Kit.Sparkles(280).At(-210, 10),
        goBoxLock = Kit.Icon("kit/lock", 84).At(-120, -70),
        Kit.Headline("2013007", 42).Size(400, 64).At(125, 98),
        txtBoxInfo = Kit.Title(size: 26, tone: Tone.Purple).Size(390, 110).At(125, 12),
        goBtnBoxGet = Kit.Button(Tone.Green, "1000009", OnClickGetBoxReward, 230, 80).At(125, -86).Pulsing());

    /// <summary>
    /// Both this frame and the dark screen behind it start hidden, because ShowGameOver brings in
    /// the screen first and the frame after a delay.
    /// </summary>
    private DialogFrame SeasonOver() => gameOverUI = Kit.Frame("2013003", height: 820, onClose: null,
        SeaKing.AtCourt().At(0, 175),
        Kit.Heading("2013020", 38).At(0, -32),
        Kit.Body("2013021").At(0, -135),
        Kit.Button(Tone.Green, "2015008", OnClickGameOver, 320).At(0, -295)).Hidden();
}
