namespace Pelora.Game;

/// <summary>The offer of extra moves at the start of a level, as the board knows it.</summary>
public interface IStartOfferView
{
    /// <summary>Shows the offer. <paramref name="start"/> runs when it closes, taken or not.</summary>
    void InitAnim(Action start);
}

/// <summary>The view that flies the win streak's boosters in, as the board knows it.</summary>
public interface IWinStreakView
{
    /// <summary>Turns each candy, which is locked and has no hit points until then, into the special of its booster.</summary>
    void InitAnimData(List<BoosterType> boosters, List<Tile> candies);
}
