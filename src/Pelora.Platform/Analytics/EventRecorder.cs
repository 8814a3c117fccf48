using System.Text.Json;

namespace Pelora.Platform;

/// <summary>A local analytics sink. It keeps the latest events in memory, and in a file of bounded size with one event to a line.</summary>
public abstract class EventRecorder : LocalService
{
    private const int EventsInMemory = 1000;
    private const long FileLimitBytes = 256 * 1024;

    private readonly Queue<RecordedEvent> events = [];
    private readonly string? path;

    protected EventRecorder(string name)
        : base(name) => path = DataFile(name + ".jsonl");

    /// <summary>The latest events of this run, oldest first.</summary>
    public IReadOnlyCollection<RecordedEvent> Events => events;

    protected void Record(string eventName, IEnumerable<EventParameter> parameters)
    {
        ThrowIfSetTo();
        if (Behaviour.Outcome != Outcome.Succeed)
        {
            return;
        }

        var recorded = new RecordedEvent(Device.Current.UtcNow, eventName, [.. parameters]);
        events.Enqueue(recorded);
        if (events.Count > EventsInMemory)
        {
            events.Dequeue();
        }

        if (path is not null)
        {
            Append(path, JsonSerializer.Serialize(recorded));
        }
    }

    private static void Append(string file, string line)
    {
        if (SmallFile.IsPipe(file))
            throw new IOException($"{file} is a pipe, so no event is written to it");
        if (new FileInfo(file) is { Exists: true, Length: > FileLimitBytes })
        {
            File.Move(file, file + ".old", overwrite: true);
        }

        File.AppendAllLines(file, [line]);
    }
}

/// <summary>An event as a local sink received it.</summary>
public sealed record RecordedEvent(DateTime Time, string Name, IReadOnlyList<EventParameter> Parameters);
