namespace Pelora.Platform;

/// <summary>
/// The cloud's documents, by collection and id. A document is a map whose values are whole numbers (which come back as 64-bit),
/// flags, texts and further maps.
/// </summary>
public interface IDocumentStore
{
    void Read(string collection, string id, Action<DocumentRead> answered);

    /// <summary>Writes the given values, at any depth, and leaves the document's others alone. A missing document is created.</summary>
    void Merge(string collection, string id, IReadOnlyDictionary<string, object?> fields, Action<bool> answered);

    /// <summary>Deleting a document that is not there succeeds.</summary>
    void Delete(string collection, string id, Action<bool> answered);
}

/// <summary>The answer to a read. One that succeeded without fields means that there is no such document.</summary>
public sealed record DocumentRead(bool Succeeded, IReadOnlyDictionary<string, object?>? Fields)
{
    public static DocumentRead Failure => new(false, null);
}
