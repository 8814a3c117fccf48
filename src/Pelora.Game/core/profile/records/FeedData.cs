namespace Pelora.Game;

/// <summary>The feedings left in one aquarium.</summary>
public sealed class FeedData
{
    public int sceneId;
    public int feedCount;

    /// <summary>The end of the cool-down, as a <see cref="PackedDate"/>.</summary>
    public long feedCdTime;
}
