namespace Pelora.Driver;

/// <summary>Starting a level, and playing it by cells. A cell is (column, row), with row 0 on top.</summary>
public sealed partial class TestGame
{
    private const double RestSeconds = 30;

    /// <summary>Climbers, belts and moving cells set off half a second after the pieces have stopped, so a rest outlasts that.</summary>
    private const int QuietSteps = 36;

    public GameLogic Board => GameLogic.Instance ?? throw new GameFailure("No level is being played.");

    /// <summary>The board as it stands, in the words of a <see cref="BoardSketch"/>.</summary>
    public string Picture => BoardSketch.Of(Board);

    public bool IsJudged => GameData.isCheckGame;

    /// <summary>A level is under way, and nothing lies over its board.</summary>
    public bool IsBoardInPlay =>
        GameLogic.Instance is { isHandleGame: true } && GameLogic.isReadyToGame && GameData.gameStatus == GameData.GameStatus.Start
        && OpenViews is [UIKey.GameView] && ServiceScreen.Top is null;

    /// <summary>A game on the board of a <see cref="BoardSketch"/>, ready for input. Nothing drops in unless the sketch says so.</summary>
    /// <param name="shuffles">A board without a move is shuffled, as in a real level. Otherwise it stays as the test has left it.</param>
    /// <param name="change">Changes the level before it is played.</param>
    /// <param name="prepare">Changes the player or the shared state before the level starts.</param>
    public static TestGame OnBoard(
        string sketch, int? moves = null, Goal? goal = null, bool shuffles = false, int seed = 1,
        Action<Level>? change = null, Action? prepare = null)
    {
        var level = BoardSketch.Parse(sketch);
        level.limit = moves ?? level.limit;
        if (goal != null)
            level.goals[level.goals.FindIndex(slot => slot is NoGoal)] = goal;

        // A level that asks for nothing would be won by its first hit.
        if (level.goals.TrueForAll(slot => slot is NoGoal))
            level.goals[0] = Goal.Of(CandyType.White, 999);
        change?.Invoke(level);
        return Fresh(new GameOptions { Seed = seed }).StartLevel(level, shuffles, prepare);
    }

    /// <summary>Reads a level file, or a sketch if the file is no JSON.</summary>
    public static Level ReadLevel(string file) =>
        file.EndsWith(".json") ? JsonForm.Read<Level>(File.ReadAllText(file)) : BoardSketch.Parse(File.ReadAllText(file));

    /// <summary>In a fresh game: goes straight to a level, as a player who has just reached it and has seen every tutorial.</summary>
    public TestGame StartLevel(int number, bool shuffles = true, Action? prepare = null)
    {
        StartShell(Math.Max(number, 1));
        GuideCFG.items.ForEach(step => GuideManager.MarkDone(step.Id));
        (GameData.loginReady, GameData.isGameScene, GameData.lastSelectedLevel) = (true, true, number);
        prepare?.Invoke();

        Scene.Load(SceneManager.GameScene, loaded: () => Board.canShuffle = shuffles);
        return RunUntilPlayable();
    }

    public TestGame StartLevel(Level level, bool shuffles = true, Action? prepare = null) => StartLevel(Install(level), shuffles, prepare);

    /// <summary>Saves the level on the device, where it takes the place of the packaged one of its number.</summary>
    public int Install(Level level)
    {
        FileUtils.Instance.Save(level, LevelFile.PathOf(level.id));
        return level.id;
    }

    public TestGame RunUntilPlayable() =>
        RunUntil(() => GameLogic.isReadyToGame && GameLogic.Instance is { isHandleGame: true }, what: "the level to start");

    /// <summary>Where the pointer must be to touch a cell.</summary>
    public Vec2 PointOn((int X, int Y) cell) => Camera.Main.WorldToScreen(Board.PositionOf(cell.X, cell.Y)).XY;

    /// <summary>Drags the piece of one cell onto another. It returns as the swap begins; <see cref="Settle"/> waits it out.</summary>
    public TestGame Swap((int X, int Y) from, (int X, int Y) to) => Drag(PointOn(from), PointOn(to), steps: 4);

    public TestGame TapCell((int X, int Y) cell) => Tap(PointOn(cell));

    /// <summary>Runs until the board has come to rest, or the level has been judged.</summary>
    /// <exception cref="BoardStuck">It does not, or something is wrong with it when it has.</exception>
    public TestGame Settle()
    {
        var deadline = Time.Now + RestSeconds;
        for (var quiet = 0; quiet < QuietSteps && !Step().IsJudged;)
        {
            var isQuiet = Board.isStable && BoardRest.FindUnrest(Board) == null;
            quiet = isQuiet ? quiet + 1 : 0;
            if (!isQuiet && Time.Now > deadline)
                throw new BoardStuck($"The board does not come to rest, since {BoardRest.FindUnrest(Board)}", Board);
        }
        return this;
    }

    /// <summary>How many of a kind have been counted for its goal, at most the goal's amount.</summary>
    public int Collected(Enum kind) => GameData.GetGoalNum(Goal.Of(kind, Board.level.GoalFor(kind)?.amount ?? int.MaxValue));
}
