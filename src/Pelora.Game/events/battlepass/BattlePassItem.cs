/*
 * Draws one level's row and keeps it in step with the level the window shows. Create builds the
 * widgets and the two prizes; ShowLevel then works out isLock, and UpdateState passes that value
 * on to the prizes, so ShowLevel has to run first. PlayUnlock and PlayLock just move the chain,
 * and the window calls ShowLevel again once they have played.
 */
namespace Pelora.Game;

/// <summary>One level of the battle pass: its medal on the track, a reward to either side, and the chain across the way to it.</summary>
public sealed class BattlePassItem : WidgetComponent
{
    public const float Pitch = 240;

    private const float PrizeX = 212;

    private static readonly Clip Barred = Clip.Loop("idle", 3).Part("padlock").Sway(5);
    private static readonly Clip Locking = Clip.Once("lock", 0.3f).FadeIn().ScaleX(1.3f, 1).Part("padlock").Pop().Then(Barred.Name);
    private static readonly Clip Unlocking = Clip.Once("Unlock", 0.5f).Fade(1, (0.6f, 1), 0)
        .Part("padlock").Wobble(18).Vanish()
        .Part("left").During(0.3f, 1).MoveX(0, -400)
        .Part("right").During(0.3f, 1).MoveX(0, 400);

    private Animator skeleLine = null!;
    private Node goUnLock = null!, burst = null!;

    public BattlePassVo vo { get; private init; } = null!;

    /// <summary>Its level lies above that of the points shown so far.</summary>
    public bool isLock { get; private set; }

    public ButtonEx btnState { get; private set; } = null!;

    private BattlePassPrize[] Prizes { get; init; } = [];

    public static BattlePassItem Create(
        BattlePassVo vo, Action<BattlePassPrize> onClaim, Action<BattlePassPrize> onPrize, Action<BattlePassItem> onMedal)
    {
        // The item is made before its widgets because they are written into its fields and the
        // medal's tap handler captures it.
        var item = new BattlePassItem
        {
            vo = vo,
            Prizes =
            [
                BattlePassPrize.Create(vo, PassTrack.Free, onClaim, onPrize).At(-PrizeX, 8),
                BattlePassPrize.Create(vo, PassTrack.Premium, onClaim, onPrize).At(PrizeX, 8),
            ],
        };
        return Ui.Box(item.Prizes).With(
            item.btnState = Kit.Tappable(Kit.Icon("battlepass/medal", 108).With(
                item.goUnLock = Kit.Icon("battlepass/medal@yellow", 108).Node,
                Kit.Outlined(size: 38).Saying($"{vo.Id}").At(0, 4)), () => onMedal(item)).Named("Medal").At(0, 8),
            Ui.Box(Puppet.Of("battlepass/chain").PerUnit(1).Animated(out item.skeleLine, Barred, Locking, Unlocking)).At(0, Pitch / 2),
            item.burst = Kit.Emitter(Bursts.Flash("yellow", 300), Bursts.Stars()).At(0, Pitch / 2).Hidden())
            .Named($"Item ({vo.Id - 1})").Add(item);
    }

    public void ShowLevel(int shownLevel)
    {
        isLock = shownLevel < vo.Id;
        // The chain hangs on the first row not yet reached: with level 4 shown, that is row 5.
        // With the last level shown no row matches, so no chain is left hanging.
        skeleLine.Shown(vo.Id == shownLevel + 1);
        goUnLock.Shown(!isLock);
        UpdateState();
    }

    public void UpdateState() => Array.ForEach(Prizes, prize => prize.UpdateState(isLock));

    public void PlayUnlock()
    {
        skeleLine.Play(Unlocking.Name);
        burst.Shown();
    }

    /// <summary>
    /// Shown comes first because ShowLevel hid this row's chain while an earlier level was the
    /// current one.
    /// </summary>
    public void PlayLock() => skeleLine.Shown().Play(Locking.Name);
}
