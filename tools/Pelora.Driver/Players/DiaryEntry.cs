namespace Pelora.Driver;

public enum Happening
{
    Won,
    Lost,
    Saw,
    Learned,
    Bought,
    Placed,
    RaceWon,
    RaceLost,
    Ranked,
}

/// <summary>Something that happened to the <see cref="Player"/>, with the day and the level that it had reached by then.</summary>
public sealed record DiaryEntry(int Day, int Level, Happening What, string Detail);
