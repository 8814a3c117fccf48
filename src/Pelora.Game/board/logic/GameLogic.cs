namespace Pelora.Game;

/// <summary>
/// The board of the level being played. It runs in real time: pieces fall, match and blow up while the player keeps swapping.
/// This file holds its life and its step; each further topic has a file of its own.
/// </summary>
public sealed partial class GameLogic : Component
{
    public const string TemplatePath = "Prefabs/Board";

    /// <summary>The end of a level is judged only after the board has rested this long.</summary>
    private const float RestBeforeJudgement = 0.5f;

    /// <summary>Something landed or changed: look for matches on the next scan.</summary>
    public static bool isHandleMatches;

    /// <summary>The time before which no matches are looked for.</summary>
    public static float isHandleMatchesCD;

    /// <summary>The board is built and has a move.</summary>
    public static bool isReadyToGame;

    /// <summary>The id of the next piece to be made.</summary>
    public static int Id;

    /// <summary>Input is taken. The booster bar switches this on once it has slid in.</summary>
    public bool isHandleGame;

    /// <summary>Sand or oil has changed, so the layers that join their neighbours must be redrawn.</summary>
    public bool isFreshGrid;

    /// <summary>The race ran out before this level began, so specials earn no race points.</summary>
    public bool oneOnOneTimeOver;

    public readonly ComboDetector comboDetector = new();

    private readonly List<DelayDo> actions = [];
    private bool hasCalcSwap;
    private float gameEndDelayTime;

    public GameLogic()
    {
        corssMatchDetector = new CorssMatchDetector(this);
        autoPlayer = new AutoPlayer(this);
    }

    public static GameLogic? Instance { get; private set; }

    /// <summary>Nothing is falling, swapping, held, waiting for a hit or about to drop in.</summary>
    public bool isStable
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                gameEndDelayTime = Time.Now + RestBeforeJudgement;
            }
            else
            {
                hasCalcSwap = false;
                isGetNewSugget = true;
            }
        }
    } = true;

    /// <summary>Calls back once, from the board's own step, so the call ends with the board.</summary>
    public void Delay(float time, Action call) => actions.Add(new DelayDo(time, call));

    /// <summary>Ends all that is going on and takes the board away. Call it before opening whatever comes next.</summary>
    public void TearDown()
    {
        // Flights and delayed hits belong to no piece, and would otherwise land on a board that is gone.
        Node.Active = false;
        Tween.StopAll(TweenGroup.Main);
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Id = 1;
    }

    protected override void OnEnabled()
    {
        EventSystem.AddMessage(EventType.UseGameItem, OnUseGameItem);
        EventSystem.AddMessage(EventType.TransElement, OnTransElement);
    }

    protected override void OnDisabled()
    {
        EventSystem.RemoveMessage(EventType.UseGameItem, OnUseGameItem);
        EventSystem.RemoveMessage(EventType.TransElement, OnTransElement);
    }

    protected override void Start()
    {
        SoundManager.Instance.PlayMusic("LevelSceneBackgroundMusic");
        dropCreateFrame = StoredDropWait("dropCreateFrame", dropCreateFrame);
        dropIntervalFrame = StoredDropWait("dropIntervalFrame", dropIntervalFrame);
        Run(LoadLevel());
    }

    protected override void Update()
    {
        DelayDo.UpdateAll(actions);
        if (!isReadyToGame || isRegenerateLevel)
            return;

        if (Time.Frame % 2 == 0)
            Scan();
        TakeInput();
    }

    protected override void OnDestroyed()
    {
        Instance = null;
        isReadyToGame = false;
    }

    [Template(TemplatePath)]
    private static Node Build(GameLogic board) =>
        new Node().With(new Node(nameof(TilePool)).Add<TilePool>(), new Node(nameof(FxPool)).Add<FxPool>());

    private void Scan()
    {
        CheckTile();

        if (isFreshGrid)
        {
            isFreshGrid = false;
            SoundManager.Play("IceCrushSound");
            FreshTile();
        }

        if (isHandleMatches && Time.Now > isHandleMatchesCD)
        {
            isStable = false;
            HandleMatches(clear: true, isPlayerMatch: false);
            CheckCollectables();
        }

        if (!isStable)
            return;

        if (GameData.gameStatus != GameData.GameStatus.Over)
            ShuffleIfNoMoveIsLeft();
        else if (movingGoals == 0 && Time.Now > gameEndDelayTime)
            GameUtil.CheckEndGame();
    }
}
