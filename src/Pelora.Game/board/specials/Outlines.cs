/*
 * Gives the board a bare set of types for specials, effects and the end of a level. Asking for a
 * combo or a booster yields null, so a caller has to handle null before resolving one. FxPool
 * supplies empty nodes from a shared pool, and PoolShowing takes one and places it.
 */
namespace Pelora.Game;

// What the board asks of the specials, the effects and the end of a level, until each has a file of its own.
public abstract class Combo
{
    public bool hitTileNeedMove = true;

    public abstract void Resolve(bool IsCreateSandBeach, bool IsColorBooster);
}

public sealed class ComboDetector
{
    public Combo? GetCombo(Tile? tileA, Tile tileB) => null;
}

public abstract class ColorBomb : Tile
{
    public static readonly List<int> matchTypes = [];
}

public abstract class Booster
{
    public static Booster? Of(BoosterType type) => null;

    public abstract void Resolve(int x, int y, Vec3 from);
}

public sealed class FxPool : Component
{
    public ObjectPool ExchangeEffect = null!, LevelGridHighLight = null!, SpecailCreateEffect = null!, BoosterStartEffect = null!;
    public ObjectPool ExchangeCollect = null!, RewardFlyToGoalEffect = null!;

    public static FxPool Instance { get; private set; } = null!;

    public ObjectPool GetCandyExplosionPool(CandyType type) => ExchangeEffect;

    public ObjectPool GetCandyExplosionPool_1(CandyType type) => ExchangeEffect;

    protected override void OnCreated()
    {
        Instance = this;
        var nothing = new Template(() => new Node().Add<AutoKillPooled>());
        // One pool stands behind all six effect names, so a setting changed through one name
        // changes it for the others.
        ExchangeEffect = LevelGridHighLight = SpecailCreateEffect = BoosterStartEffect = Node.Add(new ObjectPool { templateObject = nothing });
        ExchangeCollect = RewardFlyToGoalEffect = ExchangeEffect;
    }
}

public static class PoolShowing
{
    public static Node Show(this ObjectPool pool, Vec3 position) => pool.GetObject().At(position.XY);
}

public static class TileBg
{
    /// <summary>
    /// Returns the number of entries that are not holes: 81 entries with 5 holes give 76.
    /// </summary>
    public static int Lay(GameLogic board) => board.level.tiles.Count(entry => entry is not HoleTile);
}

public abstract class TileBackground : Component
{
    public int x, y;

    public abstract void SetInfo(int sizeX, int sizeY, Vec3 initPos, bool local);
}

public static class GameUtil
{
    public static void CheckEndGame() => GameData.isCheckGame = true;

    public static void GetLevelReward() => GameData.isCheckGame = true;

    /// <summary>
    /// The addition happens before the message goes out, so listeners get the new total: 10 steps
    /// plus 5 sends 15.
    /// </summary>
    public static void AddStep(int steps, bool animate) =>
        EventSystem.SendMessage(EventType.SetLevelSteps, GameData.currentStep += steps, animate);
}
