namespace Pelora.Game;

/// <summary>One use of a tool that the player aims at a cell of the running board.</summary>
public abstract class Booster
{
    protected GameLogic Board { get; } = GameLogic.Instance ?? throw new InvalidOperationException("A booster needs a board.");

    /// <summary>Boosters leave sand wherever the level asks for sand.</summary>
    protected bool SpreadsSand => Board.level.goals.Exists(goal => ElementType.Honey.Equals(goal.Kind));

    /// <summary>A fresh booster of a type that is aimed; null for those that are chosen before a level.</summary>
    public static Booster? Of(BoosterType type) => type switch
    {
        BoosterType.Hammer => new HammerBooster(),
        BoosterType.H => new HBooster(),
        BoosterType.V => new VBooster(),
        BoosterType.ColorBomb => new ColorBombBooster(),
        _ => null,
    };

    /// <param name="x">The column that was touched.</param>
    /// <param name="y">The row that was touched.</param>
    /// <param name="position">Where the booster's button is in the world.</param>
    public abstract void Resolve(int x, int y, Vec3 position);
}
