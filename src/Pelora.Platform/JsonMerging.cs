using System.Text.Json.Nodes;

namespace Pelora.Platform;

/// <summary>Lays one JSON object over another.</summary>
internal static class JsonMerging
{
    /// <summary>Takes over every value of <paramref name="changes"/>, at any depth, and keeps those that it does not give.</summary>
    public static void Overlay(this JsonObject target, JsonObject changes)
    {
        foreach (var (name, value) in changes)
        {
            if (target[name] is JsonObject inner && value is JsonObject innerChanges)
            {
                inner.Overlay(innerChanges);
            }
            else
            {
                target[name] = value?.DeepClone();
            }
        }
    }

    /// <summary>Each value that <paramref name="changes"/> gives, alone in an object of the same depth, and where it lies.</summary>
    public static IEnumerable<(string Path, JsonObject Change)> Leaves(this JsonObject changes)
    {
        foreach (var (name, value) in changes)
        {
            if (value is JsonObject inner)
            {
                foreach (var (path, change) in inner.Leaves())
                    yield return ($"{name}.{path}", new JsonObject { [name] = change });
            }
            else
            {
                yield return (name, new JsonObject { [name] = value?.DeepClone() });
            }
        }
    }
}
