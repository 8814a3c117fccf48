namespace Pelora.Game;

/// <summary>One call that is due after a delay in game time. Its owner updates it every step while it is enabled.</summary>
public sealed class DelayDo(float delay, Action callback)
{
    private readonly double time = Time.Exact + delay;

    /// <summary>The call has yet to run.</summary>
    public bool enable { get; private set; } = true;

    /// <summary>Runs the calls that are due, those added meanwhile too, and drops them from the list.</summary>
    public static void UpdateAll(List<DelayDo> calls)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            calls[i].Update();
        }

        calls.RemoveAll(call => !call.enable);
    }

    public void Update()
    {
        if (enable && Time.HasReached(time))
        {
            enable = false;
            callback();
        }
    }
}
