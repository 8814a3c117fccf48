namespace Pelora.Game;

/// <summary>The pieces that larger matches leave behind. They have no colour, despite the "Blue" in their names.</summary>
public enum SpecialCandyType
{
    BlueCandyHorizontalStriped,
    BlueCandyVerticalStriped,
    BlueCandyWrapped,
    PlaneCandy,
    ColorBomb,
    ColorBombSuper,
    None,
}
