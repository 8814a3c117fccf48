/*
 * Builds a static help page of three pictured steps, a match, a plane beside a token and an opened
 * chest, adds the explorer mirrored from ProgressRewardView, and hands the page the view's own
 * Close.
 */
namespace Pelora.Game;

/// <summary>The help page of the progress season.</summary>
public sealed class ProgressRewardTipView : BaseView
{
    [Template(UIManager.TemplateFolder + UIKey.ProgressRewardTipView)]
    private static Node Build(ProgressRewardTipView view) =>
        Kit.HelpPage("2005002", "2006002", view.Close,
            new HelpStep(Kit.MatchPicture(), "3000067"),
            new HelpStep(Ui.Box(
                Kit.Icon("pieces/plane", 120).At(-36, 22),
                Kit.Icon(ItemNum.ArtOf(ItemId.ProgressToken), 110).At(40, -30)), "2006003"),
            new HelpStep("kit/chest-2-open", "2005005"))
        .With(ProgressRewardView.Explorer(280).Scaled(-1, 1).At(200, -380).Entering(0.2f, 0.6f));
}
