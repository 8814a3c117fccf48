using System.Text.Json.Nodes;

namespace Pelora.Platform;

/// <summary>A JSON tree that all players share. Values go in and come out as copies, and null stands for no value.</summary>
public interface IRealtimeDatabase
{
    void Open(string address);

    /// <summary>A key that no other node has.</summary>
    string NewKey();

    /// <summary>Answers with null when the read fails.</summary>
    void Read(DatabasePath path, Action<DataSnapshot?> answered);

    /// <summary>Replaces several nodes, all or none.</summary>
    void Update(IReadOnlyList<(DatabasePath Path, JsonNode? Value)> changes, Action<bool> answered);

    /// <summary>Replaces a node by what follows from its value, with nobody else coming between.</summary>
    /// <param name="update">Returns the new value, or null to abort. It may run more than once.</param>
    /// <param name="answered">Given the committed value, or null after an abort or a failure.</param>
    void Transact(DatabasePath path, Func<JsonNode?, JsonNode?> update, Action<JsonNode?> answered);

    /// <summary>Reports what happens to a node's children from now on, until the result is disposed of.</summary>
    IDisposable Watch(DatabasePath path, Action<ChildChange, JsonNode> changed);
}

public enum ChildChange
{
    Added,
    Changed,
    Removed,
}

/// <summary>A node as it was when it was read.</summary>
public sealed record DataSnapshot(JsonNode? Value)
{
    public IReadOnlyList<JsonNode> Children => Value is JsonObject map ? [.. map.Select(child => child.Value).OfType<JsonNode>()] : [];
}
