/*
 * Checks and packs the pictures, then resolves the aliases to them. Pack gathers the names of the
 * pictures first, because ReadAliases refuses an alias with a picture's name and Resolve needs
 * them to tell where a chain ends. Faults are reported to the build and the work goes on.
 */
using System.Text;

namespace Pelora.Content;

/// <summary>Packs art/PATH.svg as "Art/PATH", and joins every folder's aliases.csv into the list "ArtAliases" of NAME=ART lines.</summary>
internal static class Art
{
    private const string AliasFile = "aliases.csv";

    private static readonly string[] Colours = ["blue", "green", "white", "purple", "red", "yellow"];

    public static void Pack(ContentBuild build)
    {
        var pictures = new HashSet<string>();
        foreach (var file in build.Find("art", "*.svg"))
        {
            if (build.Read(file) is not { } bytes)
            {
                continue;
            }

            // A picture with faults is still added, so that aliases to it do not bring up a
            // second, misleading report.
            SvgCheck.Run(bytes, (line, message) => build.Report(file.At(line), message));
            build.Add("Art/" + file.Name, bytes, file.At(1));
            pictures.Add(file.Name);
        }

        var aliases = ReadAliases(pictures, build);
        // All aliases are read before one is resolved, so an alias may point to another in a later
        // file.
        var lines = aliases.Select(alias => $"{alias.Key}={Resolve(alias.Value, aliases, pictures, build)}\n");
        build.Add("ArtAliases", Encoding.UTF8.GetBytes(string.Concat(lines)), new Place(AliasFile));
    }

    private static Dictionary<string, Alias> ReadAliases(HashSet<string> pictures, ContentBuild build)
    {
        var aliases = new Dictionary<string, Alias>();
        foreach (var file in build.Find("art", AliasFile))
        {
            // "pieces/aliases" gives "pieces/"; for a file directly in art, LastIndexOf gives -1
            // and the prefix is empty.
            var folder = file.Name[..(file.Name.LastIndexOf('/') + 1)];
            foreach (var row in CsvFile.ReadRows(file, build, "Name", "Art"))
            {
                var name = folder + row[0].Trim();
                // "pieces/blue@red" gives the art and a colour; without an @ the colour is null.
                var target = row[1].Trim().Split('@', 2);
                if (pictures.Contains(name) || !aliases.TryAdd(name, new Alias(row.Place, target[0], target.ElementAtOrDefault(1))))
                {
                    build.Report(row.Place, $"The name \"{name}\" is already taken.");
                }
            }
        }

        return aliases;
    }

    /// <summary>Follows an alias to a real picture. The first colour named on the way holds.</summary>
    private static string Resolve(Alias alias, Dictionary<string, Alias> aliases, HashSet<string> pictures, ContentBuild build)
    {
        var (place, art, colour) = alias;
        var passed = new HashSet<string>();
        // Add fails on a name already passed, which ends a circle: with a=b and b=a, the walk from
        // a stops at b, which is no picture and is reported below.
        while (passed.Add(art) && aliases.TryGetValue(art, out var next))
        {
            (art, colour) = (next.Art, colour ?? next.Colour);
        }

        if (!pictures.Contains(art))
        {
            build.Report(place, $"There is no picture \"{art}\". Give its whole path, such as \"pieces/blue\".");
        }

        if (colour is not null && !Colours.Contains(colour))
        {
            build.Report(place, $"\"{colour}\" is not a colour of the palette: {string.Join(", ", Colours)}.");
        }

        return colour is null ? art : $"{art}@{colour}";
    }

    private sealed record Alias(Place Place, string Art, string? Colour);
}
