namespace Pelora.Game;

/// <summary>A vine that takes its whole group with it when it breaks.</summary>
public sealed class Vine : SpecialBlock
{
    /// <summary>It is the weakest of its group, and so the one to aim at.</summary>
    public bool IsLowHp() => true;
}
