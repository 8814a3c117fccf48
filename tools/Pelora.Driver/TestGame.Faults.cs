namespace Pelora.Driver;

public sealed partial class TestGame
{
    private readonly List<LogEntry> logged = [];
    private readonly List<string> faults = [];
    private readonly List<string> tolerated = [];
    private readonly HashSet<string> knownMissing = [];

    /// <summary>Everything logged since this game was made, across restarts.</summary>
    public IReadOnlyList<LogEntry> Logged => logged;

    /// <summary>Lets errors and missing resources pass whose text holds this fragment, for a test that provokes them.</summary>
    public TestGame Tolerate(string fragment)
    {
        tolerated.Add(fragment);
        return this;
    }

    private void Record(LogEntry entry)
    {
        logged.Add(entry);
        if (entry.Level == LogLevel.Error)
        {
            faults.Add(entry.ToString());
        }
    }

    /// <summary>Each fault is thrown once, so that disposing of the game does not hide the failure that is already on its way.</summary>
    private void ThrowOnFault()
    {
        if (Resources.Missing.Count > 0)
        {
            faults.AddRange(Resources.Missing.Where(knownMissing.Add).Select(path => $"Missing: {path}"));
        }

        if (faults.Count == 0)
        {
            return;
        }

        var report = string.Join('\n', faults.Where(fault => !tolerated.Any(fault.Contains)));
        faults.Clear();
        if (report.Length > 0)
        {
            throw new GameFailure($"At step {Time.Frame}: {report}");
        }
    }
}
