using System.Diagnostics;

namespace Pelora.Desktop;

/// <summary>What the game holds in memory, owner by owner, for the log: the figures to look at first when the memory grows.</summary>
internal static class MemoryReport
{
    /// <summary>One line of megabytes; what no owner claims is the runtime's code, the libraries and the graphics driver's own.</summary>
    public static string Line(Display display)
    {
        using var process = Process.GetCurrentProcess();
        var heap = GC.GetGCMemoryInfo();
        var (textBytes, textsInMemory, texts) = Renderer.TextBytes;
        var (drawingBytes, drawings) = Renderer.DrawingBytes;
        return $"{Megabytes(process.WorkingSet64)} MB in all: objects {Megabytes(GC.GetTotalMemory(false))} MB "
            + $"({Megabytes(heap.TotalCommittedBytes)} committed), "
            + $"picture rasters {Megabytes(Renderer.RasterBytes)} MB ({Megabytes(Renderer.RasterBytesOfLate)} drawn of late, "
            + $"{Megabytes(Renderer.RasterBytesInMemory)} in memory), drawings {Megabytes(drawingBytes)} MB in {drawings}, "
            + $"texts {Megabytes(textBytes)} MB in {texts} pictures ({Megabytes(textsInMemory)} in memory), "
            + $"sounds {Megabytes(SoundClip.LoadedBytes)} MB, "
            + $"{Fonts.TypefacesOpen} typefaces, the driver's textures {Megabytes(display.CachedTextureBytes)} MB";
    }

    private static long Megabytes(long bytes) => bytes >> 20;
}
