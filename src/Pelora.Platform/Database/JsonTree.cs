using System.Text.Json.Nodes;

namespace Pelora.Platform;

/// <summary>Reaches into nested JSON objects by path.</summary>
public static class JsonTree
{
    public static JsonNode? At(this JsonObject root, DatabasePath path) =>
        path.Keys.Aggregate((JsonNode?)root, (node, key) => (node as JsonObject)?[key]);

    /// <summary>Makes the objects on the way. Null removes the node, and with it every object that is left empty.</summary>
    public static void Put(this JsonObject root, DatabasePath path, JsonNode? value) => Put(root, [.. path.Keys], value);

    private static void Put(JsonObject parent, ReadOnlySpan<string> keys, JsonNode? value)
    {
        if (keys.Length > 1)
        {
            var branch = parent[keys[0]] as JsonObject ?? [];
            Put(branch, keys[1..], value);
            value = branch.Count > 0 ? branch : null;
        }

        if (value is null)
        {
            parent.Remove(keys[0]);
        }
        else if (value.Parent != parent)
        {
            parent[keys[0]] = value;
        }
    }
}
