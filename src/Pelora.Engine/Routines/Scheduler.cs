namespace Pelora.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Running = [];
    private static readonly Queue<Routine> AtEndOfFrame = [];

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Resume();
    }

    public static void ResumeAtEndOfFrame(Routine routine) => AtEndOfFrame.Enqueue(routine);

    public static void Step()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsRunning)
                Running[i].ResumeIfDue();
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void EndFrame()
    {
        // A wait begun in here belongs to the next frame's end.
        for (var due = AtEndOfFrame.Count; due > 0; due--)
            AtEndOfFrame.Dequeue().Resume();
    }
}
