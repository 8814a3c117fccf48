namespace Pelora.Driver;

/// <summary>A level cannot go on. The message shows the board as it stands.</summary>
public sealed class BoardStuck(string reason, GameLogic board) : GameFailure($"{reason}:\n{BoardSketch.Of(board)}");
