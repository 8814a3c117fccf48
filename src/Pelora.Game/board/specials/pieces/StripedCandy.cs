/*
 * Holds the direction of a striped candy and derives its kind from it. Build sets the direction
 * for each of the two templates, and Kind translates it through KindOf. The clearing is not done
 * here: SoloCombo hands the candy to a combo as tileA.
 */
namespace Pelora.Game;

/// <summary>The twin rocket that a line of four leaves behind. It clears the row or the column that it points along.</summary>
public sealed class StripedCandy : Candy, ISpecial
{
    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 2.4f).Glint(0, 0.3f).Pulse(0.025f, beats: 2);
    private static readonly Clip FireAcross = Clip.Once("fire_heng", 0.1f).ScaleX(1, 0.7f).ScaleY(1, 1.2f).Brighten(1, 1.7f);
    private static readonly Clip FireUpright = Clip.Once("fire_shu", 0.1f).ScaleY(1, 0.7f).ScaleX(1, 1.2f).Brighten(1, 1.7f);

    public StripeDirection direction;

    public SpecialCandyType Kind => KindOf(direction);

    public static SpecialCandyType KindOf(StripeDirection direction) =>
        direction == StripeDirection.Vertical ? SpecialCandyType.BlueCandyVerticalStriped : SpecialCandyType.BlueCandyHorizontalStriped;

    public Combo SoloCombo() => new StripedCandyWithCandyCombo { tileA = this };

    [Template(Piece.Candies + "BlueCandyHorizontalStriped", StripeDirection.Horizontal, "pieces/striped")]
    [Template(Piece.Candies + "BlueCandyVerticalStriped", StripeDirection.Vertical, "pieces/striped-vertical")]
    private static StripedCandy Build(StripedCandy striped, StripeDirection direction, string art)
    {
        // Has to come before Kind is read in the next statement. Horizontal is the enum's zero
        // value, so without this a vertical candy would be built as a horizontal one.
        striped.direction = direction;
        return Piece.Of(striped, striped.Kind, art).Animated(Idle, SpecialClips.Combine, FireAcross, FireUpright).OutOfStep();
    }
}

public enum StripeDirection
{
    Horizontal,
    Vertical,
}
