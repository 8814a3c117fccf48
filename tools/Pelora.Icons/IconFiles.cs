using System.Buffers.Binary;
using System.Text;

namespace Pelora.Icons;

/// <summary>The two icon containers that a published game carries: a Windows .ico and a macOS .icns, each a list of PNG pictures.</summary>
internal static class IconFiles
{
    /// <summary>The sizes that Windows picks from, for lists, the taskbar, the desktop and large views.</summary>
    /// <remarks>Every Windows since Vista reads PNG entries.</remarks>
    public static readonly int[] IcoSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The PNG entries of an .icns, by type: five sizes from 16 to 512, then the double-density twin of each.</summary>
    public static readonly (string Type, int Side)[] IcnsEntries =
    [
        ("icp4", 16), ("icp5", 32), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    private const int IcoHeaderBytes = 6;
    private const int IcoEntryBytes = 16;
    private const int IcoKindIcon = 1;
    private const int BitsPerPixel = 32;

    /// <summary>In an .ico a side of 256 does not fit its byte, and is written as 0.</summary>
    private const int LargestIcoSide = 256;

    private const int IcnsHeaderBytes = 8;

    /// <summary>A Mac's icons leave a margin round their shape, 824 pixels of 1024, and ours sits among them in the dock.</summary>
    private const float MacShare = 824f / 1024;

    public static byte[] Ico(IconDrawing drawing)
    {
        var pictures = IcoSides.Select(side => drawing.Png(side)).ToList();
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)IcoKindIcon);
        writer.Write((ushort)pictures.Count);
        var offset = IcoHeaderBytes + IcoEntryBytes * pictures.Count;
        foreach (var (side, png) in IcoSides.Zip(pictures))
        {
            var sideByte = (byte)(side == LargestIcoSide ? 0 : side);
            writer.Write(sideByte);
            writer.Write(sideByte);
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // colour planes
            writer.Write((ushort)BitsPerPixel);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        pictures.ForEach(writer.Write);
        return file.ToArray();
    }

    /// <summary>
    /// "icns" and the length of the whole file, then each entry as its type, its length with its header, and its PNG. Lengths are
    /// big-endian.
    /// </summary>
    public static byte[] Icns(IconDrawing drawing)
    {
        var pictures = IcnsEntries.Select(entry => entry.Side).Distinct().ToDictionary(side => side, side => drawing.Png(side, MacShare));
        var file = new MemoryStream();
        WriteHeader(file, "icns", IcnsHeaderBytes + IcnsEntries.Sum(entry => IcnsHeaderBytes + pictures[entry.Side].Length));
        foreach (var (type, side) in IcnsEntries)
        {
            WriteHeader(file, type, IcnsHeaderBytes + pictures[side].Length);
            file.Write(pictures[side]);
        }

        return file.ToArray();
    }

    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
    }

    private static void WriteHeader(Stream file, string type, int length)
    {
        file.Write(Encoding.ASCII.GetBytes(type));
        Span<byte> bigEndian = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bigEndian, length);
        file.Write(bigEndian);
    }
}
