namespace Pelora.Game;

/// <summary>
/// Chooses the type for a language. Latin and Cyrillic letters, and so all numbers and prices, always come from the packaged face;
/// the four East Asian languages each take their other characters from a system face of their own.
/// </summary>
public static class FontManager
{
    public static void Use(Language language) => Fonts.Language = language switch
    {
        Language.CN_SI => "zh-Hans",
        Language.CN_TR => "zh-Hant",
        Language.KO => "ko",
        Language.Jp => "ja",
        _ => "en",
    };
}
