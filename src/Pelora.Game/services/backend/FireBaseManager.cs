using Pelora.Platform;

namespace Pelora.Game;

/// <summary>The game's handle on the cloud backend: its start-up, remote configuration, analytics and realtime database.</summary>
public sealed partial class FireBaseManager
{
    private bool isRemoteInitialized;

    public static FireBaseManager Instance => field ??= new FireBaseManager();

    /// <summary>The backend has been found available. Until then, events reach the attribution service only.</summary>
    public bool isFirebaseOK { get; private set; }

    /// <summary>Called when the backend answers that it is available.</summary>
    public void Init()
    {
        InitRemote();
        isFirebaseOK = true;
    }

    /// <summary>Fetches the remote configuration, once in a run.</summary>
    public void InitRemote()
    {
        if (!isRemoteInitialized)
        {
            isRemoteInitialized = true;
            Guarded(() => Services.RemoteConfig.Fetch(FetchComplete));
        }
    }

    /// <summary>Calls on a service whose failure must not disturb the game.</summary>
    internal static void Guarded(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Warning("A service call failed", exception);
        }
    }

    // The activation is not waited for, so what has just been fetched takes effect at the next start.
    private static void FetchComplete()
    {
        var config = Services.RemoteConfig;
        if (config.LastFetchStatus != FetchStatus.Success)
        {
            return;
        }

        try
        {
            config.FetchAndActivate();
        }
        catch (Exception exception)
        {
            Log.Warning("The remote configuration cannot be activated, so its switches stay as they are by default", exception);
            return;
        }

        GlobalUtil.IsOpenLevelAutoAdjust = config.GetBool("IsOpenLevelAutoAdjust");
        GlobalUtil.IsOpenControlDrop = config.GetBool("IsOpenControlDrop");
        GlobalUtil.IsRussia = YandexMobileRewardAd.isAvailable = MyTargetRewardedAd.isAvailable = config.GetBool("IsRussia");
        YandexMobileRewardAd.Init();
        MyTargetRewardedAd.Init();
    }
}
