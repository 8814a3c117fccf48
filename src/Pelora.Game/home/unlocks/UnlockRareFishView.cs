/*
 * Shows a fixed picture with a button that closes the view directly, so no data has to be set and
 * nothing flies off afterwards. Build stores the window in bg, which OnEnabled then makes pulse;
 * the confetti lies outside bg and keeps its size.
 */
namespace Pelora.Game;

/// <summary>Announces that the shop's tab of rare fish has opened.</summary>
public sealed class UnlockRareFishView : BaseView
{
    private const float SwellSeconds = 0.1f;

    private Node bg = null!;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Swells to 1.2 and returns to 1, 0.2 seconds in all; the second tween waits for the first
        // because both drive the same scale.
        bg.ScaleTo(1.2f, SwellSeconds).Then(() => bg.ScaleTo(1, SwellSeconds));
    }

    [Template(UIManager.TemplateFolder + UIKey.UnlockRareFishView)]
    private static Node Build(UnlockRareFishView view) => Ui.Screen(
        view.bg = Ui.Box(
            Kit.Rays(1100).Faded(0.6f).Glowing().At(0, 70),
            Ui.Image("shop/window-rare").At(0, 70).With(
                Kit.Fish("fish/otter", 170).At(-168, 96),
                Kit.Fish("fish/narwhal", 200).At(156, 104),
                Kit.Fish("fish/dolphin", 320).At(0, -36),
                Kit.Sparkles(380),
                Kit.Highlight(580, 408)),
            Kit.Ribbon(Kit.Title("1001022", 46), 680, Tone.Purple).At(0, 310),
            Kit.Button(Tone.Green, "1001013", view.Close, width: 320).Named("MeetRareFish").At(0, -240)),
        Kit.Emitter(Bursts.Confetti()).At(0, 300));
}
