namespace Pelora.Game;

/// <summary>Shakes the board and sends a shock wave through the water.</summary>
public static class BombWavesControll
{
    /// <summary>How far a wave of radius 1 would travel, in world units.</summary>
    private const float Reach = 36;

    public static void ShowWaves(Vec3 position, float radius, float shakeSize)
    {
        if (shakeSize > 0)
            TilePool.Instance.Shake(shakeSize);

        if (GameData.isLowPhone)
            return;

        var wave = FxPool.Instance.bombWaves;
        (wave.Radius, wave.Strength) = (radius * Reach, radius * 2);
        wave.Play(position);
    }
}
