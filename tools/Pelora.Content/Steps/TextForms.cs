namespace Pelora.Content;

/// <summary>
/// The forms that a language must give of a counted text ("ID_1", "ID_2", ...): those that the game's choice of form can pick in
/// that language. The choice itself is PluralForms in the game, which the tool does not reference; the two change together.
/// </summary>
internal static class TextForms
{
    private static readonly int[] One = [1], Two = [1, 2], Three = [1, 2, 3];

    /// <summary>Texts that have a row for each value, named by the game itself: every language gives the rows that English has.</summary>
    private static readonly HashSet<string> RowPerValue = ["3000074"];

    public static bool IsCounted(string id) => !RowPerValue.Contains(id);

    public static IReadOnlyList<int> Needed(string language, string id) => language switch
    {
        "CN_SI" or "CN_TR" or "KO" or "Jp" => One,
        "RU" => Russian(id),
        _ => Two,
    };

    // Russian words change with the count in three ways, but each text needs only the forms that its range of counts reaches.
    private static int[] Russian(string id) => id switch
    {
        "1004023" or "1002015" or "1003001" or "1002002" => Three,
        "1001000" or "2005007" => One,
        _ => Two,
    };
}
