/*
 * Gives a developer checkboxes and buttons that act directly on the nodes passed to Create, on the
 * main camera and on the scene's background image. The work is done in the callbacks, and the only
 * state kept is the camera size noted at each enabling, which the back button restores. Closing
 * merely hides the panel, so hidden bars, zoom and backdrop stay as they were set.
 */
namespace Pelora.Game;

/// <summary>A developer's panel for clean captures of a level: it hides parts of the display, zooms, and blanks the background.</summary>
public sealed class GameGMView : WidgetComponent
{
    private const float ZoomStep = 1;

    private float cameraSize;

    public static GameGMView Create(Node top, Node tool, Node bottom)
    {
        var panel = new GameGMView();
        // The three hiding options turn the box's value round, so a ticked box means a hidden
        // node. The backdrop options ignore the value: each change applies that backdrop, and the
        // last one changed wins.
        return Kit.Panel(480, 640).With(
            Ui.Column(4,
                Option("Hide the top", isOn => top.Shown(!isOn)),
                Option("Hide the tools", isOn => tool.Shown(!isOn)),
                Option("Hide the bottom", isOn => bottom.Shown(!isOn)),
                Option("Aquarium backdrop", _ => SetBackground(GameScene.BackgroundArt, Color.White)),
                Option("Green backdrop", _ => SetBackground(null, Color.Hex(0x00ff00))),
                Option("Black backdrop", _ => SetBackground(null, Color.Black)),
                Ui.Row(20,
                    Kit.IconButton("kit/plus", () => CameraSizeAdd(-ZoomStep)).Named("ZoomIn"),
                    Kit.IconButton("kit/minus", () => CameraSizeAdd(ZoomStep)).Named("ZoomOut"),
                    Kit.IconButton("kit/back", panel.FuYuan))),
            Kit.CloseButton(() => panel.Hidden()).Anchored(Anchors.TopRight).At(-26, -26)).Node.Add(panel);
    }

    /// <summary>
    /// Taken anew at each enabling, so zoom left over from an earlier opening becomes the size to
    /// return to.
    /// </summary>
    protected override void OnEnabled() => cameraSize = Camera.Main.OrthographicSize;

    /// <summary>
    /// A smaller orthographic size shows less of the world, which is why zooming in passes a
    /// negative step. The size never drops below 1: from 1.5, zooming in gives 0.5, which is lifted
    /// to 1.
    /// </summary>
    private static void CameraSizeAdd(float num) => Camera.Main.OrthographicSize = MathF.Max(Camera.Main.OrthographicSize + num, ZoomStep);

    /// <summary>
    /// Null art means a plain fill in the given colour; with art, a white tint leaves the picture's
    /// own colours. Nothing happens when the scene or its background is missing.
    /// </summary>
    private static void SetBackground(string? art, Color color)
    {
        if (Scene.Find<GameScene>()?.background is { } image)
        {
            (image.Sprite, image.IsPlain, image.Tint) = (art is null ? null : Art.Load(art), art is null, color);
        }
    }

    private static Toggle Option(string caption, Action<bool> onChanged)
    {
        var option = Kit.Checkbox("", 400, onChanged);
        option.Node.GetInChildren<TextEx>()?.Text = caption;
        return option;
    }

    /// <summary>Undoes the zooming since the panel was opened.</summary>
    private void FuYuan() => Camera.Main.OrthographicSize = cameraSize;
}
