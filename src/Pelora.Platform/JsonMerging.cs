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
}
