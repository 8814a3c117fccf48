/*
 * Serves a JSON tree from a local file. Read, Update and Transact each hand Answer a way to serve
 * and a way to fail. What they write goes through Change, which compares the tree with a copy
 * taken beforehand and, on a difference, saves the file and then tells the watchers, all before
 * the caller gets its answer.
 */
using System.Text.Json.Nodes;

namespace Pelora.Platform;

/// <summary>The shared tree as a file in the data folder.</summary>
public sealed class LocalRealtimeDatabase() : LocalService("database"), IRealtimeDatabase
{
    private readonly LocalFile<JsonObject> file = new(DataFile("database.json"), () => []);
    private readonly List<Watcher> watchers = [];

    /// <summary>Plays everybody else: given the tree and the node about to be read, it writes what they have done meanwhile.</summary>
    public Action<JsonObject, DatabasePath>? OtherPlayers { get; set; }

    /// <summary>The tree itself, for setting a scene.</summary>
    public JsonObject Tree => file.Value;

    public void Open(string address) => ThrowIfSetTo();

    public string NewKey() => Guid.CreateVersion7().ToString("N");

    public void Read(DatabasePath path, Action<DataSnapshot?> answered)
    {
        Answer(Serve, () => answered(null));

        void Serve()
        {
            // Runs before the copy is taken, so the snapshot includes what the others wrote and
            // watchers hear of it first.
            Change(() => OtherPlayers?.Invoke(Tree, path));
            answered(new(Copy(path)));
        }
    }

    public void Update(IReadOnlyList<(DatabasePath Path, JsonNode? Value)> changes, Action<bool> answered)
    {
        // Cloned at the call, not when served, so later edits by the caller have no effect on what
        // is written.
        var copies = changes.Select(change => (change.Path, Value: change.Value?.DeepClone())).ToList();
        Answer(Serve, () => answered(false));

        void Serve()
        {
            Change(() => copies.ForEach(change => Tree.Put(change.Path, change.Value)));
            answered(true);
        }
    }

    public void Transact(DatabasePath path, Func<JsonNode?, JsonNode?> update, Action<JsonNode?> answered)
    {
        Answer(Serve, () => answered(null));

        void Serve()
        {
            var value = update(Copy(path));
            if (value is not null)
            {
                // The tree gets its own clone, because a JsonNode can have only one parent and the
                // caller receives this value as well.
                Change(() => Tree.Put(path, value.DeepClone()));
            }

            answered(value);
        }
    }

    public IDisposable Watch(DatabasePath path, Action<ChildChange, JsonNode> changed)
    {
        watchers.Add(new Watcher(watchers, path, changed));
        return watchers[^1];
    }

    private JsonNode? Copy(DatabasePath path) => Tree.At(path)?.DeepClone();

    private void Change(Action change)
    {
        // The change edits the tree in place, so the old state must be cloned first.
        var before = Tree.DeepClone().AsObject();
        change();
        if (!JsonNode.DeepEquals(before, Tree))
        {
            file.Save();
            // Loops over a copy of the list, since a callback may add a watcher or dispose of one.
            watchers.ToList().ForEach(watcher => watcher.Compare(before, Tree));
        }
    }

    private sealed class Watcher(List<Watcher> watchers, DatabasePath path, Action<ChildChange, JsonNode> changed) : IDisposable
    {
        public void Compare(JsonObject oldTree, JsonObject newTree)
        {
            // A missing node, or one that is not an object, counts as having no children.
            var (before, after) = (oldTree.At(path) as JsonObject ?? [], newTree.At(path) as JsonObject ?? []);
            foreach (var key in before.Concat(after).Select(child => child.Key).Distinct().ToList())
            {
                if (!JsonNode.DeepEquals(before[key], after[key]))
                {
                    // From {a:1, b:2} to {a:5, c:3}, a is Changed with 5, b is Removed with its
                    // old value 2, and c is Added with 3.
                    var change = before[key] is null ? ChildChange.Added : after[key] is null ? ChildChange.Removed : ChildChange.Changed;
                    Log.Guard(() => changed(change, (after[key] ?? before[key])!.DeepClone()));
                }
            }
        }

        public void Dispose() => watchers.Remove(this);
    }
}
