/*
 * Gives scripts the commands to open a level, make moves by hand or by bot, and wait for the board
 * to rest, and adds the board to the state report. Commands act on the session's game, while the
 * report reads the static game state, so it reflects whatever the last command left.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelora.Playtest;

/// <summary>Playing a level from a script.</summary>
internal static class BoardCommands
{
    /// <summary>In a game that has been started, this goes by way of the loading screen; otherwise straight to the board.</summary>
    [Command("level")]
    private static void Level(Session session, int number)
    {
        if (!GameData.loginReady)
        {
            session.Game.StartLevel(number);
            return;
        }

        GameData.lastSelectedLevel = number;
        SceneManager.Instance.LoadLevel(SceneManager.GameScene);
        session.Game.RunUntil(() => !SceneManager.Instance.IsLoading).RunUntilPlayable();
    }

    /// <summary>
    /// Install turns the level read from the file into a number, which the other overload then
    /// opens like any built-in level.
    /// </summary>
    [Command("level")]
    private static void Level(Session session, string file) => Level(session, session.Game.Install(LevelSource.Read(file)));

    [Command("swap")]
    private static void Swap(Session session, int column, int row, int toColumn, int toRow) =>
        session.Game.Swap((column, row), (toColumn, toRow));

    [Command("cell")]
    private static void Cell(Session session, int column, int row) => session.Game.TapCell((column, row));

    [Command("settle")]
    private static void Settle(Session session) => session.Game.Settle();

    /// <summary>
    /// The switch is evaluated before either flag is assigned, so an unknown mode throws and leaves
    /// both as they were.
    /// </summary>
    [Command("auto")]
    private static void Auto(Session session, string mode) => GameData.startAutoMouse = GameData.levelTestHasMatch = mode switch
    {
        "on" => true,
        "off" => false,
        _ => throw new GameFailure("Usage: auto on | auto off"),
    };

    /// <summary>Lets the bot make so many moves. It returns as the last one begins to play.</summary>
    [Command("bot")]
    private static void BotMoves(Session session, int moves = 1)
    {
        var bot = new Bot(session.Game, Time.Frame);
        // Settle runs before each move but not after the last: two moves give settle, move,
        // settle, move. The loop ends early once the level is judged, and a count of zero does
        // nothing.
        for (var move = 0; move < moves && !session.Game.Settle().IsJudged; move++)
            bot.PlayMove();
    }

    [StateReport]
    private static void Report(JsonObject state)
    {
        // Without a board that is ready, the report gets no level entry at all, so a script can
        // tell that no level is in play.
        if (GameLogic.Instance is not { } board || !GameLogic.isReadyToGame)
            return;

        state["level"] = JsonSerializer.SerializeToNode(new
        {
            number = board.level.id,
            moves = GameData.currentStep,
            status = GameData.gameStatus.ToString(),
            atRest = BoardRest.FindUnrest(board) == null,
            goals = board.level.goals.Where(goal => goal.Kind != null)
                .Select(goal => new { kind = goal.Kind!.ToString(), goal.amount, collected = GameData.GetGoalNum(goal) }),
            cells = BoardSketch.Of(board).Split('\n').Select(row => row.Split(' ')),
        });
    }
}
