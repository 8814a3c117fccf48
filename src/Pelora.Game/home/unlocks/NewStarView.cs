/*
 * Runs the star ceremony in two phases. SetData fills the picture and rewards and starts ShowStar,
 * which stamps the stars one by one; SendOff stops that routine, even halfway, and sends the
 * rewards off. Gold and diamonds are handed to other listeners by message, while other items fly
 * to their own targets, and the view closes after FlightSeconds.
 */
namespace Pelora.Game;

/// <summary>Stamps an aquarium's new stars over its picture, and shows what they have paid.</summary>
public sealed partial class NewStarView : UnlockView
{
    private const float SuspenseSeconds = 0.5f;
    private const float StampSeconds = 0.4f;
    private const float StampScale = 4;
    private const float ShrinkSeconds = 0.1f;
    private const float MaskFadeSeconds = 0.2f;

    private readonly List<(Image Star, Node Effect)> stars = [];
    private Node postcard = null!;
    private TextEx rewardTxt = null!;
    private RewardRow itemNums = null!;
    private UIFlyPos uIFlyPos = null!;

    public void SetData(IReadOnlyList<ItemData> rewards, int oldStar, int newStar)
    {
        postcard.DestroyChildren();
        postcard.With(Postcard(SceneCFG.items[LocalData.currScene]));
        rewardTxt.Text = MainHeadTip.StarBonus;
        itemNums.SetData(rewards, symbol: "");
        foreach (var cell in itemNums.Cells.Where(cell => cell.effect is null))
            cell.Lit();

        // A routine left from an earlier call would stamp the same stars alongside the new one.
        StopRoutines();
        Run(ShowStar(oldStar, newStar));
    }

    protected override void SendOff()
    {
        // The player may continue before the last stamp; without this the routine would go on
        // shaking the view during the flights.
        StopRoutines();
        blurPanel?.Hidden();
        blackBg?.FadeTo(0, MaskFadeSeconds);
        foreach (var cell in itemNums.Cells)
        {
            cell.effect?.Hidden();
            if (cell.itemId is ItemId.Gold or ItemId.Diamond)
                Pour(cell, cell.itemId == ItemId.Gold ? EventType.ShowGoldCoin : EventType.ShowDiamond);
            else
                Fly(cell);
        }

        Tween.Call(FlightSeconds, Close).For(Node);
    }

    /// <summary>
    /// The message goes out only after the cell has shrunk and hidden, carrying its amount and the
    /// place where the listener's effect can begin.
    /// </summary>
    private static void Pour(ItemNum cell, string message) => cell.ScaleTo(0.2f, ShrinkSeconds).Then(() =>
    {
        cell.Hidden();
        EventSystem.SendMessage(message, cell.itemNumValue, cell.Node.WorldPosition);
    });

    private void Fly(ItemNum cell)
    {
        // Growing takes 0.1 seconds and shrinking the other 0.4, so the scaling ends together with
        // the flight of 0.5.
        cell.ScaleTo(1.2f, ShrinkSeconds).Then(() => cell.ScaleTo(0.8f, FlightSeconds - ShrinkSeconds));
        cell.FlyTo(uIFlyPos.GetTargetByItem(cell.itemId), FlightSeconds).Eased(Ease.InBack).Then(() =>
        {
            cell.Hidden();
            if (UIFlyPos.IsLifeItem(cell.itemId))
                EventSystem.SendMessage(EventType.ShowHeart);
            else
                EventSystem.SendMessage(EventType.ShowMainBottomEffect, MainBottomItemType.Home);
        });
    }

    /// <summary>
    /// Needs 0 &lt;= oldStar &lt;= newStar &lt;= the number of sockets, or the slice below throws.
    /// From 1 to 3, the first star shows at once, and after 0.5 seconds the second and third are
    /// stamped, 0.4 seconds each.
    /// </summary>
    private IEnumerator<Wait> ShowStar(int oldStar, int newStar)
    {
        foreach (var (index, (star, effect)) in stars.Index())
        {
            star.Scaled(1).Shown(index < oldStar);
            effect.Hidden();
        }

        yield return Wait.Seconds(SuspenseSeconds);
        foreach (var (star, effect) in stars[oldStar..newStar])
        {
            // The star starts at four times its size and slams down; waiting for the tween keeps
            // the burst and the shake for the moment of impact.
            yield return Wait.For(star.Shown().Scaled(StampScale).ScaleTo(1, StampSeconds).Eased(Ease.InQuart));
            effect.Shown();
            this.Shake(0.2f, strength: 10, vibrato: 50);
        }
    }
}
