namespace Pelora.Game;

/// <summary>What a tutorial teaches.</summary>
public enum GuideType
{
    Common,
    UseItem,
}

/// <summary>When a tutorial starts by itself. With any other value it waits for <see cref="GuideManager.TriggerGuide"/>.</summary>
public enum GuideTrigger
{
    /// <summary>At the first check of its scene.</summary>
    None,

    /// <summary>At the level named by its trigger value.</summary>
    Level,
}

/// <summary>How the overlay points at a step's target.</summary>
public enum GuideTargetType
{
    None,
    CommonShow,
    Button,
    Tile,
    Tile_Area,
    UIMove,
}

/// <summary>Decides when a tutorial starts, which of its steps is current and when it counts as done. Each runs at most once.</summary>
public static class GuideManager
{
    public const int HomeScene = 0;
    public const int BoardScene = 1;

    private const int FirstStep = 1;
    private const int DoneAtStart = 0;

    public static int currTriggerScene { get; private set; }

    public static GuideVo? currGuideVo { get; set; }

    public static bool IsInGuide => currGuideVo is not null;

    public static bool IsInGuideByType(GuideType type) => currGuideVo?.Type == (int)type;

    public static bool IsInGuideById(int guideId) => currGuideVo?.Id == guideId;

    /// <summary>Starts the first tutorial that is due in a scene. With <paramref name="preCheck"/> it only says whether one is.</summary>
    public static bool CheckGuide(int scene, bool preCheck = false)
    {
        if (GameData.levelTestMode != 0 || GameData.isPlayTest || (scene == BoardScene && GameData.isFullLevelGame))
        {
            return false;
        }

        currTriggerScene = scene;
        var due = GuideCFG.items.Find(row => row.Step == FirstStep && row.TriggerScene == scene && IsDue(row));
        if (preCheck)
        {
            return due is not null;
        }

        Begin(due, onFinished: null);
        return true;
    }

    /// <summary>Starts a given tutorial unless it is done. <paramref name="action"/> runs when its first step is finished.</summary>
    public static void TriggerGuide(int guideId, int scene, Action? action = null)
    {
        if (!IsDone(guideId))
        {
            currTriggerScene = scene;
            Begin(FindStep(guideId, FirstStep), action);
        }
    }

    /// <summary>Goes on to the next step or tutorial. The overlay calls this after closing itself, so each step gets a fresh one.</summary>
    public static void GuideStepComplete(GuideVo guideVo)
    {
        FireBaseManager.Instance.PutEvent("Guide_Guide", "Value", $"{guideVo.Id}_{guideVo.Step}");
        Show(FindStep(guideVo.Id, guideVo.Step + 1), onFinished: null);
        if (!IsInGuide)
        {
            MarkDone(guideVo.Id);
            CheckGuide(currTriggerScene);
        }
    }

    /// <summary>Whether the board cell x + y × width accepts a touch now.</summary>
    public static bool CheckTileGuide(int idx) =>
        !IsInGuide || UIManager.UI.GetView(UIKey.GuideView) is not GuideView overlay || overlay.AllowsTile(idx);

    public static bool IsDone(int guideId) => LocalData.guide.data.Contains(guideId);

    public static void MarkDone(int guideId)
    {
        var done = LocalData.guide;
        if (!done.data.Contains(guideId))
        {
            done.data.Add(guideId);
            LocalData.guide = done;
        }
    }

    private static bool IsDue(GuideVo row) => !IsDone(row.Id) && (GuideTrigger)row.Trigger switch
    {
        GuideTrigger.None => true,
        GuideTrigger.Level => row.TriggerValue == LocalData.gameLevel,
        _ => false,
    };

    private static GuideVo? FindStep(int guideId, int step) => GuideCFG.items.Find(row => row.Id == guideId && row.Step == step);

    private static void Begin(GuideVo? step, Action? onFinished)
    {
        if (step is { Complete: DoneAtStart })
        {
            MarkDone(step.Id);
        }

        Show(step, onFinished);
    }

    private static void Show(GuideVo? step, Action? onFinished)
    {
        currGuideVo = step;
        if (step is not null)
        {
            var layer = GameData.isGameScene ? UIlayer.Layer1 : UIlayer.Layer4;
            UIManager.UI.OpenView<GuideView>(UIKey.GuideView, layer, Dressing.None, overlay => overlay.SetData(step, onFinished));
        }
    }
}
