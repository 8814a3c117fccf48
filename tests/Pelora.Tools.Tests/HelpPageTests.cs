using Pelora.Playtest;

namespace Pelora.Tools.Tests;

/// <summary>Every help page of the gallery, over the view that opens it, in the languages whose texts run longest or tallest.</summary>
public sealed class HelpPageTests
{
    private static readonly Language[] Languages = [Language.EN, Language.Jp, Language.CN_SI];

    public static TheoryData<string, Language> Cases()
    {
        var cases = new TheoryData<string, Language>();
        foreach (var page in HelpPages())
        {
            foreach (var language in Languages)
            {
                cases.Add(page.Name, language);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_text_of_a_help_page_lies_across_a_text_beneath_that_can_still_be_read(string name, Language language)
    {
        var page = HelpPages().Single(entry => entry.Name == name);
        using var game = TestGame.Fresh(new GameOptions { Language = language });

        page.Stage(game);
        game.Wait(page.SettleSeconds);

        Assert.NotEmpty(Scene.FindAll<HelpPageMark>());
        game.CheckHelpPagesClear();
    }

    /// <summary>The help pages are the views whose keys end in "TipView", besides the toast, and those of the three currencies.</summary>
    private static IEnumerable<GalleryEntry> HelpPages() =>
        from found in Declared.With<GalleryEntriesAttribute>()
        from entry in found.Method.CreateDelegate<Func<IEnumerable<GalleryEntry>>>()()
        let key = entry.Name.Replace("views/", "", StringComparison.Ordinal)
        where entry.Name.StartsWith("views/", StringComparison.Ordinal) && key != UIKey.TipView
            && (key.EndsWith("TipView", StringComparison.Ordinal) || key is UIKey.TipGoldCoinView or UIKey.TipFishCoinView or UIKey.TipStarsView)
        select entry;
}
