namespace Pelora.Game;

/// <summary>The sea mine that an L or a T of candies leaves behind.</summary>
public sealed class WrappedCandy : Candy, ISpecial
{
    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 2.4f).Glint(0.5f, 0.8f)
        .Part("spikes").Spin(-1 / 8f)
        .Part("core").Pulse(0.14f, beats: 2).Glow(0.4f, beats: 2);

    /// <summary>The cells already blasted by the wrapped candies that one colour bomb made along with this one.</summary>
    public List<int>? allColorWrappedBombDestroy;

    public SpecialCandyType Kind => SpecialCandyType.BlueCandyWrapped;

    public Combo SoloCombo() => new WrappedWithCandyCombo { tileA = this };

    public override void Explode()
    {
    }

    [Template(Piece.Candies + "BlueCandyWrapped")]
    private static WrappedCandy Build(WrappedCandy wrapped) =>
        Piece.Of(wrapped, wrapped.Kind, "pieces/wrapped").Animated(Idle, SpecialClips.Combine).OutOfStep();
}
