namespace Pelora.Desktop;

/// <summary>What frames cost, counted in bins so that a long run takes no more memory than a short one.</summary>
internal sealed class FrameCosts
{
    private const double BinMilliseconds = 0.1;

    private readonly int[] bins = new int[5000];
    private double totalMilliseconds;

    public int Frames { get; private set; }

    public void Add(TimeSpan cost)
    {
        Frames++;
        totalMilliseconds += cost.TotalMilliseconds;
        bins[Math.Min((int)(cost.TotalMilliseconds / BinMilliseconds), bins.Length - 1)]++;
    }

    public override string ToString() =>
        $"{Frames} frames, mean {totalMilliseconds / Math.Max(Frames, 1):F2} ms, 99th percentile {Percentile(0.99):F1} ms";

    private double Percentile(double share)
    {
        var (bin, counted) = (0, 0);
        while (counted < Frames * share)
            counted += bins[bin++];
        return bin * BinMilliseconds;
    }
}
