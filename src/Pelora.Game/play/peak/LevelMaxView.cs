/*
 * Pays out the gift for finishing the last level and then moves on. GetReward books the items at
 * once, hides the dialog and sends the reward cells flying; MoveOn closes the view after the
 * flight and queues the peak hub if that is active. A saved level number records that the gift was
 * taken, and OnEnabled uses it to set the button and the cells.
 */
namespace Pelora.Game;

/// <summary>Congratulates a player who has won the last level, gives a gift once, and leads on to the peak challenge.</summary>
public sealed class LevelMaxView : BaseView
{
    private const float FlightSeconds = 0.5f;
    private const float ShrinkSeconds = 0.1f;
    private const float MaskFadeSeconds = 0.2f;

    private Node content = null!;
    private ButtonEx getBtn = null!;
    private RewardRow itemNums = null!;
    private UIFlyPos uIFlyPos = null!;

    private static int LastLevel => ParameterCFG.Int(Parameter.LastLevel);

    /// <summary>
    /// Compares with the configured last level instead of a plain flag, so a change of that setting
    /// makes the gift due again.
    /// </summary>
    private static bool IsTaken => LocalData.levelMaxRewardLevel == LastLevel;

    private static List<ItemData> Gift => ItemUtil.GetItemDatas(ParameterCFG.Text(Parameter.AllLevelsReward));

    public void GetReward()
    {
        if (IsTaken)
        {
            MoveOn();
            return;
        }

        // The gift is added and marked as taken before any animation, so an interrupted flight can
        // neither lose it nor pay it twice.
        ItemUtil.AddItem(Gift);
        LocalData.levelMaxRewardLevel = LastLevel;
        // The reward cells lie outside content and stay visible for the flight. Hiding content
        // also makes Escape do nothing from here on.
        content.Hidden();
        blackBg?.FadeTo(0, MaskFadeSeconds);
        foreach (var cell in itemNums.Cells)
        {
            SendOff(cell);
        }

        // One step longer than the flight, so that the landings come before the view closes.
        After(FlightSeconds + Time.StepSeconds, MoveOn);
    }

    public override void Escape()
    {
        // The counters only learn of the gift when it lands.
        if (content.Active)
        {
            Close();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        itemNums.SetData(Gift, symbol: "");
        // The button is dead only when the gift is taken and there is no peak challenge to lead
        // to.
        getBtn.Available = !IsTaken || DataUtil.IsFullLevelActive();
        getBtn.Caption.TextId = !IsTaken ? "1000009" : getBtn.Available ? "2008001" : "1000010";
        foreach (var cell in itemNums.Cells.Where(_ => IsTaken))
        {
            cell.With(Kit.Icon("kit/tick", 64).At(34, -38)).itemNum.Hidden();
        }
    }

    [Template("Prefabs/UI/LevelMaxView")]
    private static Node Build(LevelMaxView view) => Ui.Screen(
        view.content = Ui.Screen(
            Kit.Frame(title: "1008015", height: 860, onClose: view.Close,
                Kit.Showcase(552, 300, Mascot.Create(270, Mood.Cheering).At(110, -6), Kit.Icon("play/summit", 230).At(-140, -4)).At(0, 202),
                Kit.Body("1008016", lines: 2).At(0, -6),
                Kit.Inset(552, 176).At(0, -152),
                view.getBtn = Kit.Button(Tone.Green, "", view.GetReward, 400).At(0, -322)),
            Kit.Emitter(Bursts.Confetti()).At(0, 300)),
        view.itemNums = Kit.Rewards(cell: 120).At(0, -144),
        view.uIFlyPos = UIFlyPos.OverHome());

    private void SendOff(ItemNum cell)
    {
        // Currencies shrink on the spot; the message hands amount and position to whoever shows
        // the coins.
        if (cell.itemId is ItemId.Diamond or ItemId.Gold)
        {
            string message = cell.itemId == ItemId.Gold ? EventType.ShowGoldCoin : EventType.ShowDiamond;
            cell.ScaleTo(0.2f, ShrinkSeconds)
                .Then(() => EventSystem.SendMessage(message, cell.itemNumValue, cell.Hidden().Node.WorldPosition));
            return;
        }

        // Growing takes 0.1 s and shrinking 0.4 s, which together fill the 0.5 s flight running
        // alongside.
        cell.ScaleTo(1.2f, ShrinkSeconds).Then(() => cell.ScaleTo(0.8f, FlightSeconds - ShrinkSeconds));
        cell.FlyTo(uIFlyPos.GetTargetByItem(cell.itemId), FlightSeconds).Eased(Ease.InBack).Then(() =>
        {
            if (UIFlyPos.IsLifeItem(cell.Hidden().itemId))
            {
                EventSystem.SendMessage(EventType.ShowHeart);
            }
            else
            {
                EventSystem.SendMessage(EventType.ShowMainBottomEffect, MainBottomItemType.Home);
            }
        });
    }

    private void MoveOn()
    {
        Close();
        if (DataUtil.IsFullLevelActive())
        {
            PeakChallenge.QueueHub();
        }
    }
}
