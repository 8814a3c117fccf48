namespace Pelora.Game;

/// <summary>The rules that derive values from the profile, or change several of its values together.</summary>
public static partial class DataUtil
{
    /// <summary>The peak challenge's wins come in rounds of this many, and a loss goes back to the start of the round.</summary>
    private const int PeakRound = 10;
    private const int PeakBandsPerRound = 3;
    private const int PeakFallbackLevels = 10;

    /// <summary>The difficulty marks from which the peak challenge draws, as it goes on.</summary>
    private static readonly (int Lowest, int Highest)[] LEVEL_FOR_FULL =
        [(1, 3), (2, 4), (3, 5), (2, 4), (3, 5), (4, 7), (3, 5), (4, 7), (5, 100)];

    public static bool ItemIsUnlock(int unlockType, int unlockValue) => (UnlockType)unlockType switch
    {
        UnlockType.Level => LocalData.gameLevel >= unlockValue,
        UnlockType.Scene => SceneIsUnlock(SceneCFG.items[unlockValue]),
        _ => false,
    };

    public static bool FunctionIsOpen(int funId) =>
        FunctionOpenCFG.items.TryGetValue(funId, out var gate) && LocalData.gameLevel >= gate.Value;

    public static bool GetRedpoint(Redpoint redpoint) =>
        LocalData.redPoints.redpointStatus.ElementAtOrDefault(LocalData.redPoints.redpointType.IndexOf(redpoint));

    public static void SetRedpoint(Redpoint redpoint, bool show)
    {
        var dots = LocalData.redPoints;
        if (!dots.redpointType.Contains(redpoint))
        {
            dots.redpointType.Add(redpoint);
        }
        else if (GetRedpoint(redpoint) == show)
        {
            return;
        }

        while (dots.redpointStatus.Count < dots.redpointType.Count)
        {
            dots.redpointStatus.Add(false);
        }

        dots.redpointStatus[dots.redpointType.IndexOf(redpoint)] = show;
        LocalData.Save(dots);
    }

    /// <summary>How often the daily wheel has stopped on a sector today.</summary>
    public static int GetSpinDaily(int index) => LocalData.iSpinDaily / PowerOfTen(index) % 10;

    public static void AddSpinDaily(int index) => LocalData.iSpinDaily += PowerOfTen(index);

    /// <summary>Whether every level has been won, so that the peak challenge has begun.</summary>
    public static bool IsFullLevelActive() => LocalData.gameLevel > ParameterCFG.Int(Parameter.LastLevel);

    /// <summary>Draws the next peak-challenge level. It is the one just played only when there is no other to draw.</summary>
    public static int GetRanddomLevel()
    {
        var (round, win) = Math.DivRem(LocalData.fullLevelProgress, PeakRound);
        var (lowest, highest) = LEVEL_FOR_FULL[Math.Clamp(win + round * PeakBandsPerRound, 0, LEVEL_FOR_FULL.Length - 1)];
        var lastLevel = ParameterCFG.Int(Parameter.LastLevel);
        var candidates = LevelCFG.items.Values
            .Where(row => row.PeakChallenge == 1 && row.Level <= lastLevel && row.DifficultyMark >= lowest && row.DifficultyMark <= highest)
            .Select(row => row.Level)
            .ToList();

        if (candidates.Count == 0)
        {
            candidates.AddRange(Enumerable.Range(1, PeakFallbackLevels));
        }

        if (candidates.Count > 1)
        {
            candidates.Remove(GameData.iLastFullLevelIndex);
        }

        return TakeAny(candidates);
    }

    public static void FullLevelGameEnd(bool success) =>
        LocalData.fullLevelProgress += success ? 1 : -(LocalData.fullLevelProgress % PeakRound);

    /// <summary>Shuffles the numbers in place, and answers them joined by commas.</summary>
    public static string Shuffle(int[] ARR)
    {
        for (var i = 0; i < ARR.Length - 1; i++)
        {
            Swap(ARR, i, Rng.Game.Range(i, ARR.Length));
        }

        return string.Join(',', ARR.Select(number => Numbers.ToText(number)));
    }

    public static void Swap<T>(T[] arr, int i, int j) => (arr[i], arr[j]) = (arr[j], arr[i]);

    private static int PowerOfTen(int exponent) => (int)Math.Pow(10, exponent);

    /// <summary>Removes a random entry from the list, and answers it.</summary>
    private static T TakeAny<T>(List<T> list)
    {
        var index = Rng.Game.Range(0, list.Count);
        var taken = list[index];
        list.RemoveAt(index);
        return taken;
    }
}
