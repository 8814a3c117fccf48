using System.Globalization;

namespace Pelora.Game;

/// <summary>The player's language, and the texts in it.</summary>
public static class LanguageManager
{
    public const string PreferenceKey = "language";

    /// <summary>Setting it loads the texts, remembers the choice and tells every label.</summary>
    public static Language language
    {
        get;
        set
        {
            // There is no Arabic table, and a damaged preference must not leave the game without texts.
            field = value is > Language.None and < Language.AR ? value : Language.EN;
            NewLanguageCFG.Load(field);
            FontManager.Use(field);
            Preferences.SetInt(PreferenceKey, (int)field);
            EventSystem.SendMessage(EventType.ChangeLanguage);
        }
    }

    /// <summary>Takes up the language chosen before or, on the first start, that of the device.</summary>
    public static void Init() =>
        language = Preferences.HasKey(PreferenceKey) ? (Language)Preferences.GetInt(PreferenceKey) : FromLocale(Device.Current.Locale);

    /// <summary>The text with this id; the id itself when there is none.</summary>
    public static string GetText(string key)
    {
        if (NewLanguageCFG.items.TryGetValue(key, out var row))
        {
            return row.Content;
        }

        if (key.Length > 0)
        {
            Resources.ReportMissing($"Text/{key}");
        }

        return key;
    }

    /// <summary>The form of a counted text that suits <paramref name="count"/>, with the count filled in.</summary>
    public static string GetText(string key, int count) => Format($"{key}_{PluralForms.Choose(language, key, count)}", count);

    /// <summary>The text with this id, with {0}, {1} and so on filled in.</summary>
    public static string Format(string key, params object?[] values) => string.Format(CultureInfo.InvariantCulture, GetText(key), values);

    private static Language FromLocale(string locale)
    {
        string[] tags = locale.ToLowerInvariant().Split('-', '_', '.');
        return tags[0] switch
        {
            "zh" when !tags.Contains("hans") && tags.Any(tag => tag is "hant" or "tw" or "hk" or "mo") => Language.CN_TR,
            "zh" => Language.CN_SI,
            "ko" => Language.KO,
            "es" => Language.ES,
            "ja" => Language.Jp,
            "ru" => Language.RU,
            "de" => Language.DE,
            "pt" => Language.PT,
            "fr" => Language.FR,
            "it" => Language.ITA,
            _ => Language.EN,
        };
    }
}
