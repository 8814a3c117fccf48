/*
 * Keeps one table row per document, keyed by collection and id, with the whole document as JSON
 * text in its body. Read, Merge and Delete hand their work to Serve, which runs it in a later step
 * and turns database and JSON errors into a failure answer. Load and Execute reach the file,
 * opening it anew for each statement. A merge rewrites the whole body, so it loads the old one
 * first.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Pelora.Platform;

/// <summary>Documents kept as JSON in a database file of their own, so that they outlive a wiped profile.</summary>
public sealed class LocalDocumentStore() : LocalService("documents"), IDocumentStore
{
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS documents (collection TEXT, id TEXT, body TEXT NOT NULL, PRIMARY KEY (collection, id));";

    // A name given twice makes a document that no map can hold, so it is damaged as a body that is no JSON is.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// Null when the device keeps no data; Serve then answers with the failure and never runs the
    /// work.
    /// </summary>
    private readonly string? path = DataFile(Settings.Current.CloudFile);

    public void Read(string collection, string id, Action<DocumentRead> answered) =>
        Serve(answered, DocumentRead.Failure, () => new DocumentRead(true, Load(collection, id) is { } document ? ToMap(document) : null));

    public void Merge(string collection, string id, IReadOnlyDictionary<string, object?> fields, Action<bool> answered)
    {
        // Serialized during the call, so that what the caller does to its map before the later
        // step changes nothing.
        var changes = JsonSerializer.SerializeToNode(fields)!.AsObject();
        Serve(answered, false, () =>
        {
            var document = Load(collection, id) ?? [];
            // {"a":{"x":1,"y":2}} overlaid with {"a":{"x":5}} gives {"a":{"x":5,"y":2}}; a null is
            // stored as a value and does not remove the name.
            document.Overlay(changes);
            Execute("REPLACE INTO documents VALUES ($collection, $id, $body)", collection, id, document.ToJsonString());
            return true;
        });
    }

    public void Delete(string collection, string id, Action<bool> answered) => Serve(answered, false, () =>
    {
        Execute("DELETE FROM documents WHERE collection = $collection AND id = $id", collection, id);
        return true;
    });

    private void Serve<T>(Action<T> answered, T failure, Func<T> work)
    {
        // The callback runs outside the try, so an exception of its own is not mistaken for a
        // store failure and answered a second time.
        Answer(() => answered(TryWork()), () => answered(failure));

        T TryWork()
        {
            try
            {
                return path is null ? failure : work();
            }
            catch (Exception exception) when (exception is SqliteException or JsonException)
            {
                Log.Warning("The document store failed", exception);
                return failure;
            }
        }
    }

    /// <summary>
    /// A damaged body throws instead of passing for a missing document, so Merge fails and leaves
    /// the row as it was.
    /// </summary>
    private JsonObject? Load(string collection, string id) =>
        Execute("SELECT body FROM documents WHERE collection = $collection AND id = $id", collection, id) is string body
            ? JsonNode.Parse(body, documentOptions: Strict) as JsonObject ?? throw new JsonException("A document is not a map.")
            : null;

    // Requests are rare, so the file is held open for no longer than one.
    private object? Execute(string sql, string collection, string id, string body = "")
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        // Creating the table yields no row, so the scalar is the selected body, or null when
        // nothing matches.
        using var command = new SqliteCommand(CreateTable + sql, connection);
        command.Parameters.AddWithValue("$collection", collection);
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$body", body);
        return command.ExecuteScalar();
    }

    private static Dictionary<string, object?> ToMap(JsonObject map) => map.ToDictionary(entry => entry.Key, entry => ToValue(entry.Value));

    /// <summary>
    /// A stored 5 becomes a long, while 1.5 or an array fits no case and stays a JsonNode.
    /// </summary>
    private static object? ToValue(JsonNode? node) => node switch
    {
        JsonObject map => ToMap(map),
        JsonValue value when value.TryGetValue(out long number) => number,
        JsonValue value when value.TryGetValue(out bool flag) => flag,
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => node,
    };
}
