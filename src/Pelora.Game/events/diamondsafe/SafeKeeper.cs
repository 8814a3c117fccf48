namespace Pelora.Game;

/// <summary>The octopus who hugs the diamond safe's glass bowl.</summary>
public static class SafeKeeper
{
    private const float ArtSize = 400;
    private const int Heaps = 4;

    private static readonly Clip Guarding = Clip.Loop("idle", 4).Bob(4)
        .Part("head").Breathe(0.025f, beats: 2)
        .Part("left").Sway(7, beats: 2)
        .Part("right").Sway(8, beats: 2, phase: 0.4f)
        .Part("eyes").Blink();

    public static Puppet Create(float size) => Puppet.Of("diamondsafe/keeper").PerUnit(ArtSize / size).Animated(Guarding);

    /// <summary>Heaps the bowl to that share. The first diamond shows the lowest layer, and only the last one the topmost.</summary>
    public static void Fill(Puppet keeper, float share)
    {
        for (int heap = 0; heap < Heaps; heap++)
            keeper.Show($"heap{heap + 1}", share > 0 && share * (Heaps - 1) >= heap);
    }
}
