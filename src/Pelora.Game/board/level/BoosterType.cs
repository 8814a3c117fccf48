namespace Pelora.Game;

/// <summary>The boosters: four that are aimed at the board, then those that become specials when a level starts.</summary>
public enum BoosterType
{
    Hammer = 1,
    H,
    V,
    ColorBomb,
    HandV,
    Bomb,
    ColorBomb2,
    HuoJian,
}
