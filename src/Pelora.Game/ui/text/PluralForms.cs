namespace Pelora.Game;

/// <summary>
/// Which form of a counted text to use. The forms are stored under the text's id followed by "_1", "_2" or "_3". The content build
/// requires of each language the forms chosen here, from its own list in TextForms: change the two together.
/// </summary>
internal static class PluralForms
{
    public static int Choose(Language language, string key, int count) => language switch
    {
        _ when count < 2 => 1,
        Language.CN_SI or Language.CN_TR or Language.KO or Language.Jp => 1,
        Language.RU => Russian(key, count),
        _ => 2,
    };

    // Each text has only the forms that its wording and its range of counts need.
    private static int Russian(string key, int count) => key switch
    {
        "1004023" or "1002015" => count <= 4 ? 2 : 3,
        "2001001" => count is 5 or 6 ? 1 : 2,
        "1003001" or "1002002" => ByLastDigit(count),
        "1001000" or "2005007" => 1,
        "3000074" => count,
        _ => 2,
    };

    private static int ByLastDigit(int count) => (count % 10) switch
    {
        _ when count is >= 11 and <= 14 => 3,
        1 => 1,
        >= 2 and <= 4 => 2,
        _ => 3,
    };
}
