/*
 * Checks that labels seen side by side are shown in one font size, although each could shrink on
 * its own to fit a longer language. Every builds the cases by pairing tabs with languages, Home
 * starts a player of level 30 in the language, and each test opens the tab and compares the sizes
 * really shown. The settings test also works out whether the tab's name fits its plate.
 */
using Pelora.Game;

namespace Pelora.Home.Tests;

/// <summary>Labels that are read as a set keep one size of type in every language: the locked cards of a shelf, a page's buttons.</summary>
public sealed class LabelSetTests
{
    /// <summary>The raised plate of the chosen tab, inside its border.</summary>
    private const float PlateFaceWidth = 217;

    /// <summary>
    /// The key of the text on the settings tab. The test looks the tab's label up by this text in
    /// the current language.
    /// </summary>
    private const string SettingsTitle = "1006000";

    public static TheoryData<string, Language> Shelves() =>
        Every(["FishTab", "DecorateTab"], [Language.EN, Language.FR, Language.DE, Language.Jp]);

    public static TheoryData<string, Language> Pages() => Every(["SettingTab"], [Language.EN, Language.FR, Language.DE, Language.RU]);

    [Theory]
    [MemberData(nameof(Shelves))]
    public void The_locked_cards_of_a_shelf_say_what_unlocks_them_in_one_size_and_on_as_many_lines(string tab, Language language)
    {
        using var game = Home(language).Tap(tab).Wait(1);

        // A card without an IconLabel is taken as locked. Single demands exactly one label on it,
        // so a second label on a locked card would fail here.
        var hints = game.View<FishShopView>().Node.GetAllInChildren<FishShopItem>()
            .Where(card => card.Node.GetAllInChildren<IconLabel>().Count == 0)
            .Select(card => card.Node.GetAllInChildren<Label>().Single())
            .ToList();

        Assert.True(hints.Count > 3, $"Only {hints.Count} locked cards are shown.");
        // Size and line count are compared as a pair: two cards of equal size, one on one line and
        // one on two, already fail.
        Assert.Single(hints.Select(hint => (hint.ShownFontSize, hint.LineCount)).Distinct());
        Assert.All(hints, hint => Assert.False(hint.Overflows, hint.Text));
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_settings_buttons_of_one_group_share_one_size_and_their_tab_keeps_its_name_inside(string tab, Language language)
    {
        using var game = Home(language).Tap(tab).Wait(1);
        var page = game.View<SettingView>().Node;

        // Each grid is a group, the buttons beside OnSaveData are another, and the labels of all
        // switches together form the last. Buttons without a caption are passed over.
        var groups = page.GetAllInChildren<GridLayout>().Select(grid => grid.Node)
            .Append(page.GetAllInChildren<ButtonEx>().First(button => button.Node.Name == nameof(SettingView.OnSaveData)).Node.Parent!)
            .Select(group => group.GetAllInChildren<ButtonEx>().Where(button => button.HasCaption).Select(button => (Label)button.Caption))
            .Append(page.GetAllInChildren<Switch>().Select(control => control.Node.Parent!.GetAllInChildren<Label>().Single()));
        Assert.All(groups, labels => Assert.Single(labels.Select(label => label.ShownFontSize).Distinct()));

        var name = game.View<MainView>().Bottom.GetAllInChildren<TextEx>().Single(label => label.Text == LanguageManager.GetText(SettingsTitle));
        float shown = name.ShownFontSize;
        // The width is measured at FontSize and scaled to the shown size, then the outline is
        // added. A name 200 wide at size 40 but shown at 30 counts as 150 plus 30 times the
        // outline's width.
        float inked = (name.WidthOf(name.Text) * shown / name.FontSize) + (TextOutline.StandardWidth * shown);
        Assert.InRange(inked, 0, PlateFaceWidth);
    }

    private static TestGame Home(Language language)
    {
        var game = TestGame.Fresh(new GameOptions { Language = language }).StartShell(level: 30);
        return game.EnterHome().SettleAtHome();
    }

    private static TheoryData<string, Language> Every(string[] tabs, Language[] languages)
    {
        var cases = new TheoryData<string, Language>();
        foreach (var tab in tabs)
        {
            foreach (var language in languages)
            {
                cases.Add(tab, language);
            }
        }

        return cases;
    }
}
