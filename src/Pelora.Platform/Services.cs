namespace Pelora.Platform;

/// <summary>
/// The outside services that the game is using. Each is its local version, made on first use, unless the host has set another.
/// Every service answers on the main thread in a later step, never inside the call.
/// </summary>
public static partial class Services
{
    public static IBackend Backend { get => field ??= new LocalBackend(); set; }

    public static IDocumentStore Documents { get => field ??= new LocalDocumentStore(); set; }

    public static IRemoteConfig RemoteConfig { get => field ??= new LocalRemoteConfig(); set; }

    public static IAttribution Attribution { get => field ??= new LocalAttribution(); set; }

    public static IAnalytics Analytics { get => field ??= new LocalAnalytics(); set; }

    public static IWorldTime WorldTime
    {
        get => field ??= Settings.Current.WorldTimeUrl is { Length: > 0 } address ? new WebWorldTime(address) : new LocalWorldTime();
        set;
    }
}
