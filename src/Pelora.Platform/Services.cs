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

    public static IRealtimeDatabase Database { get => field ??= new LocalRealtimeDatabase(); set; }

    public static IMediatedAds Ads { get => field ??= new LocalMediatedAds(); set; }

    public static IAdSource<string> FirstRegionalAds { get => field ??= new LocalAdSource<string>("regionalAds"); set; }

    public static IAdSource<uint> SecondRegionalAds { get => field ??= new LocalAdSource<uint>("regionalAds"); set; }

    public static IConsent Consent { get => field ??= new LocalConsent(); set; }

    public static IStore Store { get => field ??= new LocalStore(); set; }

    public static IPlatformSignIn PlatformSignIn { get => field ??= new LocalPlatformSignIn(); set; }

    public static ISocialSignIn SocialSignIn { get => field ??= new LocalSocialSignIn(); set; }

    public static IReview Review { get => field ??= new LocalReview(); set; }

    /// <summary>The screens that the local services show, which the game must supply.</summary>
    public static IPrompts Prompts { get => field ?? throw new InvalidOperationException("The game has supplied no prompts."); set; }

    public static IWorldTime WorldTime
    {
        get => field ??= Settings.Current.WorldTimeUrl is { Length: > 0 } address ? new WebWorldTime(address) : new LocalWorldTime();
        set;
    }
}
