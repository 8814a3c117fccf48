/*
 * Builds a help page of three steps, the middle one a looping demonstration of two equal pieces
 * becoming another.
 */
namespace Pelora.Game;

/// <summary>The help page of the merge board.</summary>
public sealed class MergeTipView : BaseView
{
    /// <summary>
    /// Parts are found by the names given in TwoMakeOne. Both twins reach the middle at 0.4 of the
    /// loop, just as Made starts to grow, and fade back in during the last hundredth.
    /// </summary>
    private static readonly Clip Merging = Clip.Loop("merge", 2.4f)
        .Part("Left").MoveX(0, (0.2f, 0), (0.4f, 46), 46).Fade(1, (0.38f, 1), (0.42f, 0), (0.99f, 0), 1)
        .Part("Right").MoveX(0, (0.2f, 0), (0.4f, -46), -46).Fade(1, (0.38f, 1), (0.42f, 0), (0.99f, 0), 1)
        .Part("Made").Scale(0, (0.4f, 0), (0.55f, 1, Ease.OutBack), (0.92f, 1), 0);

    [Template("Prefabs/UI/MergeTipView")]
    private static Node Build(MergeTipView view) => Kit.HelpPage("2031004", "2031001", view.Close,
        new HelpStep("ItemIcon/mergetoken", "2031005"),
        new HelpStep(TwoMakeOne(), "2031006"),
        new HelpStep(Kit.Chest(3, 180), "2031007"));

    private static Widget TwoMakeOne() => Ui.Box(
        Kit.Icon("merge/shrimp", 96).At(-46, 0).Named("Left"),
        Kit.Icon("merge/shrimp", 96).At(46, 0).Named("Right"),
        Kit.Icon("merge/seahorse", 160).Named("Made")).Animated(Merging);
}
