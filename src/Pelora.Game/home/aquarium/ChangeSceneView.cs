/*
 * Shows the current aquarium's name and icon, fades them in and out, and closes itself. OnEnabled
 * reads LocalData.currScene, so the switch must be stored before the view opens.
 */
namespace Pelora.Game;

/// <summary>The banner that names the aquarium which the player has just switched to, and then fades away.</summary>
public sealed class ChangeSceneView : BaseView
{
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 1;

    private TextEx sceneName = null!;
    private Image sceneIcon = null!;
    private GroupAlpha canvasGroup = null!;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var scene = SceneCFG.items[LocalData.currScene];
        sceneName.TextId = scene.Name;
        sceneIcon.Sprite = Art.Load($"Texture/Map/icon_{scene.Id}");

        // Starts invisible, so that the first fade has something to rise from.
        canvasGroup.Alpha = 0;
        // Runs 0.5 + 1 + 0.5 = 2 seconds in all, and Close follows when the last fade is done.
        Tween.Sequence()
            .Append(canvasGroup.FadeTo(1, FadeSeconds))
            .AppendPause(HoldSeconds)
            .Append(canvasGroup.FadeTo(0, FadeSeconds))
            .For(this).Then(Close);
    }

    [Template(UIManager.TemplateFolder + UIKey.ChangeSceneView)]
    private static Widget Build(ChangeSceneView view) => Ui.Screen(
        view.canvasGroup = new GroupAlpha(),
        Kit.Rays(520).At(0, 290),
        view.sceneIcon = Kit.Icon(null, 220).At(0, 290),
        Kit.Ribbon(view.sceneName = Kit.Title(size: 48)).At(0, 140));
}
