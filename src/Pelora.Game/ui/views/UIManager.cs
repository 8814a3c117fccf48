namespace Pelora.Game;

/// <summary>Opens views by key on five layers, lets queued pop-ups appear one at a time, and answers the back key and the pause.</summary>
public sealed partial class UIManager : Component
{
    public const string TemplateFolder = "Prefabs/UI/";

    private readonly List<BaseView> windows = [];
    private readonly Dictionary<string, View> registered = [];
    private readonly List<View> uiQueue = [];

    public static UIManager UI { get; private set; } = null!;

    public Camera uiCamera => Camera.Interface;

    /// <summary>The views that exist, oldest first.</summary>
    public IReadOnlyList<BaseView> allWindows => windows;

    /// <summary>The identities that are open, opening or waiting in the queue.</summary>
    public IReadOnlyCollection<string> allWindowsKey => registered.Keys;

    /// <summary>How many requests wait in the queue.</summary>
    public int QueueLength => uiQueue.Count;

    /// <summary>The identity of the queued view that is open now, or empty. The queue stands still until it closes.</summary>
    public string currQueueUIKey { get; set; } = "";

    /// <summary>The back key is ignored while this is above 0.</summary>
    public int lockWindow { get; set; }

    /// <summary>Set by every direct open. The home screen clears it, to learn later whether anything was opened meanwhile.</summary>
    public bool homeSceneOpenFlag { get; set; }

    /// <summary>Set before an advertisement or a sign-in, so that the one pause which it causes shows no pause view.</summary>
    public bool isNoPauseView { get; set; }

    /// <summary>False until the start-up screen has closed.</summary>
    public bool canShowPauseView { get; set; }

    /// <summary>Opens a view at the end of this step, unless it is open or on its way.</summary>
    public void OpenView(string uiKey, UIlayer uilayer, Dressing dressing, string multName = "") =>
        TryOpen(new View(uiKey, uilayer, dressing, null, multName));

    /// <summary>Opens a view and hands it to <paramref name="onOpened"/>. One that is open already is only raised.</summary>
    public void OpenView<T>(string uiKey, UIlayer uilayer, Dressing dressing, Action<T>? onOpened, string multName = "")
        where T : BaseView
    {
        if (!TryOpen(new View(uiKey, uilayer, dressing, Typed(onOpened), multName)) && GetView(uiKey + multName) is { } open)
        {
            Stack(open);
        }
    }

    /// <summary>Opens a view once the queued views before it have been closed.</summary>
    /// <param name="insert">Goes to the head of the queue.</param>
    public void OpenViewQueue(string uiKey, UIlayer uilayer, Dressing dressing, bool insert = false, string multName = "") =>
        OpenViewQueue<BaseView>(uiKey, uilayer, dressing, null, insert, multName);

    /// <summary>Queues a view. One that is open already is handed to <paramref name="onOpened"/> at once.</summary>
    public void OpenViewQueue<T>(
        string uiKey, UIlayer uilayer, Dressing dressing, Action<T>? onOpened, bool insert = false, string multName = "")
        where T : BaseView
    {
        var request = new View(uiKey, uilayer, dressing, Typed(onOpened), multName);
        if (registered.TryAdd(request.Identity, request))
        {
            uiQueue.Insert(insert ? 0 : uiQueue.Count, request);
            PopQueue();
        }
        else if (GetView(request.Identity) is { } open)
        {
            request.OnOpened?.Invoke(open);
        }
    }

    public void PopQueue()
    {
        if (currQueueUIKey.Length == 0 && uiQueue is [var next, ..])
        {
            uiQueue.RemoveAt(0);
            currQueueUIKey = next.Identity;
            Run(Open(next, isQueued: true));
        }
    }

    /// <summary>Drops the waiting requests. A queued view that is open stays, and keeps its hold on the queue.</summary>
    public void ClearQueue()
    {
        uiQueue.ForEach(request => registered.Remove(request.Identity));
        uiQueue.Clear();
    }

    /// <summary>The view of that identity; null also while it is still being built.</summary>
    public BaseView? GetView(string key) => windows.Find(view => view.uiKey == key);

    public T? GetView<T>(string key) where T : BaseView => GetView(key) as T;

    /// <summary>Closes the view of that identity, or withdraws the request for it.</summary>
    public void CloseView(string key)
    {
        if (GetView(key) is { } view)
        {
            view.Close();
        }
        else if (registered.Remove(key, out var request))
        {
            uiQueue.Remove(request);
        }
    }

    /// <summary>Takes a view away without asking it. Doing so again does nothing, even if a newer view has the same identity.</summary>
    public void CloseView(BaseView baseView)
    {
        if (windows.Remove(baseView))
        {
            registered.Remove(baseView.uiKey);
            Log.Guard(baseView.CloseObject);
            ReleaseQueue(baseView.uiKey);
        }
    }

    /// <summary>Closes the views from the newest down.</summary>
    /// <param name="closeMainView">Also closes the home screen, the board's display and <paramref name="ex"/>.</param>
    /// <param name="ex">The identity of a view to spare.</param>
    /// <param name="resetHomeBtn">Selects the home tab afterwards.</param>
    public void CloseAllPopup(bool closeMainView = false, string ex = "", bool resetHomeBtn = true)
    {
        // A copy, since a close callback may close other views.
        foreach (var view in Enumerable.Reverse(windows).ToList())
        {
            bool outlivesScenes = view.uiKey is UIKey.MaskView or UIKey.OneOnOneLoading;
            bool isSpared = view.uiKey is UIKey.MainView or UIKey.GameView || view.uiKey == ex;
            if (!outlivesScenes && (closeMainView || !isSpared))
            {
                CloseView(view);
            }
        }

        if (resetHomeBtn)
        {
            EventSystem.SendMessage(EventType.SelectMianBtn, MainBottomItemType.Home);
        }
    }

    protected override void OnCreated() => UI = this;

    protected override void Update()
    {
        // A view on the board's own layer may have gone down with its scene.
        while (windows.Find(static view => view.IsGone) is { } lost)
        {
            CloseView(lost);
        }

        if (Input.BackPressed && lockWindow == 0)
        {
            GoBack();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused || !canShowPauseView)
        {
            return;
        }

        if (!isNoPauseView)
        {
            OpenView<BaseView>(UIKey.PauseView, UIlayer.Layer5, Dressing.Blurred, null);
        }

        isNoPauseView = false;
    }

    private static Action<BaseView>? Typed<T>(Action<T>? onOpened) where T : BaseView =>
        onOpened is null ? null : view => onOpened((T)view);

    private void GoBack()
    {
        if (windows.FindLast(view => view.escapeClose) is { } top)
        {
            top.Escape();
        }
        else if (!GameData.isGameScene)
        {
            OpenView(UIKey.LeaveGameView, UIlayer.Layer3, Dressing.Dimmed);
        }
        else if (GameData.gameStatus != GameData.GameStatus.Over && !SceneManager.Instance.IsLoading)
        {
            OpenView(UIKey.GiveUpView, UIlayer.Layer3, Dressing.Dimmed);
        }
    }

    private bool TryOpen(View request)
    {
        if (!registered.TryAdd(request.Identity, request))
        {
            return false;
        }

        homeSceneOpenFlag = true;
        Run(Open(request, isQueued: false));
        return true;
    }

    private void ReleaseQueue(string identity)
    {
        if (currQueueUIKey == identity)
        {
            currQueueUIKey = "";
            PopQueue();
        }
    }
}
