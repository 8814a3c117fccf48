namespace Pelora.Game;

/// <summary>
/// What the three reward pop-ups share. None of them grants anything: they show what the caller has granted and, over the home screen,
/// send each item to its counter and announce its arrival.
/// </summary>
public abstract class RewardView : BaseView
{
    protected const float CellSize = 150;
    protected const int CellsPerLine = 4;

    private const float FlightSeconds = 0.5f;
    private const float ShrinkSeconds = 0.1f;
    private const float MaskFadeSeconds = 0.2f;

    private TextEx continueTxt = null!;
    private Node content = null!;
    private UIFlyPos uIFlyPos = null!;

    /// <summary>Whether the items fly to their counters on continue.</summary>
    public bool isFlyAniEnable { get; set; } = true;

    /// <summary>True from when the items are shown until a continue is accepted.</summary>
    public bool canClose { get; protected set; }

    protected RewardRow itemNums { get; private set; } = null!;

    public override void Escape()
    {
        if (canClose)
        {
            Close();
            EventSystem.SendMessage(EventType.ShowCoinChange);
        }
    }

    public void OnContinue()
    {
        if (!canClose)
        {
            return;
        }

        canClose = false;
        SoundManager.Play(SoundManager.Click);
        OnContinued();
        if (GameData.isGameScene || !isFlyAniEnable)
        {
            Close();
            EventSystem.SendMessage(EventType.ShowCoinChange);
            return;
        }

        ClearTheWay();
        foreach (var cell in itemNums.Cells)
        {
            // The last items may still be on their way out of a chest.
            cell.StopTweens(complete: true);
            cell.effect?.Hidden();
            SendOff(cell);
        }

        OnItemsSent();
        Tween.Call(FlightSeconds, Close).For(Node);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SoundManager.Play("RewardInterfaceOpenSound");
    }

    /// <summary>The tap is accepted, and nothing has moved yet.</summary>
    protected virtual void OnContinued()
    {
    }

    /// <summary>The flights have begun.</summary>
    protected virtual void OnItemsSent()
    {
    }

    /// <summary>Shells are the one item that each pop-up sends off in its own way.</summary>
    protected abstract void SendShells(ItemNum cell);

    /// <summary>The scenery, which goes when the flights begin; over it the items, with their middle at that height.</summary>
    protected Widget Stage(float itemsY, params IEnumerable<IHasNode?> scenery) => Ui.Screen(
        content = Ui.Screen(scenery).With(continueTxt = Kit.ContinuePrompt().Hidden()),
        itemNums = Kit.Rewards(CellSize, CellsPerLine).At(0, itemsY),
        uIFlyPos = UIFlyPos.OverHome(),
        Kit.TapAnywhere(OnContinue));

    protected static Image TitleBanner() => Kit.Ribbon(Kit.Title("reward.title", 56), 600, Tone.Red)
        .With(Kit.Sparkles(260, count: 4).At(-230, 10), Kit.Sparkles(260, count: 5).At(230, 10)).At(0, 430).Entering(0, 0.5f);

    protected void ShowPrompt() => continueTxt.Shown();

    /// <summary>Lays the items out; a few are shown larger than many.</summary>
    protected void LayOut(IReadOnlyList<ItemData> items, string symbol, bool showWuXian)
    {
        itemNums.SetData(items, symbol, showWuXian).Scaled(items.Count switch { 1 => 1.6f, <= 3 => 1.25f, <= 8 => 1, _ => 0.92f });
        foreach (var cell in itemNums.Cells.Where(cell => cell.effect is null))
        {
            cell.Lit();
        }
    }

    /// <summary>All items swell and settle together; then the view may be closed, also when there are none.</summary>
    protected IEnumerator<Wait> PopItemsIn(IReadOnlyList<ItemData> items, bool showWuXian)
    {
        const float SwellSeconds = 0.2f, SettleSeconds = 0.4f;
        LayOut(items, symbol: "", showWuXian);
        foreach (var cell in itemNums.Cells)
        {
            cell.Scaled(1).ScaleTo(1.5f, SwellSeconds).Then(() => cell.ScaleTo(1, SettleSeconds));
        }

        yield return Wait.Seconds(SwellSeconds);
        ShowPrompt();
        yield return Wait.Seconds(SettleSeconds);
        canClose = true;
    }

    /// <summary>Shrinks a cell away, for the home screen to pour its contents from that place.</summary>
    protected static void Pour(ItemNum cell, string message) =>
        Shrink(cell, () => EventSystem.SendMessage(message, cell.itemNumValue, cell.Node.WorldPosition));

    protected static void Shrink(ItemNum cell, Action then) => cell.ScaleTo(0.2f, ShrinkSeconds).Then(() =>
    {
        cell.Hidden();
        then();
    });

    protected void Fly(ItemNum cell, string message, params object?[] payload)
    {
        float toFullSize = 1 / itemNums.Node.Scale.X;
        cell.ScaleTo(1.2f, ShrinkSeconds).Then(() => cell.ScaleTo(0.8f * toFullSize, FlightSeconds - ShrinkSeconds));
        cell.FlyTo(uIFlyPos.GetTargetByItem(cell.itemId), FlightSeconds).Eased(Ease.InBack).Then(() =>
        {
            SoundManager.Play("RewardFlyEndSound");
            EventSystem.SendMessage(message, payload);
            cell.Hidden();
        });
    }

    private void ClearTheWay()
    {
        UIManager.UI.CloseAllPopup(ex: uiKey);
        content.Hidden();
        blurPanel?.Hidden();
        blackBg?.FadeTo(0, MaskFadeSeconds);
    }

    private void SendOff(ItemNum cell)
    {
        switch (cell.itemId)
        {
            case ItemId.Gold:
                Pour(cell, EventType.ShowGoldCoin);
                break;
            case ItemId.Diamond:
                Pour(cell, EventType.ShowDiamond);
                break;
            case ItemId.Shell:
                SendShells(cell);
                break;
            case var id when UIFlyPos.IsLifeItem(id):
                Fly(cell, EventType.ShowHeart);
                break;
            default:
                Fly(cell, EventType.ShowMainBottomEffect, MainBottomItemType.Home);
                break;
        }
    }
}
