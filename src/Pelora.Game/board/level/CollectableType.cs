namespace Pelora.Game;

/// <summary>The pieces that must be brought to an exit.</summary>
public enum CollectableType
{
    Cherry,
    Watermelon,
    Frog,
    None,
}
