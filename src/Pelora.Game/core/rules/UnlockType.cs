namespace Pelora.Game;

/// <summary>What the unlock number of an item or a fish counts.</summary>
public enum UnlockType
{
    Level = 1,
    Scene = 2,
}
