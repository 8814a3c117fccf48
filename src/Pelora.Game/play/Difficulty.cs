namespace Pelora.Game;

/// <summary>How the frames around a level show that it is a hard one.</summary>
public static class Difficulty
{
    /// <summary>Blue for a normal level and for any in the peak challenge, purple for a hard one and red for a harder.</summary>
    public static Tone ToneOf(Level? level) =>
        (level is null || GameData.isFullLevelGame ? 0 : LevelCFG.RowOf(level.id).LevelDifficultyMark) switch
        {
            0 => Tone.Blue,
            1 => Tone.Purple,
            _ => Tone.Red,
        };
}
