namespace Pelora.Playtest;

/// <summary>
/// The campaign ends at the last level of the parameter table, whatever levels there are: one beyond it is never played, not even in
/// the peak challenge, and a last level that is missing leaves players with nothing to play. Both are easy to miss when a level is added.
/// </summary>
internal static class LastLevelCheck
{
    private const string Where = "LastLevel in content/tables/Parameter.csv";

    /// <summary>What is wrong, in words for the developer; nothing when the levels and the last of them agree.</summary>
    public static IEnumerable<string> Warnings()
    {
        var last = ParameterCFG.Int(Parameter.LastLevel);
        var files = LevelFile.Packaged.ToHashSet();
        foreach (var level in files.Union(LevelCFG.items.Keys).Where(level => level > last).Order())
        {
            yield return $"Level {level} lies past {Where} ({last}), so no player ever reaches it.";
        }

        List<string> missing = [];
        if (!files.Contains(last))
        {
            missing.Add($"levels/{last}.json");
        }

        if (!LevelCFG.items.ContainsKey(last))
        {
            missing.Add("row in Level.csv");
        }

        if (missing.Count > 0)
        {
            yield return $"{Where} is {last}, but that level has no {string.Join(" and no ", missing)}.";
        }
    }

    /// <summary>Reads the tables into a game of its own, and writes each warning to the error output.</summary>
    public static void Warn()
    {
        using var game = TestGame.Fresh();
        CfgFiles.Init();
        CfgFiles.LoadAll();
        foreach (var warning in Warnings())
        {
            Console.Error.WriteLine($"warning: {warning}");
        }
    }
}
