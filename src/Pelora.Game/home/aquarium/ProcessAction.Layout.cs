namespace Pelora.Game;

public sealed partial class ProcessAction
{
    private const float Width = 480;
    private const float Height = 112;
    private const float ButtonSize = 84;
    private const float Pitch = 90;

    /// <summary>From the foot of the decoration to the middle of the toolbar below it.</summary>
    private const float Drop = 100;

    /// <summary>Any lower, and the tab bar would be in the way.</summary>
    private const float LowestY = 270;

    /// <summary>A hidden toolbar, to be put anywhere in a view: it finds its own place.</summary>
    public static ProcessAction Create()
    {
        var toolbar = new ProcessAction();
        return Kit.Sliced("kit/pill-paper", Width, Height).Blocking().Named("ProcessAction").Hidden().With(
            Button("Mirror", Tone.Blue, toolbar.Rotate).At(-2 * Pitch, 0),
            (toolbar.zoomIn = new Tool("Smaller", Tone.Blue, toolbar.ZoomIn)).Slot.At(-Pitch, 0),
            (toolbar.zoomOut = new Tool("Larger", Tone.Blue, toolbar.ZoomOut)).Slot.At(0, 0),
            Button("Store", Tone.Green, toolbar.Save).At(Pitch, 0),
            (toolbar.sale = new Tool("Sell", Tone.Orange, toolbar.Sale)).Slot.At(2 * Pitch, 0)).Node.Add(toolbar);
    }

    private static string ArtOf(string tool) => $"aquarium/tool-{tool.ToLowerInvariant()}";

    private static ButtonEx Button(string tool, Tone tone, Action action) =>
        Kit.DiscButton(tone, ArtOf(tool), action, ButtonSize).Named(tool);

    /// <summary>Keeps by the decoration's foot, which resizing does not move, so that the buttons stay under the finger.</summary>
    private void Hover()
    {
        if (!target.Exists() || MainCamera.mainCamera is not { } camera)
            return;

        var foot = camera.WorldToScreen(target.Node.WorldPosition);
        var x = Math.Clamp(foot.X, Width / 2, Camera.SurfaceWidth - Width / 2);
        Node.WorldPosition = Camera.Interface.ScreenToWorld(new Vec2(x, MathF.Max(foot.Y - Drop, LowestY)));
    }

    /// <summary>A button, and the grey picture that takes its place while it cannot be used.</summary>
    private sealed class Tool(string name, Tone tone, Action action)
    {
        private readonly ButtonEx button = Button(name, tone, action);
        private readonly Image greyed = Kit.Icon("kit/disc-grey", ButtonSize).With(Kit.Icon(ArtOf(name), ButtonSize * 0.6f).Faded(0.4f));

        public Widget Slot => field ??= Ui.Box(button, greyed);

        public void Allow(bool isAllowed)
        {
            button.Shown(isAllowed);
            greyed.Shown(!isAllowed);
        }
    }
}
