using System.Text.RegularExpressions;
using Match = Pelora.Game.Match;

namespace Pelora.Driver;

/// <summary>
/// Plays a level through the pointer as an attentive beginner would: it waits for the board to rest and takes the move that looks best
/// now, without planning ahead.
/// </summary>
public sealed partial class Bot(TestGame game, int seed)
{
    private const float PatienceSeconds = 600;
    private const float NoMovePatienceSeconds = 30;

    // What it thinks a cell is worth clearing.
    private const float PlainWorth = 1;
    private const float ObstacleWorth = 3;
    private const float GoalCandyWorth = 4;
    private const float GoalWorth = 8;
    private const float ComboWorth = 45;
    private const float PlaneWorth = 12;

    /// <summary>Firing a special uses it up, so a good match is played first.</summary>
    private const float FiringDiscount = 0.7f;
    private const float DepthWorth = 0.15f;

    private readonly Random random = new(seed);
    private readonly Dictionary<Enum, string> families = [];
    private HashSet<string> wanted = [];

    /// <summary>It mostly moves while pieces are still falling and blowing up. That plays worse, and finds more faults.</summary>
    public bool IsHasty { get; init; }

    /// <summary>How far the clock moves on before each move, for the events that run against it.</summary>
    public TimeSpan ThinkingTime { get; init; }

    private GameLogic Board => game.Board;

    /// <summary>Plays until the level has been judged.</summary>
    /// <returns>Whether it is won.</returns>
    /// <exception cref="BoardStuck">The board does not come to rest, offers no move, or is never judged.</exception>
    public bool PlayToJudgement()
    {
        var (level, deadline) = (Board.level, Time.Now + PatienceSeconds);
        var lastMoveTime = Time.Now;
        while (!WaitForTurn().IsJudged)
        {
            if (GameData.gameStatus == GameData.GameStatus.Start && PlayMove())
                lastMoveTime = Time.Now;
            if (Time.Now > deadline || Time.Now > lastMoveTime + NoMovePatienceSeconds)
                throw new BoardStuck(Time.Now > deadline ? "The level is never judged" : "There is no move and no judgement", Board);
        }
        return level.limitType == LimitType.Special || level.goals.TrueForAll(GameData.IsComplete);
    }

    /// <returns>False when there is no move to make.</returns>
    public bool PlayMove()
    {
        wanted = [.. Board.level.goals.Where(goal => !GameData.IsComplete(goal)).Select(goal => FamilyOf(goal.Kind!))];
        if (Moves().ToList() is not [_, ..] moves)
            return false;

        var (from, to, _) = moves.MaxBy(move => move.Worth + random.NextSingle());
        game.AdvanceClock(ThinkingTime);
        if (from == to)
            game.TapCell(from);
        else
            game.Swap(from, to);
        return true;
    }

    [GeneratedRegex(@"_Goal|[\d_]|(?<=.)(Blue|Green|White|Purple|Red|Yellow)|^(Blue|Green|White|Purple|Red|Yellow)(?=_)")]
    private static partial Regex StageAndColor();

    private static float WorthOfMaking(SpecialCandyType special) => special switch
    {
        SpecialCandyType.None => 0,
        SpecialCandyType.ColorBomb => 30,
        SpecialCandyType.BlueCandyWrapped => 18,
        _ => 11,
    };

    /// <summary>A goal names one kind for all the stages and colours of a piece; what they share is the rest of the name.</summary>
    private string FamilyOf(Enum kind) =>
        families.TryGetValue(kind, out var family) ? family : families[kind] = StageAndColor().Replace(kind.ToString(), "");

    private TestGame WaitForTurn()
    {
        const int MovesPerRest = 5, LongestPauseSteps = 30;

        var isInHurry = IsHasty && GameData.gameStatus == GameData.GameStatus.Start && random.Next(MovesPerRest) > 0;
        return isInHurry ? game.Step(random.Next(1, LongestPauseSteps)) : game.Settle();
    }

    private IEnumerable<((int X, int Y) From, (int X, int Y) To, float Worth)> Moves()
    {
        foreach (var tile in Board.Pieces.Where(IsMovable).ToList())
        {
            if (tile is ISpecial special && (tile is not ColorBomb || Board.GetMaxColor() >= 0))
                yield return ((tile.x, tile.y), (tile.x, tile.y), WorthOfFiring(special.Kind, tile.x, tile.y, Board.GetMaxColor()));

            foreach (var (dx, dy) in Directs.Sides)
            {
                if (WorthOfSwap(tile, tile.x + dx, tile.y + dy) is { } worth)
                    yield return ((tile.x, tile.y), (tile.x + dx, tile.y + dy), worth + DepthWorth * tile.y);
            }
        }
    }

