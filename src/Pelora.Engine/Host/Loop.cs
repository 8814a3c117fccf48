using System.Collections.Concurrent;
using System.Globalization;

namespace Pelora.Engine;

/// <summary>The engine's heartbeat. Whoever hosts the game (the window, a test) calls <see cref="Boot"/>, then steps, then shuts down.</summary>
public static class Loop
{
    private static ConcurrentQueue<Action> posted = new();

    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host stops stepping and shuts down.</summary>
    public static bool WantsToQuit { get; private set; }

    public static void Boot(Device device)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        posted = new();
        Device.Current = device;
        Rng.Seed(device.Seed);
        if (device.DataFolder.Length > 0)
            Preferences.Open(device.DataFolder);
    }

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    /// <param name="draw">Called at the point where the picture is complete, if one is wanted.</param>
    public static void Step(Action? draw = null)
    {
        Time.Advance();
        Input.BeginStep();
        Pointer.Route();
        RunPosted();
        Lifecycle.RunStarts();
        Lifecycle.Updates.CallAll();
        Scheduler.Step();
        Tween.StepAll();
        Animator.StepAll();
        Physics.ReportOverlaps();
        Lifecycle.LateUpdates.CallAll();
        LayoutGroup.SettleAll();
        Log.Guard(draw);
        Scheduler.EndFrame();
        Lifecycle.DestroyDoomed();
        Scene.ChangeIfRequested();
        Preferences.Commit();
    }

    /// <summary>Runs the action early in the next step. Safe to call from any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Lifecycle.Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    public static void Quit() => WantsToQuit = true;

    /// <summary>Tells every component that the program ends, destroys the scene and saves.</summary>
    public static void Shutdown()
    {
        Lifecycle.Broadcast(Hook.Quit);
        Scene.Clear(keptToo: true);
        Preferences.Close();
    }

    private static void RunPosted()
    {
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Log.Guard(action);
    }
}
