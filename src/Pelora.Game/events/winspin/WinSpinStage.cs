namespace Pelora.Game;

/// <summary>The values of <see cref="LocalData.WinSpinState"/>.</summary>
public static class WinSpinStage
{
    public const int Ready = 0;

    /// <summary>A streak runs until <see cref="LocalData.WinSpinEndTime"/>.</summary>
    public const int Running = 1;

    /// <summary>The streak was lost, and the next must wait until <see cref="LocalData.WinSpinEndTime"/>.</summary>
    public const int Failed = 2;

    /// <summary>The streak is complete, and its prize waits.</summary>
    public const int Won = 3;
}
