/*
 * Registers the single instance of each configuration table under its file name and fills the
 * tables from the packaged resources. Init has to run before LoadAll, which walks only the
 * registry and so reads nothing while it is empty. Each table's Read then replaces its own static
 * rows, which other code looks up through the table class and not through this registry.
 */
namespace Pelora.Game;

/// <summary>The registry of the configuration tables, and their loader.</summary>
public static class CfgFiles
{
    public static OrderedDictionary<string, BaseCFG> files { get; } = [];

    public static void Init()
    {
        BaseCFG[] tables =
        [
            ActivityCFG.Instance, BattlePassCFG.Instance, BattlePassSafeCFG.Instance, BeachTreasureCFG.Instance, BuyStepCFG.Instance,
            CardRewardCFG.Instance, DailySignCFG.Instance, DailyTaskCFG.Instance, EverlastingTreasureCFG.Instance, FishCFG.Instance,
            FishClickRewardCFG.Instance, FishDialogueCFG.Instance, FunctionOpenCFG.Instance, GuideCFG.Instance, HangHaiCFG.Instance,
            HangHaiRewardCFG.Instance, HangHaiStageRewardCFG.Instance, ItemCFG.Instance, LanguageCFG.Instance, LevelCFG.Instance,
            LevelRewardCFG.Instance, LoadingFishCFG.Instance, MergeItemCFG.Instance, OceanBallonCFG.Instance,
            OceanChallengeCFG.Instance, OceanChampionshipsCFG.Instance, OneOnOneCFG.Instance, ParameterCFG.Instance,
            PeakChallengeRewardCFG.Instance, PlayerNameCFG.Instance, ProductCFG.Instance, SceneCFG.Instance, SeaGiftCFG.Instance,
            SeasonAdventureCFG.Instance, SeaTournamentCFG.Instance, ShopCFG.Instance, SpinRewardCFG.Instance, StarCFG.Instance,
            TileCFG.Instance, WinSpinCFG.Instance,
        ];

        foreach (var table in tables)
        {
            // The indexer overwrites an existing entry, so a second Init does not fail on a
            // duplicate name as Add would.
            files[table.Name] = table;
        }
    }

    /// <summary>Reads every registered table from the packaged resources. The first bad table ends the loading.</summary>
    public static void LoadAll()
    {
        // LanguageCFG is registered but not read here: NewLanguageCFG loads the texts from one
        // file per language, such as Language_EN.
        foreach (var table in files.Values.Where(table => table is not LanguageCFG))
        {
            using var reader = TableReader.Open(table.Name);
            table.Read(reader);
        }
    }
}
