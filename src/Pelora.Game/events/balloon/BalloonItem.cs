namespace Pelora.Game;

/// <summary>One floor of the tower: its height on the gauge, a cloud to rest on, and a niche with its reward.</summary>
public sealed class BalloonItem : WidgetComponent
{
    /// <summary>Where the gauge, the crab and the tower stand, from the middle of the window.</summary>
    public const float GaugeX = -318, CrabX = -130, TowerX = 200;

    /// <summary>The reward's picture and its frame, by <see cref="OceanBallonVo.Icon"/>.</summary>
    private static readonly (string Reward, string Frame)[] Looks =
    [
        ("balloon/pouch", "balloon/niche@green"),
        ("balloon/gift", "balloon/niche"),
        ("kit/chest-1", "balloon/niche@purple"),
        ("kit/chest-2", "balloon/niche@red"),
        ("kit/chest-4", "balloon/niche@yellow"),
    ];

    private Image goFinished = null!, goGotReward = null!;
    private ButtonEx btnClaim = null!;
    private Node light = null!;

    public OceanBallonVo vo { get; private init; } = null!;

    public ButtonEx btnReward { get; private set; } = null!;

    public static BalloonItem Create(OceanBallonVo vo, Action<BalloonItem> onReward, Action<BalloonItem> onClaim)
    {
        var item = new BalloonItem { vo = vo };
        var look = Looks[vo.Icon - 1];
        return Ui.Box(
            Ui.Image("balloon/cloud").At(CrabX, -22),
            Ui.Image(look.Frame).At(TowerX, 100),
            item.light = Ui.Box(Kit.Glow(300), Kit.Sparkles(220, count: 5)).At(TowerX, 90),
            item.btnReward = Kit.IconButton(look.Reward, () => onReward(item), 160).Named("Reward").At(TowerX, 76),
            item.goGotReward = Kit.Icon("kit/tick", 84).At(TowerX + 56, 36),
            item.btnClaim = Kit.Button(Tone.Green, "1000009", () => onClaim(item), 200, 80).Named("Claim").At(TowerX, -34).Pulsing(),
            Kit.Icon("kit/disc-blue", 84).At(GaugeX, 0).With(
                item.goFinished = Kit.Icon("kit/disc-orange", 84),
                Kit.Outlined(size: 34).Saying($"{vo.Condition}").At(0, 4)))
            .Named($"{vo.Id}").Add(item);
    }

    public void UpdateUI()
    {
        bool isReached = BalloonFloors.IsReached(vo), isDue = BalloonFloors.IsDue(vo);
        goFinished.Shown(isReached);
        goGotReward.Shown(isReached && !isDue);
        light.Active = btnClaim.Node.Active = isDue;
    }
}
