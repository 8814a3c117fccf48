/*
 * Checks how the gallery reads its command line: the names that --language takes, and the pictures
 * that a filter picks. The language cases go through Parse, which puts the common options on a
 * bare command, so a refused name is found among the parse errors and not as an exception.
 */
using System.CommandLine;
using Pelora.Playtest;

namespace Pelora.Tools.Tests;

public sealed class GalleryOptionsTests
{
    [Theory]
    [InlineData("ja", Language.Jp)]
    [InlineData("JA", Language.Jp)]
    [InlineData("Jp", Language.Jp)]
    [InlineData("cn_si", Language.CN_SI)]
    [InlineData("zh-hant", Language.CN_TR)]
    [InlineData("ITA", Language.ITA)]
    [InlineData("it", Language.ITA)]
    public void A_language_is_taken_by_its_folder_or_its_code_in_any_case(string given, Language expected)
    {
        var parsed = Parse(given);

        Assert.Empty(parsed.Errors);
        Assert.Equal(expected, parsed.GameOptions().Language);
    }

    /// <summary>
    /// "7" is among them because .NET's own enum parsing takes any number as a value.
    /// </summary>
    [Theory]
    [InlineData("Max")]
    [InlineData("None")]
    [InlineData("AR")]
    [InlineData("japanese")]
    [InlineData("7")]
    public void A_name_that_is_no_language_of_the_game_is_refused(string given) =>
        Assert.Contains(Parse(given).Errors, error => error.Message.Contains($"There is no language \"{given}\"", StringComparison.Ordinal));

    /// <summary>
    /// With .png a filter names one picture, so "views/SettingView.png" leaves out
    /// SettingView-signed-in; without it, any path that holds the text is picked. A comma separates
    /// filters, and leading folders such as out/gallery do not count.
    /// </summary>
    [Theory]
    [InlineData("views/SettingView.png", "views/SettingView", true)]
    [InlineData("views/SettingView.png", "views/SettingView-signed-in", false)]
    [InlineData("out/gallery/views/SettingView.png", "views/SettingView", true)]
    [InlineData("levels/7.png,views/Shop", "levels/7", true)]
    [InlineData("levels/7.png", "levels/17", false)]
    [InlineData("VIEWS/settingview.PNG", "views/SettingView", true)]
    [InlineData("views/Setting", "views/SettingView-signed-in", true)]
    [InlineData("", "art/kit", true)]
    public void A_filter_picks_the_pictures_whose_path_holds_it_or_the_one_whose_file_it_names(string filter, string picture, bool picked) =>
        Assert.Equal(picked, GalleryVerb.Matches(filter, picture));

    private static ParseResult Parse(string language) => new Command("gallery").WithCommonOptions().Parse(["--language", language]);
}
