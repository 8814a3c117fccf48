namespace Pelora.Game;

/// <summary>
/// Shows one step of a tutorial, and lets through only the touch that it asks for. Each step gets an overlay of its own from
/// <see cref="GuideManager"/>.
/// </summary>
public sealed partial class GuideView : BaseView
{
    private const int DragAreaOrder = 5450;
    private const int TargetOrder = 5500;

    private const float LookSeconds = 0.1f;
    private const float ReadSeconds = 0.2f;
    private const float LongestSettleSeconds = 1;
    private const float FirstBoardStepSeconds = 1;

    /// <summary>A step that has not found its target by then shows just the skip button, and lets every touch through.</summary>
    private const float PatienceSeconds = 3;

    private const int MergeGoldTutorial = 2003, MergePrizeTutorial = 2005;
    private const int SecondAquarium = 10002;

    private GuideVo currStepGuideVo = null!;
    private Button? clickBtn;
    private Action? action;
    private Action? putBack;
    private bool isEnded;

    /// <summary>What the step points at, once it has been found.</summary>
    public Node? Target { get; private set; }

    private GuideTargetType TargetType => (GuideTargetType)currStepGuideVo.TargetType;

    private bool IsLocked => currStepGuideVo.Lock != 0;

    private bool IsDark => currStepGuideVo.Dark == 1;

    private bool IsOnBoard => currStepGuideVo.TriggerScene == GuideManager.BoardScene;

    private bool IsMergeCellStep => currStepGuideVo.Id is MergeGoldTutorial or MergePrizeTutorial;

    private string TargetName => TargetNumber is { } number ? currStepGuideVo.Target.Replace("{0}", $"{number}") : currStepGuideVo.Target;

    /// <summary>What takes the place of {0} in the target's name.</summary>
    private int? TargetNumber => currStepGuideVo.Id switch
    {
        HomeGuide.FullAquarium => LocalData.currScene,
        HomeGuide.NewAquarium => LocalData.unlockScenes.data.LastOrDefault(SecondAquarium),
        _ => IsMergeCellStep && Preferences.GetInt("GoldPositionNum") is > 0 and var place ? place - 1 : null,
    };

    /// <summary>Shows a step. <paramref name="onFinished"/> runs when the player has done it.</summary>
    public void SetData(GuideVo guideVo, Action? onFinished)
    {
        (currStepGuideVo, action) = (guideVo, onFinished);

        // A tap between two steps could lead away from the next target. The board guards its cells itself.
        shield.Shown(guideVo.TriggerScene != GuideManager.BoardScene);
        Run(ShowGuide());
        After(PatienceSeconds, () =>
        {
            if (!skipBtn.Active)
            {
                ShowSkip();
            }

            shield.Hidden();
        });
    }

    public override void Escape() => PassGuide();

    /// <summary>Skips the rest of the tutorial.</summary>
    public void PassGuide()
    {
        if (!End())
        {
            return;
        }

        GameLogic.Instance?.isUsingGameItem = false;
        GuideManager.MarkDone(currStepGuideVo.Id);
        GuideManager.currGuideVo = null;
        GuideManager.CheckGuide(GuideManager.currTriggerScene);
        EventSystem.SendMessage(EventType.PassGuide);
    }

    public override void CloseObject()
    {
        StopRoutines();
        clickBtn?.Clicked -= GuideStepComplete;
        putBack?.Invoke();
        base.CloseObject();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventSystem.AddMessage(EventType.TileGuideOver, OnTileGuideOver);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventSystem.RemoveMessage(EventType.TileGuideOver, OnTileGuideOver);
    }

    protected override void OnDestroyed()
    {
        // Closed from outside, as by a change of scene: the game must not go on believing that a step is showing.
        if (!isEnded && GuideManager.currGuideVo == currStepGuideVo)
        {
            GuideManager.currGuideVo = null;
        }
    }

    private static int[] NumbersIn(string text) => Array.ConvertAll(text.Split('_'), Numbers.Parse);

    private IEnumerator<Wait> ShowGuide()
    {
        yield return Wait.For(TargetType switch
        {
            GuideTargetType.CommonShow => ShowObject(),
            GuideTargetType.Button => ShowButton(),
            GuideTargetType.Tile or GuideTargetType.Tile_Area => ShowCells(),
            GuideTargetType.UIMove => ShowDrag(),
            _ => ShowWords(),
        });

        if (currStepGuideVo.DelayTime > 0 && !isEnded)
        {
            After(currStepGuideVo.DelayTime, GuideStepComplete);
        }
    }

