/*
 * Shows small pictures of what an entrance can drop and jolts on request. SetData replaces the
 * pictures, using UnusualKind to pass over ordinary drops, and PlayAnimation swings the hopper to
 * alternate sides. Build must have set the animator and the picture root before either is called.
 */
namespace Pelora.Game;

/// <summary>A hopper over an entrance. It shows up to two of the unusual pieces that drop there, and jolts with each drop.</summary>
public sealed class Hat : Component
{
    private const int MostPictures = 2;
    private const float SingleScale = 0.4f;
    private const float PairScale = 0.3f;

    private static readonly Clip[] Clips = [Clip.Still("idle"), Jolt("active1", 4), Jolt("active2", -4)];

    private Animator animator = null!;
    private Node elementsRoot = null!;
    private int animationIndex;

    public void SetData(List<EntranceConfig> entranceConfigs)
    {
        // ToList takes a copy, because destroying a picture may change the children being walked.
        foreach (var picture in elementsRoot.Children.ToList())
            picture.Destroy();

        // Options with a PR of 0 are left out, and OfType drops the nulls of ordinary kinds before
        // two are taken.
        var kinds = entranceConfigs.Where(option => option.PR != 0).Select(UnusualKind).OfType<Enum>().Take(MostPictures).ToList();
        elementsRoot.Scaled(kinds.Count > 1 ? PairScale : SingleScale);
        // One picture sits at 0; two sit at -0.5 and +0.5 tile widths, before the root's scale
        // shrinks that distance.
        foreach (var (place, kind) in kinds.Index())
            Templates.Create(Piece.PathOf(kind), elementsRoot)?.At((place - (kinds.Count - 1) / 2f) * GameLogic.tileW, 0);
    }

    public void PlayAnimation() => animator.Play($"active{animationIndex++ % 2 + 1}");

    /// <summary>
    /// The first match wins: a special candy, then an uncoloured candy type, then a collectable.
    /// </summary>
    private static Enum? UnusualKind(EntranceConfig option) => option switch
    {
        { specialCandyType: not SpecialCandyType.None } => option.specialCandyType,
        { candyType: not (CandyType.None or CandyType.RandomCandy) } when !option.candyType.IsColor() => option.candyType,
        { collectableType: not CollectableType.None } => option.collectableType,
        _ => null,
    };

    private static Clip Jolt(string name, float degrees) =>
        Clip.Once(name, 0.3f).Squash(0.12f).Wobble(degrees, 1).Around(0, -36).Part("mouth").Bump(0.08f).Then("idle");

    [Template(Piece.Root + "Other/Hat")]
    private static Node Build(Hat hat) => Piece.Part("devices/hat").Ordered(-1).Animated(out hat.animator, Clips).Node
        .With(new SortingGroup { Order = BoardLayer.Sky }, hat.elementsRoot = new Node("Pictures").At(0, 0.06f));
}
