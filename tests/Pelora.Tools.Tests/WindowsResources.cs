/*
 * Walks the resource tree of a Windows executable and gathers the raw data under its type number.
 * Read goes down the three levels with Entries, which lists one directory's identifiers and
 * offsets. Offsets within the tree count from the start of the resource table, but the data itself
 * is found by its address in the loaded image.
 */
using System.Collections.Immutable;
using System.Reflection.PortableExecutable;

namespace Pelora.Tools.Tests;

/// <summary>The resources of a Windows program, by their numbered type, read from its resource section.</summary>
internal static class WindowsResources
{
    public const int Icon = 3;
    public const int IconGroup = 14;
    public const int Version = 16;
    public const int Manifest = 24;

    /// <summary>
    /// The high bit of an offset marks a further directory and is no part of the position:
    /// 0x80000018 leads to byte 0x18.
    /// </summary>
    private const uint IsDirectory = 0x8000_0000;
    private const int DirectoryBytes = 16;
    private const int EntryBytes = 8;

    /// <summary>The resource tree has three levels, type, name and language; the third leads to the data.</summary>
    public static ILookup<int, byte[]> Read(PEReader program)
    {
        var table = program.PEHeaders.PEHeader!.ResourceTableDirectory;
        var section = program.GetSectionData(table.RelativeVirtualAddress).GetContent(0, table.Size);
        var found = new List<(int Type, byte[] Data)>();
        foreach (var (type, names) in Entries(section, 0))
            foreach (var (_, languages) in Entries(section, names & ~IsDirectory))
                foreach (var (_, data) in Entries(section, languages & ~IsDirectory))
                {
                    // A data entry starts with the address and then the size. The address is
                    // relative to the image, so it goes back through GetSectionData and must not
                    // index this section.
                    var at = BitConverter.ToInt32(section.AsSpan()[(int)data..]);
                    var size = BitConverter.ToInt32(section.AsSpan()[((int)data + sizeof(int))..]);
                    found.Add(((int)type, program.GetSectionData(at).GetContent(0, size).ToArray()));
                }

        return found.ToLookup(resource => resource.Type, resource => resource.Data);
    }

    private static IEnumerable<(uint Id, uint Offset)> Entries(ImmutableArray<byte> section, uint directory)
    {
        var bytes = section.AsSpan();
        var named = BitConverter.ToUInt16(bytes[((int)directory + 12)..]);
        var numbered = BitConverter.ToUInt16(bytes[((int)directory + 14)..]);
        var entries = new List<(uint, uint)>();
        for (var i = 0; i < named + numbered; i++)
        {
            // Named entries come before numbered ones in one run after the header: in the
            // directory at 0, entry 2 starts at 16 + 2 × 8 = 32.
            var entry = (int)directory + DirectoryBytes + i * EntryBytes;
            entries.Add((BitConverter.ToUInt32(bytes[entry..]), BitConverter.ToUInt32(bytes[(entry + sizeof(int))..])));
        }

        return entries;
    }
}
