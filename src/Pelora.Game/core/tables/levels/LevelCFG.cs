namespace Pelora.Game;

/// <summary>How hard each level is, and how the game may ease it.</summary>
public sealed class LevelCFG : KeyedCFG<LevelCFG, int, LevelVo>
{
    /// <summary>The level's row. One that was made in the editor has none, and reads as all zeros.</summary>
    public static LevelVo RowOf(int level) => items.GetValueOrDefault(level) ?? new LevelVo(level, 0, 0, 0, 0, 0, 0, 0);

    protected override int KeyOf(LevelVo row) => row.Level;
}

public sealed record LevelVo(
    int Level, int PeakChallenge, int DifficultyMark, int DifficultyAdjustmentCount, int DifficultyAdjustmentMark,
    int LevelDifficultyMark, int FuuAdjustmentMark, int OpenControlDrop);
