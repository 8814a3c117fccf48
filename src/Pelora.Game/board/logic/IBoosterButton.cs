namespace Pelora.Game;

/// <summary>The button that arms a booster, as the board sees it. It sends itself with <see cref="EventType.UseGameItem"/>.</summary>
public interface IBoosterButton
{
    BoosterType boosterType { get; }

    /// <summary>Where in the world the booster sets off from.</summary>
    Vec3 LaunchPosition { get; }

    /// <summary>The booster has been used: take one from the stock.</summary>
    void UseBooster();
}
