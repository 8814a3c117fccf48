namespace Pelora.Playtest;

/// <summary>
/// The names that <c>--language</c> takes, in any case: a language's folder in content/texts, or its standard code. Nothing else, so
/// that a mistyped or placeholder name cannot quietly give English pictures.
/// </summary>
internal static class LanguageCodes
{
    private static readonly (Language Language, string Code)[] Table =
    [
        (Language.CN_SI, "zh-Hans"),
        (Language.CN_TR, "zh-Hant"),
        (Language.DE, "de"),
        (Language.EN, "en"),
        (Language.ES, "es"),
        (Language.FR, "fr"),
        (Language.ITA, "it"),
        (Language.Jp, "ja"),
        (Language.KO, "ko"),
        (Language.PT, "pt"),
        (Language.RU, "ru"),
    ];

    /// <summary>"CN_SI (zh-Hans), CN_TR (zh-Hant), ...", for the help text and the error.</summary>
    public static string Listed => string.Join(", ", Table.Select(entry => $"{entry.Language} ({entry.Code})"));

    public static Language? Find(string name) => Table
        .Where(entry => name.Equals($"{entry.Language}", StringComparison.OrdinalIgnoreCase)
            || name.Equals(entry.Code, StringComparison.OrdinalIgnoreCase))
        .Select(entry => (Language?)entry.Language)
        .FirstOrDefault();
}
