using System.Text.Json;

namespace Pelora.Platform;

/// <summary>A local service's state, as a JSON file. One that is missing or damaged starts afresh.</summary>
/// <param name="path">Null keeps the state in memory only.</param>
internal sealed class LocalFile<T>(string? path, Func<T> fresh)
    where T : class
{
    [ProcessWide]
    private static readonly JsonSerializerOptions Form = new() { RespectNullableAnnotations = true, AllowDuplicateProperties = false };

    public T Value => field ??= Read() ?? fresh();

    /// <summary>Replaces the file in one move, so that being killed leaves either the old state or the new.</summary>
    public void Save()
    {
        if (path is null)
        {
            return;
        }

        try
        {
            File.WriteAllText(path + ".new", JsonSerializer.Serialize(Value));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be written", exception);
        }
    }

    private T? Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Form) : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read", exception);
            return null;
        }
    }
}
