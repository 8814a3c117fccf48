namespace Pelora.Game;

/// <summary>One animal or decoration that the player owns, and where it is.</summary>
public sealed class FishData
{
    /// <summary>The <see cref="sceneId"/> of a fish that is in no aquarium.</summary>
    public const int InBag = 0;

    public int fishId;
    public int sceneId;

    /// <summary>Anything but 0 mirrors it.</summary>
    public int direct;
    public Vec3 position;
    public float scale = 1;

    /// <summary>Which of its two looks it shows, 0 or 1.</summary>
    public int value;
    public bool isFeeding;

    /// <summary>Puts it back in the bag.</summary>
    public void Remove()
    {
        sceneId = InBag;
        direct = 0;
        position = Vec3.Zero;
        scale = 1;
    }
}
