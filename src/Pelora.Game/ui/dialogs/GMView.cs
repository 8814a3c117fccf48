/*
 * Builds one column: four labelled rows, then a button for each name in Switches. Row and
 * SwitchButton both create their text element empty and write the label into it afterwards.
 */
namespace Pelora.Game;

/// <summary>The developers' panel. Its controls are laid out but wired to nothing, and its labels are not translated.</summary>
public sealed class GMView : BaseView
{
    /// <summary>
    /// Each entry becomes both the node name and the caption of its button, in this order.
    /// </summary>
    private static readonly string[] Switches =
        ["LS5StepAd", "OpenRankNew", "IsRussia", "IsOpenGDPR", "IsOpenDifficultyAdjustment", "IsOpenLevelAutoAdjust", "IsOpenOneOnOne"];

    [Template("Prefabs/UI/GMView")]
    private static Node Build(GMView view) =>
        Kit.Dialog(title: "developer.title", height: 980, onClose: view.Close,
            Ui.Column(8,
                [
                    Row("Level", Kit.TextField("", 240)),
                    Row("Test level", Kit.TextField("", 240)),
                    Row("Local time", Kit.Switch()),
                    Row("Test payments", Kit.Switch()),
                    .. Switches.Select(SwitchButton),
                ]).At(0, -14));

    /// <summary>
    /// Anchor and pivot both lie on the right edge, so controls of different widths end at the same
    /// line.
    /// </summary>
    private static Widget Row(string name, IHasNode control)
    {
        var label = Kit.Heading(size: 30).Aligned(TextAlign.Left);
        label.Text = name;
        return Ui.Box(label, control.Anchored(Anchors.Right).Pivot(1, 0.5f)).Size(Kit.TextWidth, 72);
    }

    private static ButtonEx SwitchButton(string name)
    {
        // The name is no text id, so the button starts with an empty one.
        var button = Kit.Button(Tone.Blue, "", null, Kit.TextWidth, 66).Named(name);
        button.Caption.Text = name;
        return button;
    }
}
