/*
 * Tells the player what the next star of the current scene takes and brings. Create builds three
 * panels and leaves the bubble hidden; showing its node is enough, since OnEnabled then picks the
 * panel, fills in the texts and pops it open. Update hides it again at the next press.
 */
namespace Pelora.Game;

/// <summary>The bubble under the star bar: how much beauty the next star needs, and what it pays. Any press puts it away.</summary>
public sealed class MainHeadTip : WidgetComponent
{
    private const float Width = 480;
    private const float PopSeconds = 0.2f;

    /// <summary>The next star pays; it has paid before; there is no next star.</summary>
    private Node status1 = null!, status2 = null!, status3 = null!;

    private TextEx status1Title = null!, status1Desc = null!, status2Title = null!, status2Desc = null!;
    private RewardRow status1Items = null!;
    /// <summary>
    /// The frame in which the bubble appeared, so that Update can tell a later press from the one
    /// that opened it.
    /// </summary>
    private int shownAt;

    /// <summary>What every star is worth from then on.</summary>
    public static string StarBonus => LanguageManager.Format("1001002", ParameterCFG.Text(Parameter.GoldPerSceneStar));

    public static MainHeadTip Create()
    {
        var tip = new MainHeadTip();
        return Ui.Box(
            tip.status1 = Panel(400,
                tip.status1Title = Title().At(0, 140),
                Kit.Inset(Width - 56, 176).At(0, 6).With(
                    Kit.Heading("1001001", 26).Size(400, 40).At(0, 64),
                    tip.status1Items = Kit.Rewards(104).At(0, -16)),
                tip.status1Desc = Desc().At(0, -132)),
            tip.status2 = Panel(220, tip.status2Title = Title().At(0, 50), tip.status2Desc = Desc().At(0, -42)),
            tip.status3 = Panel(140, Desc("1001003").At(0, 4))).Named(nameof(MainHeadTip)).Hidden().Add(tip);
    }

    protected override void OnEnabled()
    {
        int stars = DataUtil.GetSceneStar(LocalData.currScene);
        // PaidStars counts stars already paid for, so with a value of 3, two stars lead to
        // status2, while three lead to status1, as the fourth has yet to pay.
        var panel = stars == StarBar.MaxStars ? status3 : stars < StarRewards.PaidStars ? status2 : status1;
        foreach (var status in new[] { status1, status2, status3 })
            status.Shown(status == panel);

        // Beauty can already exceed the threshold: 320 against 300 gives -20, which is shown as 0.
        int missing = StarBar.Threshold(SceneCFG.items[LocalData.currScene], stars + 1) - DataUtil.GetBeautiful(LocalData.currScene);
        status1Title.Text = status2Title.Text = LanguageManager.GetText("1001000", Math.Max(missing, 0));
        status1Desc.Text = status2Desc.Text = StarBonus;
        if (panel == status1)
            status1Items.SetData(StarRewards.Of(stars + 1), symbol: "");

        shownAt = Time.Frame;
        this.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    protected override void Update()
    {
        if (Input.PointerPressed && Time.Frame > shownAt)
            this.Hidden();
    }

    /// <summary>
    /// Moving each panel down by half its height lines up their top edges: one of 400 has its
    /// middle at -200, one of 140 at -70.
    /// </summary>
    private static Node Panel(float height, params IHasNode[] children) =>
        Kit.Bubble(Width, height, TailSide.Top, children).At(0, -height / 2).Node;

    private static TextEx Title() => Kit.Title("", 30).Size(Width - 56, 86);

    private static TextEx Desc(string textId = "") => Kit.Body(textId, 26).Size(Width - 56, 84);
}
