namespace Pelora.Platform;

/// <summary>The base of the services that run on this machine in the place of real ones, and can be made to misbehave like them.</summary>
/// <param name="name">Its name in the "simulation" section of the settings.</param>
public abstract class LocalService(string name)
{
    /// <summary>Comes from the settings; a test may change it at any time, for the requests that follow.</summary>
    public Behaviour Behaviour { get; set; } = Settings.Current.Simulation.GetValueOrDefault(name);

    /// <summary>Whether its requests fail while the device is offline.</summary>
    protected virtual bool NeedsNetwork => true;

    /// <summary>The full path of a file of its own, or null when the device keeps no data.</summary>
    protected static string? DataFile(string fileName) =>
        Device.Current.DataFolder is { Length: > 0 } folder ? Path.Combine(folder, fileName) : null;

    /// <summary>Answers a request in a later step, in the way that <see cref="Behaviour"/> says.</summary>
    protected void Answer(Action succeed, Action fail, Action? cancel = null)
    {
        ThrowIfSetTo();
        var answer = Behaviour.Outcome switch
        {
            Outcome.StaySilent => null,
            Outcome.Succeed when Device.Current.IsOnline || !NeedsNetwork => succeed,
            Outcome.Cancel => cancel ?? fail,
            _ => fail,
        };

        if (answer is not null)
        {
            ServiceCall.Later(Behaviour.Delay, answer);
        }
    }

    protected void ThrowIfSetTo()
    {
        if (Behaviour.Outcome == Outcome.Throw)
        {
            throw new InvalidOperationException($"The {name} service is set to throw.");
        }
    }
}
