namespace Pelora.Game;

/// <summary>Explains the leaderboard in three steps.</summary>
public sealed class RankTipView : BaseView
{
    private Action? closeAction;

    /// <summary>Unlike a close callback, this runs only when it is the player who closes the page.</summary>
    public void SetCloseAction(Action? cb) => closeAction = cb;

    public override void Close()
    {
        (var action, closeAction) = (closeAction, null);
        action?.Invoke();
        base.Close();
    }

    [Template("Prefabs/UI/RankTipView")]
    private static Node Build(RankTipView view) => Kit.HelpPage(title: "2005002", info: "2015001", view.Close,
        new HelpStep(ItemNum.ArtOf(ItemId.RankScore), "2015002"),
        new HelpStep(RankView.Champions().Scaled(0.48f).At(0, -40), "2015003"),
        new HelpStep("ItemIcon/box_red_open", "2015004"));
}
