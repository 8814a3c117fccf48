/*
 * Drives the settings tab as a player would: the name, language, links, avatar and sound, and the
 * pause of a level. Most tests start from AtHome, tap widgets by name and then compare the static
 * LocalData, SoundManager or Device with what the screen shows. Links are never really followed
 * here; the tests read them from the game's log through the Links helper. Settings.Current and the
 * device are changed before the tap that uses them.
 */
using System.Diagnostics;
using Pelora.Game;
using Pelora.Platform;
using static Pelora.Home.Tests.Shopping;

namespace Pelora.Home.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// The rows fit a limit of 12 units, where a Latin letter or a combining mark takes 1 and a
    /// Chinese character or the fish takes 2. So 13 letters lose one, seven Chinese characters lose
    /// one, and eleven letters leave no room for the fish. A letter and its marks stand or fall
    /// together: "abcdefghijk" plus an accented e would be 13, so the whole e goes. Null means that
    /// the name is refused, as for blanks, invisible characters or a filtered word.
    /// </summary>
    [Theory]
    [InlineData("Marina", "Marina")]
    [InlineData("abcdefghijklm", "abcdefghijkl")]
    [InlineData("一二三四五六七", "一二三四五六")]
    [InlineData("abcdefghijk🐟", "abcdefghijk")]
    [InlineData("abcdefghijke\u0301", "abcdefghijk")]
    [InlineData("<b>Finn</b>", "<b>Finn</b>")]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData("\u200B\u200C\u200D\u2060\uFEFF", null)]
    [InlineData(" \u200B ", null)]
    [InlineData("\u202EFinn", "Finn")]
    [InlineData("\u2067Fi\u202Dnn\u2069", "Finn")]
    [InlineData("Big SHIT", null)]
    [InlineData("aaaaaaaaaaa名|\u0301", "aaaaaaaaaaa")]
    [InlineData("aaaaaaaaaaa名|\u0301|\u0308", "aaaaaaaaaaa")]
    [InlineData("aaaaaaaaa名名|\u0301", "aaaaaaaaa名")]
    [InlineData("aaaaaaaaaaa名|\u0301|b|\u0301", "aaaaaaaaaaa")]
    [InlineData("aaaaaaaaaaa名|\u0301|b", "aaaaaaaaaaab")]
    [InlineData("aaaaaaaaaaa|\u0301", "aaaaaaaaaaa\u0301")]
    [InlineData("e\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301|\u0301", null)]
    public void A_name_is_cut_on_whole_characters_and_filtered(string keystrokes, string? saved)
    {
        using var game = AtHome(level: 5);
        string before = LocalData.Name;
        game.Tap("SettingTab").Tap("OnClickChangeName").Step(2);

        // Each piece between bars is a keystroke of its own: a mark that comes after a character that did not fit goes with it.
        foreach (var typed in keystrokes.Split('|'))
            game.Type(typed);
        game.Tap("OnClickOK").Step(2);

        // A refused name leaves the old one and the count of changes at 0, and the dialog stays
        // open for another try; an accepted one counts 1 and closes it.
        Assert.Equal((saved ?? before, saved is null ? 0 : 1), (LocalData.Name, LocalData.NameChangeCnt));
        Assert.Equal(saved is null, game.IsOpen(UIKey.ChangeNameView));
        Assert.Contains(LocalData.Name, TextsOn(UIKey.SettingView));
    }

    [Theory]
    [InlineData(Language.EN, "Version")]
    [InlineData(Language.ES, "Versión")]
    [InlineData(Language.Jp, "バージョン")]
    public void The_foot_of_the_settings_names_the_version_in_the_player_s_language(Language language, string word)
    {
        using var game = TestGame.Fresh(new GameOptions { Language = language }).StartShell(level: 5);

        game.EnterHome().SettleAtHome().Tap("SettingTab").Wait(1);

        Assert.Contains($"{word} {Device.Current.AppVersion}", TextsOn(UIKey.SettingView));
    }

    // Switching on the settings tab leaves every text on the screen as a game started in the new language shows it, and so on
    // the home screen that the player goes back to, with the icons of running events.
    [Theory]
    [InlineData(Language.EN, Language.Jp)]
    [InlineData(Language.Jp, Language.EN)]
    [InlineData(Language.DE, Language.CN_SI)]
    public void Every_text_on_the_screen_follows_a_change_of_language(Language from, Language to)
    {
        // The expected texts are gathered first, and that game is disposed before the tested one
        // starts, because both use the same static state.
        var (onSettings, atHome) = FreshScreens(to);
        using var game = Choose(Settings(from), to.ToString());

        Assert.Equal(onSettings, Sorted(game.Texts));
        Assert.Equal(atHome, Sorted(game.Tap("HomeTab").Wait(1).Texts));

        static (List<string>, List<string>) FreshScreens(Language language)
        {
            // The comparison game opens the language list too, but closes it without a choice, so
            // both games reach the screen by the same path.
            using var fresh = Choose(Settings(language), "Close");
            return (Sorted(fresh.Texts), Sorted(fresh.Tap("HomeTab").Wait(1).Texts));
        }

        static TestGame Settings(Language language) =>
            TestGame.Fresh(new GameOptions { Language = language }).StartShell(level: 60).EnterHome().SettleAtHome().Tap("SettingTab").Wait(1);

        // Only words are in a language; the clocks would differ by the moment the list closed.
        static List<string> Sorted(List<string> texts) => [.. texts.Where(text => text.Any(char.IsLetter)).Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// The choice is the name of a widget in the list: a language's enum name, or "Close" to leave
    /// the language as it is.
    /// </summary>
    private static TestGame Choose(TestGame game, string choice) => game.Tap("OnChangeLanguage").Tap(choice).Wait(1);

    [Fact]
    public void A_very_long_paste_into_the_name_field_is_cut_at_once()
    {
        using var game = AtHome(level: 5);
        game.Tap("SettingTab").Tap("OnClickChangeName").Step(2);
        Device.Current.Clipboard = new string('a', 200_000);

        // The clock starts after the long string is built, so only the paste itself is measured.
        // Two seconds is a generous bound that work growing with the square of the length would
        // break.
        var clock = Stopwatch.StartNew();
        game.Strike(Key.Paste);

        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        Assert.Equal("aaaaaaaaaaaa", game.View<ChangeNameView>().Node.GetInChildren<TextField>()!.Text);
        Assert.Contains(LanguageManager.GetText("2015016"), game.Texts);
    }

    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https:///etc/passwd", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_are_handed_to_the_system(string address, bool isOpened)
    {
        using var game = AtHome(level: 5);
        Settings.Current = Settings.Current with { PrivacyPolicyUrl = address };

        game.Tap("SettingTab").Tap("OpenUrl1");

        // An accepted address is logged exactly as it was set, and a refused one leaves no link at
        // all. Neither case opens the failure dialog.
        Assert.Equal(isOpened ? [$"Link: {address}"] : [], Links(game));
        Assert.False(game.IsOpen(UIKey.LinkFailedView));
    }

    [Theory]
    [InlineData("OpenUrl1", "https://example.com/privacy")]
    [InlineData("OpenUrl2", "https://example.com/terms")]
    [InlineData("SendEmail", "help@example.com")]
    public void A_link_that_no_program_can_open_says_so_and_offers_its_address_to_copy(string link, string address)
    {
        using var game = AtHome(level: 5);
        Settings.Current = Settings.Current with
        {
            PrivacyPolicyUrl = "https://example.com/privacy",
            TermsOfUseUrl = "https://example.com/terms",
            SupportEmail = "help@example.com",
        };
        // Must be set before the tap, so that opening the link fails and the dialog appears.
        Device.Current.CanOpenLinks = false;

        game.Tap("SettingTab").Tap(link).RunUntilOpen(UIKey.LinkFailedView);
        // For the mail link the dialog shows and copies the bare address, without the mailto
        // scheme, subject or body.
        Assert.Contains(address, game.Texts);
        Assert.Contains(game.Logged, line => $"{line}".Contains("Could not open", StringComparison.Ordinal));

        game.Tap("OnClickCopy");
        Assert.Equal(address, Device.Current.Clipboard);
        Assert.Contains(LanguageManager.GetText("link.copied"), game.Wait(0.5).Texts);
    }

    [Fact]
    public void The_support_address_stays_one_address_in_the_mail()
    {
        using var game = AtHome(level: 5);
        // The address carries characters that would start or part the fields of a mailto link.
        // They must arrive encoded (? as %3F, = as %3D, & as %26, # as %23), so that the first
        // bare ? is the one before the subject and no cc field arises.
        Settings.Current = Settings.Current with { SupportEmail = "help@example.com?cc=spy@example.com&subject=Hi#" };

        game.Tap("SettingTab").Tap("SendEmail");

        Assert.StartsWith(
            "Link: mailto:help@example.com%3Fcc%3Dspy@example.com%26subject%3DHi%23?subject=Pelora&body=%0A", Links(game).Single());
    }

    [Fact]
    public void An_avatar_is_kept_by_the_button_but_not_by_the_back_key()
    {
        using var game = AtHome(level: 5);

        // Back drops the picked Head4, so the stored icon is still "0".
        game.Tap("SettingTab").Tap("OnClickChangeIcon").Tap("Head4").Back();
        Assert.Equal("0", LocalData.IconID);

        // Of two picks before the button, the last one counts, so 11 is stored and not 7.
        game.Tap("OnClickChangeIcon").Tap("Head7").Wait(0.6).Tap("Head11").Tap("OnClickClose");
        Assert.Equal("11", LocalData.IconID);
        // A position above 0 shows that the reopened list has scrolled down by itself towards the
        // chosen avatar.
        Assert.True(game.Tap("OnClickChangeIcon").Wait(0.5).View<ChangeHeadIconView>().Node.GetInChildren<ScrollArea>()!.Position.Y > 0);
    }

    [Fact]
    public void The_sound_switch_clicks_once_whichever_way_it_goes_and_reports_the_muting()
    {
        using var game = AtHome(level: 5).Tap("SettingTab").Wait(1);
        List<string> played = [];
        SoundManager.Instance.Played += played.Add;

        game.Tap("Sound").Wait(0.2);
        // The event names the state of the muting: SoundOn is sent when the sound goes off, and
        // SoundOff when it comes back.
        Assert.Equal((false, 1, "SetUp_Normal_SoundOn"), (SoundManager.IsSoundEnabled, played.Count, game.Events.Last().Name));

        // The view is closed and opened again between the taps, while the list of played sounds
        // runs on, so a total of 2 means one click for each switch.
        game.Back().Tap("SettingTab").Tap("Sound").Wait(0.2);
        Assert.Equal((true, 2, "SetUp_Normal_SoundOff"), (SoundManager.IsSoundEnabled, played.Count, game.Events.Last().Name));
    }

    [Fact]
    public void A_level_can_be_muted_paused_and_left()
    {
        using var game = TestGame.Fresh().StartLevel(1);
        UIManager.UI.canShowPauseView = true;

        game.Tap("Settings").Tap("Music");
        // Pausing and resuming the loop stands for the player leaving the game and coming back,
        // which brings up the pause view.
        Loop.SetPaused(true);
        Loop.SetPaused(false);
        game.RunUntilOpen(UIKey.PauseView).Tap("PauseView/Continue").Tap("OnExitButtonPressed").RunUntilOpen(UIKey.GiveUpView);

        Assert.False(SoundManager.IsMusicEnabled);
        // The exact list also shows that the pause view and the settings are gone, with only the
        // question of giving up over the level.
        Assert.Equal([UIKey.GameView, UIKey.GiveUpView], game.OpenViews);
    }

    /// <summary>
    /// Each line is cut from "Link: " onward, so that whatever the log writes before it does not
    /// enter the comparison.
    /// </summary>
    private static List<string> Links(TestGame game) =>
        [.. game.Logged.Select(line => $"{line}").Where(line => line.Contains("Link: ")).Select(line => line[line.IndexOf("Link: ")..])];
}
