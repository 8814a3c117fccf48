/*
 * Checks which language is chosen at the start, which plural form a count picks, and what changes
 * on screen when the player picks another language. The language and the table of texts are
 * static, so each test makes a fresh game before it touches them.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// Without a stored value the device decides: the script in zh-Hans-HK outweighs its region,
    /// and Dutch falls back to English. The stored 12 and 99 also end in English, not in the German
    /// of the device.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", null, Language.PT)]
    [InlineData("zh-TW", null, Language.CN_TR)]
    [InlineData("zh-Hans-HK", null, Language.CN_SI)]
    [InlineData("nl-NL", null, Language.EN)]
    [InlineData("de-DE", 12, Language.EN)]
    [InlineData("de-DE", 99, Language.EN)]
    [InlineData("de-DE", 10, Language.FR)]
    public void The_stored_language_wins_over_that_of_the_device(string locale, int? stored, Language expected)
    {
        using var game = TestGame.Fresh(new GameOptions { Locale = locale });
        // This has to be stored before Init, which reads it and then writes the language it
        // settled on back under the same key.
        if (stored is { } value)
        {
            Preferences.SetInt("language", value);
        }

        LanguageManager.Init();

        Assert.Equal(expected, LanguageManager.language);
        Assert.Equal((int)expected, Preferences.GetInt("language"));
    }

    /// <summary>
    /// The form depends on the key as well as on language and count: in Russian, 5 takes form 1 of
    /// 2005007 but form 3 of 1004023. Russian 21 goes with 1, while 11 does not.
    /// </summary>
    [Theory]
    [InlineData(Language.DE, "2005007", 1, 1)]
    [InlineData(Language.DE, "2005007", 5, 2)]
    [InlineData(Language.Jp, "2005007", 5, 1)]
    [InlineData(Language.RU, "2005007", 5, 1)]
    [InlineData(Language.RU, "1004023", 5, 3)]
    [InlineData(Language.RU, "1003001", 11, 3)]
    [InlineData(Language.RU, "1003001", 13, 3)]
    [InlineData(Language.RU, "1003001", 21, 1)]
    [InlineData(Language.RU, "1003001", 22, 2)]
    [InlineData(Language.RU, "1003001", 25, 3)]
    public void A_count_picks_its_plural_form(Language language, string key, int count, int form)
    {
        using var game = TestGame.Fresh();
        LanguageManager.language = language;
        // Each form's text is replaced by one that names the form, so 22 in Russian must read "22
        // in form 2".
        for (int each = 1; each <= 3; each++)
        {
            NewLanguageCFG.items[$"{key}_{each}"] = new LanguageVo($"{key}_{each}", $"{{0}} in form {each}");
        }

        Assert.Equal($"{count} in form {form}", LanguageManager.GetText(key, count));
    }

    [Fact]
    public void Every_counted_text_has_each_form_that_a_language_picks()
    {
        string[] counted = ["1001000", "1002002", "1002015", "1003001", "1004023", "2001001", "2005007"];
        using var game = TestGame.Fresh().StartShell(level: 10);

        foreach (var language in Enum.GetValues<Language>().Where(language => language is > Language.None and < Language.AR))
        {
            LanguageManager.language = language;
            // An underscore, as in the key "1003001_3", is taken as the sign of a missing form.
            // Counts up to 119 take in the teens after a hundred too.
            var missing = counted.SelectMany(key => Enumerable.Range(0, 120).Select(count => LanguageManager.GetText(key, count)))
                .FirstOrDefault(text => text.Contains('_'));
            Assert.True(missing is null, $"{language} lacks {missing}");
        }
    }

    [Fact]
    public void Picking_a_language_closes_the_list_and_relabels_all_but_what_code_has_written()
    {
        using var game = TestGame.Fresh().StartShell(level: 10);
        // Both titles start from the same key; writing a text by hand is what cuts the second one
        // off from later changes.
        var (following, written) = (Kit.Title("1000003"), Kit.Title("1000003"));
        UIManager.UI.CanvasOf(UIlayer.Layer2).With(following, written);
        written.Text = "42";
        UIManager.UI.OpenView(UIKey.LanguageView, UIlayer.Layer3, Dressing.Dialog);

        game.Tap(nameof(Language.DE));
        // The entry is replaced and the message sent again, so the expected label doesn't hang on
        // the real German wording.
        NewLanguageCFG.items["1000003"] = new LanguageVo("1000003", "Los!");
        EventSystem.SendMessage(EventType.ChangeLanguage);

        Assert.Equal(Language.DE, LanguageManager.language);
        Assert.Empty(UIManager.UI.allWindows);
        Assert.Equal(("Los!", "42"), (following.Text, written.Text));
    }
}
