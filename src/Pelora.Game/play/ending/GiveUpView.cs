namespace Pelora.Game;

/// <summary>Asks whether to give the level up. The button first shows what would be lost; only its last press does it.</summary>
public sealed class GiveUpView : BaseView
{
    private const float LifeSize = 170;

    private LossWarning rewardTip = null!;

    public void OnExitButtonPressed()
    {
        if (CloseIfDecided() || rewardTip.ShowNext())
        {
            return;
        }

        Close();
        LossWarning.Forfeit();
        FireBaseManager.Instance.PutEvent("Level_GiveUpSuccess", "Value", GameLogic.Instance?.level.id ?? 0);
    }

    public void OnCloseButtonPressed()
    {
        Close();
        FireBaseManager.Instance.PutEvent("Level_GiveUp_OffClick");
    }

    public void OnResumeButtonPressed() => Close();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        rewardTip.Prepare();
        FireBaseManager.Instance.PutEvent("Level_GiveUp_Show");
    }

    protected override void Update() => CloseIfDecided();

    /// <summary>What giving up does to the lives, by the rule that a win follows to give the level's life back.</summary>
    private static (Widget Picture, string TextId) LivesOutcome() =>
        LivesSystem.Instance.IsLifeAtStake ? (PlayKit.LostLife(LifeSize), "1004004")
        : LivesSystem.IsUnlimited ? (Kit.Icon("ItemIcon/life_wuxian", LifeSize).Pulsing().Widget, "1004017")
        : (Kit.Icon("ItemIcon/life", LifeSize).Pulsing().Widget, "play.keepsLife");

    [Template("Prefabs/UI/GiveUpView")]
    private static Node Build(GiveUpView view)
    {
        var (lives, saying) = LivesOutcome();
        return Kit.Dialog(title: "1004003", height: 610, onClose: view.OnCloseButtonPressed,
            Kit.Sliced("kit/showcase", 552, 250).At(0, 108).With(
                Kit.Glow(300, Ink.Foam).At(-130, 0),
                lives.At(-130, 0),
                Mascot.Create(250, Mood.Sad).At(126, 0)),
            Kit.Body(saying, 32, lines: 2).At(0, -70),
            view.rewardTip = LossWarning.Create(height: 360).At(0, 58),
            Ui.Row(16,
                Kit.Button(Tone.Red, "1000004", view.OnExitButtonPressed, 250),
                Kit.Button(Tone.Green, "play.resume", view.OnResumeButtonPressed, 286)).At(0, -200).ButtonsAlike());
    }

    /// <summary>The board plays on behind the dialog, and may win the level or run out of moves. That ends the question.</summary>
    private bool CloseIfDecided()
    {
        bool isDecided = GameData.gameStatus == GameData.GameStatus.Over;
        if (isDecided)
        {
            Close();
        }

        return isDecided;
    }
}
