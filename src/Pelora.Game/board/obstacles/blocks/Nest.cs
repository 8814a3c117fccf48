namespace Pelora.Game;

/// <summary>A nest with a flag, which one hit clears away.</summary>
public sealed class Nest : SpecialBlock
{
    private static readonly Clip Flying = Clip.Loop("qizi_idle", 1.4f).Part("flag").Flap(0.16f).Sway(4, phase: 0.25f);

    public override void Explode() => LeaveBoard();

    [Template(Piece.Blocks + "Nest")]
    private static Nest Build(Nest nest) => Piece.Of(nest, SpecialBlockType.Nest, "obstacles/nest").Animated(Flying).OutOfStep();
}
