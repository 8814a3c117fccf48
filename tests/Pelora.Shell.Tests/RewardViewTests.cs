/*
 * Checks that three kinds of reward view pay out and close once, and how amounts and pictures of
 * items are chosen. The messages sent for the items and the view's close callback are written to
 * one list, so a test can compare their order as well as their number. Show opens a view and hands
 * it its items; a test then waits for canClose before a tap is expected to work.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class RewardViewTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh().StartShell(level: 10);
    private readonly List<string> heard = [];

    /// <summary>
    /// The field initialisers have run by now, so the game is started before these handlers are
    /// added. Each handler captures its own name, as foreach gives a new variable on each round.
    /// </summary>
    public RewardViewTests()
    {
        foreach (string name in "ShowDiamond ShowGoldCoin ShowShell ShowCoinChange ShowHeart ShowMainBottomEffect".Split(' '))
        {
            EventSystem.AddMessage(name, _ => heard.Add(name));
        }
    }

    private static List<ItemData> OneOfEachKind =>
        [new(ItemId.Diamond, 5), new(ItemId.Gold, 50), new(ItemId.Shell, 2), new(ItemId.Life, 1), new(ItemId.StripedBooster, 1)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The order differs by view: the first closes and then announces, the other two announce and
    /// then close. Shells are announced only by the last, which in turn sends no ShowCoinChange.
    /// </summary>
    [Theory]
    [InlineData(UIKey.ItemRewardView, "closed ShowDiamond ShowGoldCoin ShowCoinChange ShowHeart ShowMainBottomEffect")]
    [InlineData(UIKey.BoxRewardView, "ShowDiamond ShowGoldCoin ShowCoinChange ShowHeart ShowMainBottomEffect closed")]
    [InlineData(UIKey.ItemRewardNewView, "ShowDiamond ShowGoldCoin ShowShell ShowHeart ShowMainBottomEffect closed")]
    public void Each_item_is_announced_once_however_impatient_the_player(string key, string expected)
    {
        var view = Show(key, OneOfEachKind);
        // Too early a tap or back press must neither close the view nor announce anything.
        game.Tap("Continue").Back();
        Assert.Empty(heard);

        // A view that closed or paid again on the extra presses would add a second entry to the
        // list, and the comparison below would fail.
        game.RunUntil(() => view.canClose).Tap("Continue").Tap("Continue").Back().Wait(1);

        Assert.Equal(expected.Split(' '), heard);
        Assert.True(view.IsGone);
    }

    [Theory]
    [InlineData(UIKey.ItemRewardView)]
    [InlineData(UIKey.BoxRewardView)]
    [InlineData(UIKey.ItemRewardNewView)]
    public void Even_an_empty_reward_can_be_closed_and_on_the_board_nothing_flies(string key)
    {
        // Set before the view opens. With no items and on the board, the close and one
        // ShowCoinChange are the whole list.
        GameData.isGameScene = true;
        var view = Show(key, []);

        game.RunUntil(() => view.canClose).Tap("Continue");

        Assert.Equal(["closed", EventType.ShowCoinChange], heard);
    }

    // Under an hour in minutes, whole hours in hours, and anything longer in both, each language in its own way. The items last
    // 15 minutes each.
    [Theory]
    [InlineData(Language.EN, ItemId.Gold, 3, "x3")]
    [InlineData(Language.EN, 30005, 1, "15min")]
    [InlineData(Language.EN, 30005, 3, "45min")]
    [InlineData(Language.EN, 30005, 4, "1h")]
    [InlineData(Language.EN, 30005, 8, "2h")]
    [InlineData(Language.EN, 30005, 9, "2h 15min")]
    [InlineData(Language.EN, 30005, 10, "2h 30min")]
    [InlineData(Language.DE, 30005, 3, "45 min")]
    [InlineData(Language.DE, 30005, 8, "2 h")]
    [InlineData(Language.DE, 30005, 9, "2 h 15 min")]
    [InlineData(Language.FR, 30005, 1, "15 min")]
    [InlineData(Language.FR, 30005, 10, "2 h 30 min")]
    [InlineData(Language.Jp, 30005, 2, "30分")]
    [InlineData(Language.Jp, 30005, 4, "1時間")]
    [InlineData(Language.Jp, 30005, 10, "2時間30分")]
    [InlineData(Language.CN_SI, 30005, 1, "15分钟")]
    [InlineData(Language.CN_SI, 30005, 8, "2小时")]
    [InlineData(Language.CN_SI, 30005, 10, "2小时30分钟")]
    [InlineData(Language.KO, 30005, 3, "45분")]
    [InlineData(Language.KO, 30005, 9, "2시간 15분")]
    [InlineData(Language.RU, 30005, 10, "2 ч 30 мин")]
    public void Timed_items_show_their_duration(Language language, int itemId, int amount, string expected)
    {
        // Nine of the 15-minute items make 135 minutes, so "2h 15min" in English. Gold has no
        // duration and shows a plain count.
        LanguageManager.language = language;

        Assert.Equal(expected, ItemNum.AmountOf(itemId, amount));
    }

    [Fact]
    public void Every_item_has_its_pictures() =>
        Assert.All(ItemCFG.items.Keys, id => Assert.True(Art.Exists(ItemNum.ArtOf(id)) && Art.Exists(ItemNum.ArtOf(id, false))));

    private RewardView Show(string key, List<ItemData> items)
    {
        UIManager.UI.OpenView<RewardView>(key, UIlayer.Layer4, Dressing.Blurred, view =>
        {
            // A cast to another kind of view gives null and its SetData is skipped, so the
            // callback serves views whose SetData takes different arguments.
            view.SetCloseCallBack(() => heard.Add("closed"));
            (view as ItemRewardView)?.SetData(items);
            (view as BoxRewardView)?.SetData(items, 2);
            (view as ItemRewardNewView)?.SetData(items, "UI/MergeBox", 0.3f, [new(0, 300, 0), new(0, -280, 0)]);
        });
        game.Step();
        return UIManager.UI.GetView<RewardView>(key)!;
    }
}
