/*
 * Plays the sway, the shake and the splinters of weed over a cell, with one template for each
 * starting thickness; a hit lowers the shown hit points, and the rest of the reaction follows from
 * what is left.
 */
namespace Pelora.Game;

/// <summary>Weed of up to three layers over a cell.</summary>
public sealed class Leafs : SkyPiece
{
    private const int MostLayers = 3;

    private static readonly Clip Swaying =
        Clip.Loop(ObstacleClips.Idle, 3.4f).Part("front").Sway(2.5f).Part("back").Sway(2, phase: 0.3f);

    private static readonly Clip Shaken = Clip.Once(ObstacleClips.Active, 0.5f).Part("front", "back").Wobble(12).Then(ObstacleClips.Idle);

    /// <summary>
    /// Weed built as Leafs2 or Leafs3 counts as this same kind.
    /// </summary>
    public override SkyType CountsAs => SkyType.Leafs1;

    public override void ReduceShowHp(bool isSpecail)
    {
        // Has to come first, since the effect's name below is worked out from the lowered showHp.
        base.ReduceShowHp(isSpecail);
        PlayAnimation(Shaken.Name);
        SoundManager.Play("BoardCrushSound");
        // With 2 left this shows "Coralgrass01", with 0 left "Coralgrass03".
        Fx.Show($"Coralgrass0{MostLayers - showHp}", Position);
    }

    [Template(Piece.Skies + "Leafs1", SkyType.Leafs1)]
    [Template(Piece.Skies + "Leafs2", SkyType.Leafs2)]
    [Template(Piece.Skies + "Leafs3", SkyType.Leafs3)]
    private static Leafs Build(Leafs weed, SkyType kind) =>
        Piece.Of(weed, kind, ObstacleArt.Stages("weed", MostLayers)).Animated(Swaying, Shaken).OutOfStep();
}
