/*
 * Builds a framed avatar card and switches it between its states. It starts with a question mark
 * for a face; ShowPlayer, ShowRival and the shuffle all go through Show, which puts an avatar and
 * a name in its place. The crown is run separately by clips on one Animator, and ShowVerdict sets
 * it together with the closing text.
 */
namespace Pelora.Game;

/// <summary>One side of the race: the framed avatar with its name, the leader's crown and, at the end, the verdict.</summary>
public sealed class Contestant : WidgetComponent
{
    private const float FaceSize = 116;
    private const float CrownSeconds = 0.4f;
    private const float ShuffleSeconds = 0.08f;
    private const int Avatars = 12;

    private static readonly Clip[] CrownClips =
    [
        Clip.Loop("idle", 2.4f).Bob(3).Sway(4).Glint(),
        Clip.Once("in", CrownSeconds).Pop().MoveY(60, (1, 0, Ease.InQuad)).Then("idle"),
        Clip.Once("out", CrownSeconds).Vanish().Turn(0, 50),
    ];

    private Image face = null!;
    private Image unknown = null!;
    private TextEx nameTag = null!;
    private Animator crown = null!;
    private TextEx verdict = null!;

    /// <summary>
    /// The "out" clip leads to no other clip and LoseCrown does not hide the node, so a crown that
    /// has been lost can still be active; the clip's name tells the two apart.
    /// </summary>
    public bool IsCrowned => crown.Node.Active && crown.Current != "out";

    public static Contestant Create(Tone tone)
    {
        var side = new Contestant();
        return Ui.Box(
            Kit.Tile(FaceSize + 24, FaceSize + 30, tone).At(0, -3),
            side.unknown = Kit.Icon("kit/help", 84).Pulsing(),
            side.face = Kit.Icon(null, FaceSize).Hidden(),
            Kit.Pill(side.nameTag = Kit.Plain("", 24, Color.White).Verbatim().OneLine().Saying("?"), 192).Pivot(0.5f, 1).At(0, -70),
            Kit.Icon("play/crown", 88).At(0, 88).Animated(out side.crown, CrownClips).Hidden(),
            side.verdict = Kit.Title("", 36, tone).Size(170, 54).At(0, -44).Turned(6).Entering(0.5f).Hidden()).Add(side);
    }

    public Contestant ShowPlayer() => Show(LocalData.IconID, LocalData.Name);

    public Contestant ShowRival() => Show($"{LocalData.OneOnOneOtherIcon}", LocalData.OneOnOneOtherName);

    /// <summary>Leafs through the avatars for that long, and stops at the rival.</summary>
    public void ShuffleToRival(float seconds)
    {
        // Counts avatar steps, not seconds: 1 s at 0.08 s a face gives 12.5 steps, so the faces
        // run from 0 to 11 and the remainder brings back 0. The linear pace gives each full step
        // the same time.
        Tween.Value(0, seconds / ShuffleSeconds, seconds, turn => Show($"{(int)turn % Avatars}", "...")).Linear().For(this)
            .Then(() => ShowRival().Bump());
    }

    /// <summary>
    /// Puts the crown straight into its resting clip, with no entrance or exit, for a lead that is
    /// not acted out.
    /// </summary>
    public void WearCrown(bool isWorn) => crown.Shown(isWorn).Play("idle");

    public void GainCrown() => crown.Shown().Play("in");

    public void LoseCrown() => crown.Play("out");

    public void ShowVerdict(bool hasWon)
    {
        WearCrown(hasWon);
        // Written for both outcomes, so the loser's face turns grey and the winner's keeps its
        // colour.
        GreyShow.Set(face, !hasWon);
        verdict.Shown().TextId = hasWon ? "race.win" : "race.lose";
    }

    private Contestant Show(string avatar, string name)
    {
        unknown.Hidden();
        face.Shown().Sprite = Art.Load(ChangeHeadIconView.ArtOf(avatar));
        nameTag.Text = name;
        return this;
    }
}
