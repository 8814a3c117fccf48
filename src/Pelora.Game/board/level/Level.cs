namespace Pelora.Game;

/// <summary>
/// One level as its file describes it. Playing changes the object (covers, quotas, goal amounts), so every start reads its own.
/// A cell is named by column and row, with row 0 on top, or by its index, column + row × width.
/// </summary>
public sealed class Level
{
    public const int MaxWidth = 9;
    public const int MaxHeight = 10;

    /// <summary>The most moves, and the most that a goal asks for: the board's counters show three digits.</summary>
    public const int MostCount = 999;

    /// <summary>The ends of a portal are numbered on a grid this wide, whatever the level's own width.</summary>
    public const int PortalGridWidth = 9;

    public int id;
    public int width;
    public int height;
    public List<LevelTile> tiles = [];

    /// <summary>What each entrance may drop.</summary>
    public Dictionary<Vec2, List<EntranceConfig>> entranceConfigs = [];

    /// <summary>What each entrance drops first, in order. A random candy among them is an ordinary drop.</summary>
    public Dictionary<Vec2, List<CandyType>> entranceDropConfigs = [];

    /// <summary>The cells above those entrances that show what they drop.</summary>
    public List<int> HatList = [];
    public LimitType limitType = LimitType.Moves;
    public int limit = 30;
    public List<Goal> goals = [new NoGoal(), new NoGoal(), new NoGoal()];
    public List<CandyType> availableColors = [];
    public List<ElementConfig> ElementConfigs = [];

    /// <summary>How many pieces an element generator makes at a time.</summary>
    public int CreatElementNum = 3;
    public List<Biology> biologys = [];
    public int collectableChance;
    public Dictionary<int, List<int>> DuckWays = [];
    public Dictionary<int, List<int>> WaterPipeWays = [];
    public List<Vec2> entrances = [];
    public List<Vec2> Exits = [];

    /// <summary>The cells that thrown pieces land on first; then the second list, then unlisted cells, then the last list.</summary>
    public List<int> FirstList = [];
    public List<int> SecondList = [];
    public List<int> LastList = [];
    public List<int> Vines = [];
    public List<Sailing> sailings = [];
    public List<Background> tileBackgrounds = [];

    /// <summary>Portals: x is the entry and y the exit. See <see cref="PortalCell"/>.</summary>
    public List<Vec2> protals = [];
    public List<MoveGridValue> moveGrids = [];

    /// <summary>The cells at which jellyfish appear.</summary>
    public List<int> shuiMuEntrances = [];

    /// <summary>The cells that hold spreading water at the start.</summary>
    public List<int> water = [];
    public List<SpecialConfig> specialConfigs = [];

    public int CellCount => width * height;

    public bool Contains(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    public int IndexOf(int x, int y) => x + y * width;

    public int IndexOf(Vec2 cell) => IndexOf((int)cell.X, (int)cell.Y);

    public (int X, int Y) CellOf(int index) => (index % width, index / width);

    /// <summary>Whether the cell lies inside the level and is no hole.</summary>
    public bool IsOnBoard(int x, int y) => Contains(x, y) && tiles[IndexOf(x, y)] is not HoleTile;

    /// <summary>The size of a rectangle of cells that is listed from its top left to its bottom right.</summary>
    public (int Columns, int Rows) SizeOf(List<int> area) =>
        (CellOf(area[^1]).X - CellOf(area[0]).X + 1, CellOf(area[^1]).Y - CellOf(area[0]).Y + 1);

    /// <summary>The first goal that counts this kind, met or not.</summary>
    public Goal? GoalFor(Enum kind) => goals.Find(goal => kind.Equals(goal.Kind));

    /// <summary>The column and row of one end of a portal.</summary>
    public static (int X, int Y) PortalCell(float end) => ((int)end % PortalGridWidth, (int)end / PortalGridWidth);
}

/// <summary>How a level ends.</summary>
public enum LimitType
{
    /// <summary>The goals must be met within the moves.</summary>
    Moves,

    /// <summary>A bonus level: it is played until the moves are spent, and always won.</summary>
    Special,
}
