using Pelora.Game;

namespace Pelora.Home.Tests;

/// <summary>A timed item that lasts hours and minutes, wherever its length is written, in languages of short and long units.</summary>
public sealed class LengthTests
{
    // The starter bundle, the first sale pack and the reward below hold these: three timed boosters and unlimited lives.
    private static readonly int[] Timed = [30025, 30026, 30027, 50003];

    private static readonly Dictionary<string, Action> Views = new()
    {
        ["the shop's bundles"] = () => Open(UIKey.PayShopView, Dressing.Dimmed),
        ["the sale"] = () => Open(UIKey.GiftActivityView, Dressing.Dialog),
        ["a reward"] = () => ItemRewardView.Show([new(ItemId.Diamond, 500), .. new[] { 20001, 20002, 20003, 20004, 30025, 30026, 30027, 50003 }.Select(id => new ItemData(id, 1))]),
    };

    public static TheoryData<string, Language> Cases()
    {
        var cases = new TheoryData<string, Language>();
        foreach (var view in Views.Keys)
        {
            foreach (var language in new[] { Language.EN, Language.DE, Language.FR, Language.RU, Language.CN_SI, Language.Jp })
            {
                cases.Add(view, language);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Two_and_a_half_hours_fit_and_keep_clear_of_the_next_cell(string view, Language language)
    {
        using var game = TestGame.Fresh(new GameOptions { Language = language }).StartShell(level: 30);
        foreach (var id in Timed)
        {
            ItemCFG.items[id] = ItemCFG.items[id] with { Value = 150 };
        }

        Views[view]();
        game.Wait(3).CheckTextsFit();

        var lengths = Scene.FindAll<Label>().FindAll(label => label.Enabled && label.Text == Units.Duration(150));
        Assert.NotEmpty(lengths);
        var labels = Scene.FindAll<Label>().FindAll(label => label.Enabled && label.Text.Length > 0);
        Assert.All(lengths, length =>
        {
            Assert.True(length.ShownFontSize >= Label.SmallestFontSize, $"\"{length.Text}\" is shown at {length.ShownFontSize}.");
            var across = labels.Where(other => other != length && Crosses(length, other)).Select(other => $"\"{other.Text}\"");
            Assert.True(!across.Any(), $"\"{length.Text}\" lies across {string.Join(", ", across)}.");
        });
    }

    // A label's box where it has one, and otherwise the extent of its letters.
    private static bool Crosses(Label one, Label other) => TestGame.ScreenRect(one).Overlaps(TestGame.ScreenRect(other));

    private static void Open(string key, Dressing dressing) => UIManager.UI.OpenView(key, UIlayer.Layer3, dressing);
}
