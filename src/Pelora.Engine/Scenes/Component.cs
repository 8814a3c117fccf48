namespace Pelora.Engine;

/// <summary>Behaviour attached to a node. Override the hooks that it needs; an exception in one is logged and the step goes on.</summary>
public abstract class Component : IHasNode
{
    private Node? node;
    private bool enabled = true;
    private bool isCreated;
    private bool isBuried;
    private List<Routine>? routines;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool IsAttached => node is not null;

    public bool IsGone { get; private set; }

    /// <summary>Switched off, it gets no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled and on a node that is active in the scene: true between the enabled and the disabled hook.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The step in which it last began to run.</summary>
    internal int RunningSince { get; private set; }

    internal int UpdateSlot = HookList.NoSlot;
    internal int LateUpdateSlot = HookList.NoSlot;

    /// <summary>Removes this component alone, at the end of the step. To destroy the whole thing, destroy its node.</summary>
    public void Remove() => Lifecycle.Doom(this);

    /// <summary>Runs a routine up to its first wait. It stops when the node is deactivated, and does not start on an inactive one.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, this);
        if (node is not { ActiveInScene: true } || isBuried)
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Calls the action once, after a delay in game time, unless the node is deactivated first.</summary>
    public Routine After(float seconds, Action action) => Run(Routine.Delayed(seconds, action));

    /// <summary>Calls the action again and again, the first time after <paramref name="firstAfter"/> (by default one interval).</summary>
    public Routine Every(float interval, Action action, float? firstAfter = null) =>
        Run(Routine.Repeating(firstAfter ?? interval, interval, action));

    /// <summary>Stops this component's routines and timers, not those of others on the node.</summary>
    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void AttachTo(Node host)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{node.Path}'.");
        node = host;
        OnAttached();
    }

    internal void EnsureCreated()
    {
        if (isCreated || isBuried || node is not { ActiveInScene: true })
            return;
        isCreated = true;
        Call(Hook.Created);
    }

    internal void Refresh()
    {
        var present = node is { ActiveInScene: true } && !isBuried;
        if (!present)
            StopRoutines();
        var shouldRun = present && enabled && isCreated;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            RunningSince = Time.Frame;
        Lifecycle.Track(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Bury()
    {
        if (isBuried)
            return;
        isBuried = true;
        Refresh();
        if (isCreated)
            Call(Hook.Destroyed);
        IsGone = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: HasStarted = true; Start(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{GetType().Name} on '{node?.Path}' failed in its {hook} hook", error);
        }
    }

    /// <summary>Lets the engine's own components complete their node while it is still being built.</summary>
    private protected virtual void OnAttached() { }

    /// <summary>Once, when its node is first active in the scene. The template has wired every field by now.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time it starts running, inside the call that caused it.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, at the beginning of the step after it first ran, before its first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Each step, after routines, tweens and animation.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Each time it stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised (true) or is back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }
}

internal enum Hook { Created, Enabled, Start, Update, LateUpdate, Disabled, Destroyed, Pause, Resume, Quit }
