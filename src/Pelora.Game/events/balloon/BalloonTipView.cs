/*
 * Builds the three help steps from a match picture, the crab and a chest; the crab's animator is
 * dropped, as nothing here changes its clip.
 */
namespace Pelora.Game;

/// <summary>The balloon event's help page.</summary>
public sealed class BalloonTipView : BaseView
{
    [Template("Prefabs/UI/BalloonTipView")]
    private static Node Build(BalloonTipView view) => Kit.HelpPage("2017000", "2017005", view.Close,
        new HelpStep(Kit.MatchPicture(), "2017002"),
        new HelpStep(BalloonCrab.Create(200, out _), "2017003"),
        new HelpStep(Kit.Chest(4, 190), "2017004"));
}
