namespace Pelora.Game;

/// <summary>Ripples that spread over whatever is drawn beneath its node. When all of them are in use, the oldest is started anew.</summary>
public sealed class Waves : Component
{
    private const int MostAtOnce = 15;
    private const float Seconds = 1.3f;

    private readonly List<Ripple> waves = [];
    private int waveCount;

    public void ShowWaves(Vec3 position)
    {
        if (GameData.isLowPhone)
        {
            return;
        }

        if (waves.Count < MostAtOnce)
        {
            waves.Add(new Node(nameof(Ripple)).Add(new Ripple { Seconds = Seconds }));
            this.With(waves[^1]);
        }

        waves[waveCount++ % MostAtOnce].Play(position);
    }
}
