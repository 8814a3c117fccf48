/*
 * Encode writes the header fields in the fixed order that WAV demands, then the samples, all
 * little-endian as BinaryWriter does.
 */
namespace Pelora.Content;

/// <summary>Writes the plainest WAV file, 16-bit mono, which the engine and any audio player can read.</summary>
internal static class WaveFile
{
    private const int FormatChunkBytes = 16;
    /// <summary>
    /// The 44-byte header less "RIFF" and the size itself: 4 for "WAVE", 8 + 16 for the format
    /// chunk, 8 for the data chunk's heading.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short Uncompressed = 1;
    private const short Channels = 1;

    public static byte[] Encode(float[] signal)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        var dataBytes = signal.Length * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Synthesiser.SampleRate);
        writer.Write(Synthesiser.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in signal)
        {
            // Samples must lie from -1 to 1, as nothing is clipped here; 1 becomes 32767.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }

        return bytes.ToArray();
    }
}
