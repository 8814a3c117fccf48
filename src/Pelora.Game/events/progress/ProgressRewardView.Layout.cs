/*
 * Builds the window's node tree and fills the fields that the other half of the class works with.
 * Ladder and Notice are both built up front and start hidden, and UpdateUI then shows one of them.
 * The backdrop, the grand reward, the explorer and the banner with its countdown are common to
 * both.
 */
namespace Pelora.Game;

public sealed partial class ProgressRewardView
{
    /// <summary>
    /// The fins sway at the same rate, but the back one is 0.3 out of phase, so they do not move as
    /// one.
    /// </summary>
    private static readonly Clip Paddling = Clip.Loop("idle", 4).Bob(8).Sway(2, phase: 0.25f)
        .Part("fin").Sway(14, beats: 2)
        .Part("back-fin").Sway(12, beats: 2, phase: 0.3f)
        .Part("hat").Sway(2, beats: 2)
        .Part("eyes").Blink();

    private CountdownLabel txtTime = null!;
    private Node goContent1 = null!, goContent2 = null!;
    private ScrollList scrollList = null!;
    private ProgressBar slider = null!;
    private ItemNum reward = null!;
    private TextEx txtInfo = null!;

    /// <summary>The turtle who leads the expedition.</summary>
    public static Widget Explorer(float width) => ShowWindow.Hero("progress/explorer", width, Paddling);

    [Template(UIManager.TemplateFolder + UIKey.ProgressRewardView)]
    private static Node Build(ProgressRewardView view) => Ui.Screen(
        Kit.Backdrop("progress/ruins"),
        Kit.RisingBubbles(),
        GrandReward().At(182, 310),
        Explorer(360).At(-186, 318),
        view.goContent1 = view.Ladder().Hidden(),
        view.goContent2 = view.Notice().Hidden(),
        ShowWindow.Banner("2006000", Tone.Green, view.txtTime = Kit.Countdown(), view.Close, OnClickHelp));

    private static Widget GrandReward()
    {
        // LastLevel is the count of the configured levels and serves here as a key, so the levels
        // must be numbered without gaps up to that count.
        var grand = ProgressSeason.RewardOf(ProgressSeason.LastLevel);
        return Ui.Box(
            Kit.Rays(380),
            Kit.Reward(160).SetData(grand.itemId, grand.itemNum, symbol: "").Lit().At(0, 10).Floating(5),
            Kit.Title("2006001", 30, Tone.Orange).Size(300, 46).At(0, -128));
    }

    /// <summary>
    /// The row height given to the list is the one ShowLadder scrolls by; the two must stay the
    /// same for the current level to come into view.
    /// </summary>
    private Widget Ladder() => Ui.Screen(
        Kit.DarkInset(690, 660).At(0, -290),
        scrollList = new ScrollList
        {
            Child = ProgressRewardItem.Create,
            itemSize = new(ProgressRewardItem.Width, ProgressRewardItem.Height),
            onItemRender = OnItemRender,
        }.InWindow(670, 636).At(0, -290),
        slider = Kit.Bar(520, 54, Tone.Orange).At(-10, 96),
        Kit.Icon(ItemNum.ArtOf(ItemId.ProgressToken), 104).At(-290, 100),
        reward = Kit.Reward(100).At(288, 102));

    /// <summary>
    /// Serves two cases: its text stays as built when a season begins, and UpdateUI replaces it
    /// with the level needed while the season is locked.
    /// </summary>
    private Widget Notice() => Ui.Screen(
        Kit.Panel(Kit.DialogWidth, 640).At(0, -230).With(
            Kit.Showcase(540, 220,
                Kit.Icon("pieces/plane", 130).At(-180, 0).Floating(),
                Kit.Icon("kit/arrow", 56).At(-88, 0),
                Kit.Icon(ItemNum.ArtOf(ItemId.ProgressToken), 120),
                Kit.Icon("kit/arrow", 56).At(86, 0),
                Kit.Icon("kit/chest-2-open", 140).At(184, 4)).At(0, 160),
            txtInfo = Kit.Body("2006004", lines: 4).At(0, -50),
            Kit.Button(Tone.Green, "1000003", OnClickStart, width: 320).At(0, -210).Pulsing()));
}