    private bool IsMovable(Tile tile) => tile.Hp != 0 && Board.IsSwappable(tile.index);

    private float? WorthOfSwap(Tile tile, int x, int y)
    {
        var partner = Board.GetTile(x, y);
        if (!Board.level.IsOnBoard(x, y) || !Board.IsSwappable(Board.level.IndexOf(x, y)) || partner is { Hp: 0 })
            return null;
        if (Board.comboDetector.GetCombo(partner, tile) == null)
            return Board.CanSwap(tile, x, y) ? WorthOfMatches(tile, x, y) : null;

        return (tile, partner) switch
        {
            (ISpecial, ISpecial) => ComboWorth,
            (ISpecial special, _) => WorthOfFiring(special.Kind, x, y, partner?.MatchType ?? 0) + WorthOfMatches(tile, x, y),
            _ => null,
        };
    }

    private float WorthOfMatches(Tile tile, int x, int y)
    {
        List<Match> matches = [];
        Board.GetMatch(tile, x, y, matches);
        var worth = 0f;
        foreach (var match in matches)
        {
            (int X, int Y) CellAfterSwap(Tile piece) => piece == match.moveTile ? (match.moveX, match.moveY) : (piece.x, piece.y);

            var cells = match.tiles.ConvertAll(CellAfterSwap);
            var neighbours = cells.SelectMany(cell => Board.NeighboursOf(cell.X, cell.Y)).Except(match.tiles);
            worth += WorthOfMaking(match.Special)
                + match.tiles.Sum(WorthOf)
                + cells.Sum(cell => WorthOfLayers(cell.X, cell.Y))
                + neighbours.Sum(neighbour => TopOf(neighbour.index) is { CanBeDestroySide: true } top ? WorthOf(top) : 0)
                + WorthOfSand(cells);
        }
        return worth;
    }

    private float WorthOfFiring(SpecialCandyType special, int x, int y, int color)
    {
        bool Reaches((int X, int Y) cell) => special switch
        {
            SpecialCandyType.BlueCandyHorizontalStriped => cell.Y == y,
            SpecialCandyType.BlueCandyVerticalStriped => cell.X == x,
            SpecialCandyType.BlueCandyWrapped => Math.Abs(cell.X - x) <= 2 && Math.Abs(cell.Y - y) <= 2,
            SpecialCandyType.PlaneCandy => Math.Abs(cell.X - x) + Math.Abs(cell.Y - y) <= 1,
            _ => Board.GetTile(cell.X, cell.Y)?.MatchType == color,
        };

        var worth = Board.CellsByColumn().Where(Reaches)
            .Sum(cell => WorthOf(Board.GetTile(cell.X, cell.Y)) + WorthOfLayers(cell.X, cell.Y));
        return (worth + (special == SpecialCandyType.PlaneCandy ? PlaneWorth : 0)) * FiringDiscount;
    }

    private TileObject? TopOf(int index) => Board.layerSkys[index] ?? Board.layerCovers[index] ?? (TileObject?)Board.tiles[index];

    private float WorthOf(TileObject? thing) => thing switch
    {
        null or Collectable => 0,
        Candy { candyType: var color } when color.IsColor() => IsWanted(color) ? GoalCandyWorth : PlainWorth,
        _ when wanted.Contains(FamilyOf(Piece.KindOf(thing))) => GoalWorth,
        _ => ObstacleWorth,
    };

    private bool IsWanted(CandyType color) => wanted.Contains(FamilyOf(color)) || Board.level.sailings.Exists(sail => sail.color == color);

    private float WorthOfLayers(int x, int y)
    {
        var index = Board.level.IndexOf(x, y);
        return WorthOf(Board.layerCovers[index]) + WorthOf(Board.layerBackgrounds[index]) + WorthOfLowering(x, y);
    }

    /// <summary>What stands upstream of a cleared cell falls: a cherry towards its exit, a frog away from its own.</summary>
    private float WorthOfLowering(int x, int y)
    {
        var (dx, dy) = Board.DirectionAt(x, y).Step();
        var upstream = Enumerable.Range(1, Level.MaxHeight).Select(steps => Board.GetTile(x - dx * steps, y - dy * steps)).ToList();
        return (upstream.Exists(piece => piece is Cherry) ? GoalCandyWorth : 0) - (upstream.Exists(piece => piece is Frog) ? GoalWorth : 0);
    }

    private float WorthOfSand(List<(int X, int Y)> cells) =>
        wanted.Contains(FamilyOf(ElementType.Honey)) && cells.Exists(cell => Board.HasSand(cell.X, cell.Y))
            ? cells.Count(cell => !Board.HasSand(cell.X, cell.Y)) * GoalWorth
            : 0;
}
