namespace Pelora.Game;

/// <summary>Goes round a list of advertising places, moving on at every third load in a row that has brought nothing.</summary>
internal sealed class AdUnitRotation<TUnit>(IReadOnlyList<TUnit> rewardIds)
{
    private const int LoadsPerUnit = 3;

    private int loadCount;
    private int loadIndex;

    /// <summary>Counts a load, and returns the place to ask for.</summary>
    public TUnit Next()
    {
        if (++loadCount == LoadsPerUnit)
        {
            (loadCount, loadIndex) = (0, (loadIndex + 1) % rewardIds.Count);
        }

        return rewardIds[loadIndex];
    }

    public void Stay() => loadCount = 0;

    public void Rewind() => (loadCount, loadIndex) = (0, 0);
}
