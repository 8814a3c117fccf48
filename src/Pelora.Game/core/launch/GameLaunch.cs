using Pelora.Platform;

namespace Pelora.Game;

/// <summary>
/// The start-up: loads the tables, asks whether the backend can be used, loads the profile (weighing it against the cloud's), opens
/// the first working scene and lets the start-up screen go. It never waits for a service without a time limit.
/// </summary>
public sealed class GameLaunch : Component
{
    public const string SceneName = "LaunchScene";

    private const int LowEndMegabytes = 4200;
    private const float BackendWaitSeconds = 3;

    private double loadingTime;
    private bool hasLoadUserData;
    private bool canGameStart;
    private bool isGameStart;

    /// <summary>The level that the editor was asked to open, if it was.</summary>
    public static int? EditedLevel { get; set; }

    [Template(Scene.Folder + SceneName)]
    private static Node Build(GameLaunch launch) => new();

    protected override void OnCreated()
    {
        Scene.Keep(this);
        Shell.Create();
        GameData.isLowPhone = Device.Current.MemoryMegabytes <= LowEndMegabytes;
        GlobalUtil.Last_Play_Game_Time = GlobalUtil.Now;
    }

    protected override void Start() => GameInit();

    protected override void Update()
    {
        if (!hasLoadUserData && Time.HasReached(loadingTime + BackendWaitSeconds))
        {
            LoadUserData(isBackendAvailable: false);
        }

        if (canGameStart && !isGameStart)
        {
            isGameStart = true;
            GameStart();
        }
    }

    private static void LoadAesst()
    {
        LanguageManager.Init();
        CfgFiles.Init();
        CfgFiles.LoadAll();
    }

    private void GameInit()
    {
        LoadAesst();
        loadingTime = Time.Exact;
        CheckBackend();
    }

    private void CheckBackend()
    {
        try
        {
            Services.Backend.CheckDependencies(OnBackendAnswered);
        }
        catch (Exception exception)
        {
            Log.Warning("The backend check could not be started", exception);
            LoadUserData(isBackendAvailable: false);
        }
    }

    // An answer that comes too late for the profile still switches the analytics and the leaderboard on.
    private void OnBackendAnswered(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            LoadUserData(isBackendAvailable: false);
            return;
        }

        FireBaseManager.Instance.Init();
        LoadUserData(isBackendAvailable: true);
        FireBaseManager.Instance.InitDatabase();
    }

    private void LoadUserData(bool isBackendAvailable)
    {
        if (hasLoadUserData)
        {
            return;
        }

        hasLoadUserData = true;
        RemoteData.Init();
        if (LocalData.Init())
        {
            GameData.isGameScene = true;
            GameData.lastSelectedLevel = 1;
            Enter(SceneManager.GameScene);
        }
        else if (isBackendAvailable && RemoteData.IsSignedIn)
        {
            RemoteData.LoadDataFromRemote(OnDownloaded);
        }
        else
        {
            RemoteData.AccountType = RemoteData.SignedOut;
            Enter(SceneManager.HomeScene);
        }
    }

    // The copy that has got further wins, and the device's wins a tie.
    private void OnDownloaded(CloudCopy copy)
    {
        if (copy == CloudCopy.Found && LocalData.gameLevel < (int)RemoteData.GetData(nameof(LocalData.gameLevel)))
        {
            RemoteData.SaveRemoteToLocal();
        }
        else if (copy == CloudCopy.Found)
        {
            RemoteData.KeepLocalCopy();
        }

        Enter(SceneManager.HomeScene);
    }

    private void Enter(string scene)
    {
        if (EditedLevel is { } number)
        {
            (scene, GameData.isGameScene, GameData.lastSelectedLevel) = (SceneManager.EditorScene, false, number);
        }

        Scene.Load(scene);
        canGameStart = true;
    }

    private static void GameStart()
    {
        PayManager.Instance.Init();
        FireBaseManager.Instance.PutEvent("MemorySize", "Value", Device.Current.MemoryMegabytes);
        GameData.loginReady = true;
        ReportStart();
        if (!GameData.isLowPhone)
        {
            FishShopView.WarmUp();
        }

        EventSystem.SendMessage(EventType.CloseLoginView);
    }

    private static void ReportStart()
    {
        FireBaseManager.Instance.PutEvent("Init");
        FireBaseManager.Instance.PutPayerEvents("Init_Pay", "Init_Pay30");
    }
}
