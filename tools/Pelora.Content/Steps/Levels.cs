using System.Globalization;
using System.Text.Json;

namespace Pelora.Content;

/// <summary>Packs levels/N.json as "Levels/N". The game finds a level by the number in its name, so that name must be its number.</summary>
internal static class Levels
{
    private const string IdMember = "id";

    public static void Pack(ContentBuild build)
    {
        foreach (var file in build.Find("levels", "*.json"))
        {
            if (build.Read(file) is not { } read)
                continue;

            var bytes = ContentBuild.WithoutByteOrderMark(read);
            try
            {
                using var level = JsonDocument.Parse(bytes);
                if (FindNameFault(file.Name, level.RootElement) is { } fault)
                    build.Report(file.At(1), fault);
                else
                    build.Add("Levels/" + file.Name, bytes, file.At(1));
            }
            catch (JsonException exception)
            {
                build.Report(file.At((int)(exception.LineNumber ?? 0) + 1), exception.Message);
            }
        }
    }

    /// <summary>
    /// A copy that a file manager names "5 copy.json", or a file in a folder of its own, would stop the game from listing its levels;
    /// a name such as "05" is listed as 5 and then not found; and an id that differs from the name leaves the level with two numbers.
    /// </summary>
    private static string? FindNameFault(string name, JsonElement level)
    {
        if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || $"{number}" != name)
            return $"A level file is named by its number alone, as levels/12.json, and \"{name}\" is no such name.";

        var id = level.ValueKind == JsonValueKind.Object && level.TryGetProperty(IdMember, out var value) ? value.GetRawText() : "missing";
        return id == $"{number}" ? null : $"The level's id is {id}, and it must be {number}, the number of its file.";
    }
}
