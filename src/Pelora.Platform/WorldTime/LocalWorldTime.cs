namespace Pelora.Platform;

/// <summary>World time without a network. Until it is given a clock it fails quietly, and the device's stays in force.</summary>
public sealed class LocalWorldTime() : LocalService("worldTime"), IWorldTime
{
    /// <summary>The true time, for trying out a device whose clock is wrong.</summary>
    public TimeProvider? Clock { get; set; }

    public void Fetch(Action<string?> answered) =>
        Answer(() => answered(Clock is null ? null : $$"""{"utc_datetime":"{{Clock.GetUtcNow():O}}"}"""), () => answered(null));
}
