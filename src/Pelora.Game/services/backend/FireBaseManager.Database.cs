using System.Text.Json;
using System.Text.Json.Nodes;
using Pelora.Platform;

namespace Pelora.Game;

// The realtime database, in records. Until it is open every request does nothing, and one that cannot be made counts as failed.
public sealed partial class FireBaseManager
{
    [ProcessWide]
    private static readonly JsonSerializerOptions RecordForm = new() { RespectNullableAnnotations = true };

    private IRealtimeDatabase? mDatabaseRef;

    /// <summary>Opens the realtime database. Called once the profile is loaded, if the backend is available.</summary>
    public void InitDatabase()
    {
        Guarded(() =>
        {
            Services.Database.Open(Settings.Current.DatabaseUrl);
            mDatabaseRef = Services.Database;
        });
        LoadRankDatabase();
    }

    private static JsonNode? ToNode(object? value) => JsonSerializer.SerializeToNode(value);

    /// <summary>Anybody may have written the node, so one that is not such a record is no fault of ours.</summary>
    private static T? Parse<T>(JsonNode? node)
    {
        try
        {
            return node is null ? default : node.Deserialize<T>(RecordForm);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The database holds a damaged {typeof(T).Name}", exception);
            return default;
        }
    }

    private void Read(DatabasePath path, Action<DataSnapshot> succeeded, Action? failed = null) =>
        Request<DataSnapshot?>(answer => mDatabaseRef?.Read(path, answer), snapshot =>
        {
            if (snapshot is null)
            {
                failed?.Invoke();
            }
            else
            {
                succeeded(snapshot);
            }
        });

    /// <summary>A bad child spoils the whole read.</summary>
    private void ReadList<T>(DatabasePath path, Action<List<T>> succeeded) => Read(path, snapshot =>
    {
        var records = snapshot.Children.Select(Parse<T>).OfType<T>().ToList();
        if (records.Count == snapshot.Children.Count)
        {
            succeeded(records);
        }
    });

    /// <summary>Null removes the node.</summary>
    private void Write(DatabasePath path, object? value, Action? succeeded = null, string? failure = null) =>
        Write([(path, value)], succeeded, failure);

    private void Write((DatabasePath Path, object? Value)[] changes, Action? succeeded = null, string? failure = null) =>
        Request<bool>(answer => mDatabaseRef?.Update([.. changes.Select(change => (change.Path, ToNode(change.Value)))], answer), isDone =>
        {
            if (isDone)
            {
                succeeded?.Invoke();
            }
            else if (failure is not null)
            {
                Log.Warning(failure);
            }
        });

    /// <param name="update">Given the value, if there is one; returns the new value, or null to abort.</param>
    /// <param name="ended">Given the committed value, or null after an abort or a failure.</param>
    private void Transact<T>(DatabasePath path, Func<T?, T?> update, Action<T?> ended) => Request<JsonNode?>(
        answer => mDatabaseRef?.Transact(path, node => ToNode(update(Parse<T>(node))), answer),
        node => ended(Parse<T>(node)));

    private static void Request<T>(Action<Action<T?>> request, Action<T?> answered)
    {
        try
        {
            request(answered);
        }
        catch (Exception exception)
        {
            Log.Warning("A database request could not be made", exception);
            answered(default);
        }
    }
}
