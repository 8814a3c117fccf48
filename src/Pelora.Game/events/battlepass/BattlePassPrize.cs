/*
 * Builds the reward tile for one track of a level and shows whether it can be claimed. Create
 * wires the tile's tap and the claim button to the handlers it is given, and Picture chooses the
 * image. UpdateState reads the purchase and claim records afresh, while the lock state comes from
 * the caller, so it must be called again when any of these changes.
 */
namespace Pelora.Game;

/// <summary>One reward of a battle-pass level on its tile, with the button that claims it and the mark of its state.</summary>
public sealed class BattlePassPrize : WidgetComponent
{
    private const float Width = 250, Height = 176;
    private const float MarkSeconds = 0.3f;
    private const int Padlock = 0, Tick = 1;

    private ButtonEx btnGet = null!;
    private ChangeSprite csLock = null!;
    private Node light = null!;

    public BattlePassVo vo { get; private init; } = null!;

    public PassTrack Track { get; private init; }

    /// <summary>The heart with the raised cap on it.</summary>
    public static Image LivesCap(float size) => Kit.Icon("battlepass/lives-cap", size)
        .With(Kit.Outlined(size: size * 0.4f, tone: Tone.Red).Saying(BattlePassCFG.items[1].RewardPaid).At(0, -size * 0.06f));

    public static BattlePassPrize Create(BattlePassVo vo, PassTrack track, Action<BattlePassPrize> onClaim, Action<BattlePassPrize> onTap)
    {
        var prize = new BattlePassPrize { vo = vo, Track = track };
        var tile = track == PassTrack.Free ? Kit.Tile(Width, Height) : Kit.Sliced("battlepass/tile-gold", Width, Height);
        return Ui.Box(
            Kit.Tappable(tile.With(
                prize.light = Ui.Box(Kit.Glow(250, Color.White), Kit.Sparkles(210, count: 4)).At(0, 14),
                prize.Picture()), () => onTap(prize)).Named("Reward"),
            prize.csLock = Kit.Icon(null, 68).At(Width / 2 - 18, Height / 2 - 20).Node.Add(new ChangeSprite("kit/lock", "kit/tick")),
            prize.btnGet = Kit.Button(Tone.Green, "1000009", () => onClaim(prize), 170, 64).Named("Claim").At(0, -84).Pulsing())
            .Named(track.ToString()).Add(prize);
    }

    public void UpdateState(bool isLock)
    {
        bool isOwned = Track == PassTrack.Free || LocalData.BattlePassActivate;
        bool isClaimed = BattlePass.IsClaimed(vo, Track);
        // Glow and button go together: the prize must be owned, its level reached and the reward
        // still unclaimed.
        light.Active = btnGet.Node.Active = isOwned && !isLock && !isClaimed;
        // An unbought premium prize carries the padlock at any level. An owned one gets the tick
        // once claimed, and no mark while its level is still ahead.
        csLock.Shown(!isOwned || (!isLock && isClaimed)).ChangeImageToIndex(isOwned ? Tick : Padlock);
    }

    public void PlayGetAni()
    {
        // The tick has to be in place before it can grow from nothing, and that needs the claim to
        // be recorded already.
        UpdateState(isLock: false);
        csLock.Scaled(0).ScaleTo(1, MarkSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The order of the cases matters: on the premium track a lives-cap prize is caught before its
    /// Icon is looked at, and the reward's first item is the fallback.
    /// </summary>
    private IHasNode Picture() => (Track, vo) switch
    {
        (PassTrack.Free, _) => FirstOf(vo.RewardNormal),
        (_, { PrizeType: BattlePass.LivesCapPrize }) => LivesCap(140).At(0, 12),
        (_, { Icon.Length: > 0 }) => Kit.Icon($"ItemIcon/{vo.Icon}", 180).At(0, 24),
        _ => FirstOf(vo.RewardPaid),
    };

    private static ItemNum FirstOf(string reward) =>
        Kit.Reward(116).At(0, 20).SetDataPerItem(ItemUtil.GetItemDatasByProductStr(reward)[0]);
}
