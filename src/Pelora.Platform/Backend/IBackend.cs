namespace Pelora.Platform;

/// <summary>The cloud backend as a whole, which must be found available before its parts are used.</summary>
public interface IBackend
{
    void CheckDependencies(Action<DependencyStatus> answered);
}

public enum DependencyStatus
{
    Available = 0,
    Unavailable = 1,
}
