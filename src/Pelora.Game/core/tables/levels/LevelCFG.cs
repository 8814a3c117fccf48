namespace Pelora.Game;

/// <summary>How hard each level is, and how the game may ease it.</summary>
public sealed class LevelCFG : KeyedCFG<LevelCFG, int, LevelVo>
{
    protected override int KeyOf(LevelVo row) => row.Level;
}

public sealed record LevelVo(
    int Level, int PeakChallenge, int DifficultyMark, int DifficultyAdjustmentCount, int DifficultyAdjustmentMark,
    int LevelDifficultyMark, int FuuAdjustmentMark, int OpenControlDrop);
