namespace Pelora.Game;

/// <summary>The texts of the current language, by text id.</summary>
public static class NewLanguageCFG
{
    public static Dictionary<string, LanguageVo> items { get; } = [];

    public static Language language { get; private set; }

    /// <summary>Replaces the texts by those of <paramref name="chosen"/>, unless they are loaded already.</summary>
    public static void Load(Language chosen)
    {
        if (language == chosen)
        {
            return;
        }

        language = chosen;
        items.Clear();
        using var reader = TableReader.Open($"Language_{chosen}");
        foreach (var row in TableReader.ReadRows<LanguageVo>(reader))
        {
            items.Add(row.Id, row);
        }
    }
}