    private IEnumerator<Wait> ShowWords()
    {
        Present(anchor: Vec2.Zero);
        if (currStepGuideVo.DelayTime <= 0)
        {
            yield return Wait.Seconds(ReadSeconds);
            bgButton.Clicked += GuideStepComplete;
        }
    }

    private IEnumerator<Wait> ShowObject()
    {
        yield return Wait.For(FindTarget());
        Lift(Target!, TargetOrder);
        CutHoleOverTarget();
        Present(PlaceOf(Target!));

        // The target is only to be looked at, so a tap on it counts like a tap anywhere else.
        bgButton.SortedAt(TargetOrder + 1).Clicked += GuideStepComplete;
    }

    private IEnumerator<Wait> ShowButton()
    {
        yield return Wait.For(FindTarget());
        if (!Target!.ActiveInScene)
        {
            yield return Wait.Seconds(ReadSeconds);
            GuideStepComplete();
            yield break;
        }

        if (currStepGuideVo is { TriggerScene: GuideManager.BoardScene, Step: 1 })
        {
            yield return Wait.Seconds(FirstBoardStepSeconds);
        }

        Lift(Target, TargetOrder);
        Present(PlaceOf(Target));
        clickBtn = Target.GetInChildren<Button>();
        clickBtn?.Clicked += GuideStepComplete;
        if (!IsLocked || clickBtn is null)
        {
            bgButton.Clicked += GuideStepComplete;
        }
    }

    private IEnumerator<Wait> ShowDrag()
    {
        yield return Wait.For(FindTarget());
        Lift(Target!.Parent!, DragAreaOrder);
        CutHoleOverTarget();
        Present(PlaceOf(Target));
    }

    /// <summary>Looks until the target exists, then lets it finish sliding or springing in, so that the hand finds it.</summary>
    private IEnumerator<Wait> FindTarget()
    {
        if (currStepGuideVo.TriggerScene == GuideManager.BoardScene)
        {
            yield return Wait.Until(() => GameLogic.Instance is { isHandleGame: true });
        }

        do
        {
            yield return Wait.Seconds(LookSeconds);
        }
        while ((Target = Scene.Find(TargetName)) is null);

        float giveUpAt = Time.Now + LongestSettleSeconds;
        for (Vec3? before = null; before != Target.WorldPosition && Time.Now < giveUpAt;)
        {
            before = Target.WorldPosition;
            yield return Wait.Seconds(2 * Time.StepSeconds);
        }
    }

    private void Lift(Node node, int order)
    {
        int? ownOrder = node.Get<SortingGroup>() is { Enabled: true } group ? group.Order : null;
        node.SortedAt(order);
        putBack = () => _ = ownOrder is { } own ? node.OrNull()?.SortedAt(own) : node.OrNull()?.Unsorted();
        pointers.SortedAt(TargetOrder + 2);
    }

    private void CutHoleOverTarget()
    {
        if (EntriesOf(currStepGuideVo.ParameterValue) is [[var width, var halfHeight, var x, var y]])
        {
            mask.Holes.Add((Rect.Around(PlaceOf(Target!) + new Vec2(x, y), new Vec2(width, 2 * halfHeight)), HoleRadius));
        }
    }

    private Vec2 PlaceOf(Node node) => Node.ToLocal(node.WorldPosition).XY;

    private void OnTileGuideOver(object?[] payload)
    {
        // Until the step is showing, nothing can have been its answer.
        if (bgButton.Node.Active && TargetType is GuideTargetType.Tile or GuideTargetType.Tile_Area or GuideTargetType.UIMove)
        {
            GuideStepComplete();
        }
    }

    private void GuideStepComplete()
    {
        if (End())
        {
            action?.Invoke();
            GuideManager.GuideStepComplete(currStepGuideVo);
        }
    }

    /// <summary>Closes the overlay, and answers whether the step had not ended already.</summary>
    private bool End()
    {
        (bool isFirst, isEnded) = (!isEnded, true);
        Close();
        return isFirst;
    }
}
