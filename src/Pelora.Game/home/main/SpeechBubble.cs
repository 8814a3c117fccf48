/*
 * Shows one bubble with two faces, a line of text or a tappable preview of a shop item. Say and
 * Suggest fill their face and call Show, which picks the face, remembers the speaker and starts
 * Appear; that grows the bubble, holds it and shrinks it away. Meanwhile LateUpdate keeps it over
 * the speaker, and hides it early if the speaker or the camera is gone.
 */
namespace Pelora.Game;

/// <summary>The bubble over an animal that speaks, or thinks of something in the shop. It follows the animal while it lasts.</summary>
public sealed class SpeechBubble : WidgetComponent
{
    private const float FadeSeconds = 0.3f;
    private const float StaySeconds = 2.2f;
    private const float ModelScale = 0.004f;

    /// <summary>The tail reaches this far into the top of the animal, in world units.</summary>
    private const float Overlap = 0.1f;

    private GroupAlpha cgFishTip = null!;
    private TipBubble imgTextBox = null!;
    private TextEx txtFishTip = null!;
    private ButtonEx suggestion = null!;
    private Node tranFishTip = null!;
    private SceneItem? speaker;

    /// <summary>
    /// Also true while the bubble is still growing or shrinking.
    /// </summary>
    public bool IsShowing => Node.Active;

    public static SpeechBubble Create(Action onSuggestionTapped)
    {
        var bubble = new SpeechBubble();
        var root = Ui.Box(
            bubble.imgTextBox = Kit.Bubble(340, 132, TailSide.Bottom).At(0, 88).With(
                bubble.txtFishTip = Kit.Body(size: 26).Stretch(22, 10, 22, 18)),
            bubble.suggestion = Kit.Tappable(Kit.Bubble(210, 176, TailSide.Bottom), onSuggestionTapped).At(0, 110).With(
                Kit.Glow(190), bubble.tranFishTip = Ui.Box(), Kit.Icon("kit/plus", 52).At(92, 76).Pulsing()));
        bubble.cgFishTip = root.Add<GroupAlpha>();
        return root.Named("FishTip").Hidden().Add(bubble);
    }

    public void Say(SceneItem animal, string textId)
    {
        txtFishTip.TextId = textId;
        Show(animal, isSuggestion: false);
    }

    public void Suggest(SceneItem animal, FishVo item)
    {
        // Clears the preview of the last suggestion, which would otherwise stay beneath the new
        // one.
        tranFishTip.DestroyChildren();
        FishModels.CreatePreview(item, tranFishTip).Scaled(ModelScale * item.Scale).At(0, item.IsDecoration ? -60 : -55);
        Show(animal, isSuggestion: true);
    }

    protected override void LateUpdate()
    {
        if (speaker.Exists() && MainCamera.mainCamera is { } camera)
        {
            // Measured from the animal's own top, so tall and short ones both get the tail at
            // their upper edge.
            var top = speaker.Node.WorldPosition + Vec3.UnitY * (speaker.topY - Overlap);
            // The animal and the bubble live in different worlds, so the point goes through the
            // screen: out by the game's camera, in by the interface's.
            Node.WorldPosition = Camera.Interface.ScreenToWorld(camera.WorldToScreen(top).XY);
        }
        else
        {
            this.Hidden();
        }
    }

    private void Show(SceneItem animal, bool isSuggestion)
    {
        speaker = animal;
        imgTextBox.Shown(!isSuggestion);
        suggestion.Shown(isSuggestion);
        this.Shown().Run(Appear());
    }

    private IEnumerator<Wait> Appear()
    {
        this.Scaled(0);
        cgFishTip.Alpha = 0;
        // The whole appearance lasts 0.3 + 2.2 + 0.3 = 2.8 seconds.
        yield return Wait.For(GoTo(1));
        yield return Wait.Seconds(StaySeconds);
        yield return Wait.For(GoTo(0));
        this.Hidden();
    }

    private Tween GoTo(float presence)
    {
        this.StopTweens();
        cgFishTip.FadeTo(presence, FadeSeconds);
        // Fade and scale take equally long, so waiting for the returned one covers both.
        return this.ScaleTo(presence, FadeSeconds);
    }
}
