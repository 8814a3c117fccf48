namespace Pelora.Platform;

/// <summary>A backend that is available unless it is set to fail.</summary>
public sealed class LocalBackend() : LocalService("backend"), IBackend
{
    // The check is of the device, not of the network: a player who starts offline stays signed in.
    protected override bool NeedsNetwork => false;

    public void CheckDependencies(Action<DependencyStatus> answered) =>
        Answer(() => answered(DependencyStatus.Available), () => answered(DependencyStatus.Unavailable));
}
