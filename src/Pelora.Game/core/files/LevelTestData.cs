namespace Pelora.Game;

/// <summary>For the automatic level test: writes down the moves left at the end of each run, in a document on the device.</summary>
public static class LevelTestData
{
    /// <summary>The level-test mode in which the display writes each finished run down here.</summary>
    public const int RecordsRuns = 1;

    public static LevelDatas? levelDatas { get; private set; }

    public static string fileName { get; private set; } = "";

    /// <summary>Starts a new record, named after the present time.</summary>
    public static void LoadData()
    {
        fileName = $"LevelTestData_{GlobalUtil.Now:yyyy.M.d-H.m.s}";
        levelDatas = new LevelDatas();
        SaveData();
    }

    public static void SaveData() => FileUtils.Instance.Save(levelDatas, fileName);

    public static void AddLevel(int levelId, int passNum)
    {
        var levels = (levelDatas ?? throw new InvalidOperationException("No record has been started.")).levelDatas;
        var level = levels.Find(entry => entry.levelId == levelId);
        if (level is null)
        {
            level = new LevelData { levelId = levelId };
            levels.Add(level);
        }

        level.passNum.Add(passNum);
        SaveData();
    }
}

/// <summary>The document of one level test.</summary>
public sealed class LevelDatas
{
    public List<LevelData> levelDatas = [];
}

/// <summary>The moves left at the end of each run of one level.</summary>
public sealed class LevelData
{
    public int levelId;
    public List<int> passNum = [];
}
