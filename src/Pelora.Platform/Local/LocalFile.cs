using System.Text.Json;

namespace Pelora.Platform;

/// <summary>
/// A local service's state, as a JSON file. One that is missing starts afresh; one that is damaged is set aside beside it, never written
/// over, and what can still be read of it is kept.
/// </summary>
/// <param name="path">Null keeps the state in memory only.</param>
/// <param name="salvage">What can be read of a damaged text, if anything; otherwise the state starts afresh.</param>
/// <param name="mostBytes">A larger file was not written by the service: it is set aside unread, as a damaged one is.</param>
internal sealed class LocalFile<T>(string? path, Func<T> fresh, Func<string, T?>? salvage = null, long mostBytes = long.MaxValue)
    where T : class
{
    [ProcessWide]
    private static readonly JsonSerializerOptions Form = new() { RespectNullableAnnotations = true, AllowDuplicateProperties = false };

    public T Value => field ??= Read() ?? fresh();

    /// <summary>Replaces the file in one move, so that being killed or running out of room leaves either the old state or the new.</summary>
    public void Save()
    {
        if (path is null)
        {
            return;
        }

        try
        {
            WholeFile.Replace(path, JsonSerializer.Serialize(Value), path + ".new");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be written", exception);
        }
    }

    private T? Read()
    {
        string text;
        try
        {
            if (path is null || SmallFile.ReadText(path, mostBytes) is not { } read)
            {
                return null;
            }

            text = read;
        }
        catch (TooLargeException)
        {
            Log.Warning($"{path} holds over {mostBytes} bytes, more than the game ever writes, and was set aside as '{SetAside(path!)}'");
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read", exception);
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text, Form);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Warning($"{path} is damaged and was set aside as '{SetAside(path)}'", exception);
            return Salvage(text);
        }
    }

    private static string SetAside(string path)
    {
        var aside = AsideName.First(path, "damaged");
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be set aside", exception);
            return path;
        }
    }

    private T? Salvage(string text)
    {
        try
        {
            return salvage?.Invoke(text);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Warning("Nothing could be saved of it", exception);
            return null;
        }
    }
}
