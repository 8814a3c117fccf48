using System.Text.Json;

namespace Pelora.Content;

/// <summary>Packs levels/N.json as "Levels/N".</summary>
internal static class Levels
{
    public static void Pack(ContentBuild build)
    {
        foreach (var file in build.Find("levels", "*.json"))
        {
            var bytes = File.ReadAllBytes(file.FullPath);
            try
            {
                JsonDocument.Parse(bytes).Dispose();
                build.Add("Levels/" + file.Name, bytes, file.At(1));
            }
            catch (JsonException exception)
            {
                build.Report(file.At((int)(exception.LineNumber ?? 0) + 1), exception.Message);
            }
        }
    }
}
